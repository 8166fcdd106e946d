namespace Orbisk.Desktop;

/// <summary>
/// The collector empties the youngest generation once it has taken in its budget, in whichever frame that falls, and
/// while code was compiled ahead beside the loading screen that held its frames by 3 to 13 ms at a time. So when a
/// frame is done with time to spare and the youngest generation has taken in a few megabytes since it was last
/// emptied, it is emptied in that time, before the collector would have to: less has to be moved then, and the
/// frames are not held.
/// </summary>
public sealed class CollectionInSpareTime
{
    /// <summary>A quarter to a half of the youngest generation's budget, as it is capped.</summary>
    private const long EnoughBytes = 2 << 20;

    /// <summary>Collecting what some 2 MB left alive took 1 to 3 ms on four cores beside the drawing.</summary>
    private const double LeastSpareSeconds = 0.005;

    private int collections = -1;
    private long allocatedThen;

    /// <summary>Call it when a frame is done, with the time left until the next.</summary>
    public void Use(double spareSeconds)
    {
        int count = GC.CollectionCount(0);
        long allocated = GC.GetTotalAllocatedBytes();
        if (count != collections)
        {
            (collections, allocatedThen) = (count, allocated);
            return;
        }
        if (allocated - allocatedThen < EnoughBytes || spareSeconds < LeastSpareSeconds)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collections, allocatedThen) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
