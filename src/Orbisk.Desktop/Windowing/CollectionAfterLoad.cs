namespace Orbisk.Desktop;

/// <summary>
/// A new scene's nodes and meshes all outlive their first collection, and promoting them held a frame of the scene's
/// first seconds by 40 to 50 ms, in the middle of its opening popup. So the frame that shows a new scene ends with that
/// collection, where the load holds the frame anyway, and then gives back the native memory that the load let go.
/// </summary>
/// <remarks>
/// The collection takes every generation and gives the collector's own free memory back too. A younger one alone left
/// the scene before it in the oldest generation, and the collector kept what it had held: over fifty scene changes the
/// process grew by 40 MB while the live objects stayed at 15 MB. The whole collection takes 6 to 10 ms of the load.
/// </remarks>
public sealed class CollectionAfterLoad
{
    private Scene? shown;

    /// <summary>Call once a frame has been presented.</summary>
    public void AfterFrame(Scene scene)
    {
        if (scene == shown)
            return;
        shown = scene;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Allocator.GiveBack();
    }
}
