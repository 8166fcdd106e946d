using System.Diagnostics;

namespace Orbisk.Dev;

/// <summary>
/// A new player's first path, every frame drawn; then scene changes, of which the last fifty are measured. It comes
/// first in the bench, so nothing has been painted or compiled for it, and the process's peak of memory is its own.
/// </summary>
public sealed class Endurance : IMeasurement
{
    private const double Megabyte = 1 << 20;

    /// <summary>A frame and a half at 60 Hz, on four cores or more; on fewer, as much longer as they are fewer.</summary>
    private static double WorstFrameLimit => 25 * Math.Max(1, 4.0 / Environment.ProcessorCount);

    /// <summary>
    /// Scene changes before memory is first read. In 21 runs, from the tenth, fifty changes grew the process by 4.1 MB
    /// on average and by up to 10.2; from the sixtieth, the next fifty grew it by 0.3 on average and by up to 8.
    /// Either way it moves up and down by a few megabytes at a time, as the driver's and the painters' allocations
    /// come and go.
    /// </summary>
    private const int WarmUpChanges = 60;

    public IEnumerable<Figure> Measure()
    {
        using var studio = new Studio();
        var path = new FirstPath(studio);
        using var game = path.Walk();
        DevCommand.Progress($"  the worst frame: {path.Worst}");
        foreach (var frame in path.Slowest.Skip(1))
            DevCommand.Progress($"    then {frame}");
        var leftOut = path.LeftOut;
        DevCommand.Progress(
            $"  pictures left out while painted: in {leftOut.Frames} frames, at most {leftOut.Longest} in a row, from {leftOut.Where}"
        );
        DevCommand.Progress($"  pictures shown from another size of theirs while painted: in {path.StoodIn} frames");

        ChangeScenes(studio, game, WarmUpChanges);
        double before = RetainedMb();
        ChangeScenes(studio, game, 50);
        return
        [
            new("worstFrameMs", path.Worst.Ms, WorstFrameLimit),
            new("leftOutFrames", leftOut.Frames),
            new("standInFrames", path.StoodIn),
            new("leakMb", RetainedMb() - before, Limit: 10),
            new("peakRssMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, Limit: 400),
        ];
    }

    private static void ChangeScenes(Studio studio, TestGame game, int times)
    {
        for (int i = 0; i < times; i++)
        {
            var next = i % 2 == 0 ? SceneType.GamePlay : SceneType.MainMenu;
            game.Runtime.LoadScene(() => OrbiskGame.Build(next));
            studio.Show(game.Advance(1).Runtime);
        }
    }

    /// <summary>The process's memory once the collector has given back all it can, so textures and buffers count too.</summary>
    private static double RetainedMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / Megabyte;
    }
}
