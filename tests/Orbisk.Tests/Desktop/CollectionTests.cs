using Orbisk.Desktop;

namespace Orbisk.Tests;

public sealed class CollectionTests
{
    private static byte[][] garbage = [];

    /// <summary>Takes in some 2.5 MB that die at once, as the loading screen's work does.</summary>
    private static void Allocate() => garbage = [.. Enumerable.Range(0, 40).Select(_ => new byte[64 << 10])];

    /// <summary>
    /// Whether the call collected. Collections that other work sets off meanwhile begin the count again, so the step is
    /// tried until none has come between.
    /// </summary>
    private static bool Collects(double spareSeconds)
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            var spareTime = new CollectionInSpareTime();
            spareTime.Use(0.016);
            int before = GC.CollectionCount(0);
            Allocate();
            if (GC.CollectionCount(0) != before)
                continue;
            spareTime.Use(spareSeconds);
            return GC.CollectionCount(0) != before;
        }
        throw new InvalidOperationException("Other work kept collecting.");
    }

    [Fact]
    public void The_young_generation_is_emptied_in_a_frame_s_spare_time_and_only_when_there_is_enough_of_it()
    {
        Assert.True(Collects(spareSeconds: 0.010));
        Assert.False(Collects(spareSeconds: 0.001));
        garbage = [];
    }
}
