using System.Diagnostics;

namespace Orbisk.Dev;

/// <summary>
/// A level, its win popup and the way home, every frame drawn; then fifty scene changes. It comes first in the bench, so
/// nothing has been painted or compiled for it, and the process's peak of memory is its own.
/// </summary>
public sealed class Endurance : IMeasurement
{
    private const int Level = 21;
    private const double Megabyte = 1 << 20;

    public IEnumerable<Figure> Measure()
    {
        using var studio = new Studio();
        using var game = TestGame.EnterLevel(Level);
        double worst = WorstFrameOnTheWayHome(studio, game);

        ChangeScenes(studio, game, 10);
        double before = RetainedMb();
        ChangeScenes(studio, game, 50);
        return
        [
            new("worstFrameMs", worst, Limit: 50),
            new("leakMb", RetainedMb() - before, Limit: 10),
            new("peakRssMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, Limit: 400),
        ];
    }

    private static double WorstFrameOnTheWayHome(Studio studio, TestGame game)
    {
        var pilot = new Autopilot(game);
        double worst = 0;
        Scene? shown = null;
        for (int frame = 0, framesAtHome = 0; framesAtHome < 240; frame++)
        {
            if (game.Scene == nameof(SceneType.MainMenu))
                framesAtHome++;
            else if (game.CanSteer)
                pilot.Steer();
            else if (frame % 30 == 0 && game.TappableButtons.Find(button => button.Name == "continue") is { } onward)
                game.Tap(onward);
            if (game.SecondsPlayed > 600)
                throw new TimeoutException($"The way home was not found. {game.Describe()}");

            long start = Stopwatch.GetTimestamp();
            studio.Show(game.Frame().Runtime);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (game.Runtime.Scene == shown)
                worst = Math.Max(worst, ms);
            shown = game.Runtime.Scene;
        }
        return worst;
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
