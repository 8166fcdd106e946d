namespace Orbisk.Engine;

/// <summary>
/// State that is static in name but belongs to the current run: keep one in a <c>static readonly</c> field, and every
/// run starts from a fresh value.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int slot = Runtime.NewSlot();

    public ref T Value => ref ((Box)(Runtime.Current.Slot(slot) ?? Create())).Value;

    private object Create()
    {
        var box = new Box { Value = create() };
        return Runtime.Current.Slot(slot) = box;
    }

    private sealed class Box
    {
        public required T Value;
    }
}
