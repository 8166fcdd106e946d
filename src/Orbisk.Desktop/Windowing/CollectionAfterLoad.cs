namespace Orbisk.Desktop;

/// <summary>
/// A new scene's nodes and meshes all outlive their first collection, and promoting them held a frame of the scene's
/// first seconds by 40 to 50 ms, in the middle of its opening popup. So the frame that shows a new scene ends with that
/// collection, where the load holds the frame anyway, and then gives back the native memory that the load let go.
/// </summary>
public sealed class CollectionAfterLoad
{
    private Scene? shown;

    /// <summary>Call once a frame has been presented.</summary>
    public void AfterFrame(Scene scene)
    {
        if (scene == shown)
            return;
        shown = scene;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        Allocator.GiveBack();
    }
}
