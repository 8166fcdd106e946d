namespace Orbisk.Engine;

/// <summary>
/// Lays its active children out in centred lines, from the top left, and takes their size. It acts only when they or
/// their sizes change, so a tween may move a child meanwhile.
/// </summary>
public class Grid(int columns, float spacing) : Widget
{
    private int arrangedFor;

    /// <summary>Lays the children out now, for code that needs their places in the frame that added them.</summary>
    public void Arrange()
    {
        arrangedFor = Fingerprint();
        var lines = Children.OfType<Widget>().Where(child => child.Active).Chunk(columns).ToList();
        var sizes = lines.ConvertAll(line => new Vector2(
            line.Sum(c => c.Size.X + spacing) - spacing,
            line.Max(c => c.Size.Y)
        ));
        Size = lines.Count == 0 ? Vector2.Zero : new(sizes.Max(s => s.X), sizes.Sum(s => s.Y + spacing) - spacing);

        float top = Size.Y / 2;
        foreach (var (line, size) in lines.Zip(sizes))
        {
            float left = -size.X / 2;
            foreach (var child in line)
            {
                child.Position = new Vector2(left, top - (size.Y + child.Size.Y) / 2) + child.Size * child.Pivot;
                left += child.Size.X + spacing;
            }
            top -= size.Y + spacing;
        }
    }

    protected override void CustomAwake() => Arrange();

    protected internal override void LateUpdate()
    {
        if (Fingerprint() != arrangedFor)
            Arrange();
    }

    private int Fingerprint()
    {
        var hash = new HashCode();
        for (int i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true } child)
                hash.Add((child, child.Size));
        return hash.ToHashCode();
    }
}

public class Row(float spacing) : Grid(int.MaxValue, spacing);

public class Column(float spacing) : Grid(1, spacing);
