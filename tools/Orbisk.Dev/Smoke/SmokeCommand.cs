using System.CommandLine;
using Orbisk.Desktop;
using SkiaSharp;

namespace Orbisk.Dev;

public sealed class SmokeCommand()
    : DevCommand("smoke", "Starts the real game under Xvfb, and checks its first screen, its save and its exit.")
{
    /// <summary>Of the pixels, the share that must match; the rest allows for what moves on the screen.</summary>
    private const double LeastLikeness = 0.85;

    protected override Outcome Run(ParseResult arguments)
    {
        using var display = new VirtualDisplay();
        using var reference = new Runtime(new HeadlessHost().ToHost(), seed: 1);
        OrbiskGame.Launch(reference);
        reference.Frame(seconds: 0);
        using var expected = Photograph(reference);

        Progress("Starting the game");
        using var game = new GameProcess();
        int startMs = (int)game.WaitForFirstFrame().TotalMilliseconds;
        using var seen = game.Photograph();
        bool loadingScreen = Likeness(expected, seen) >= LeastLikeness;
        bool cleanExit = game.Quit();
        bool faultless = !File.Exists(Path.Combine(game.DataDir, Diagnostics.FaultsFile));

        using var save = SqliteStorage.Open(Path.Combine(game.DataDir, SqliteStorage.FileName), Progress);
        var defaults = ((MemoryStorage)reference.Host.Storage).Values;
        bool savedDefaults = save.Get(DBKey.LEVEL) is 1L && defaults.Keys.All(key => save.Get(key) is not null);
        return new Outcome(
            new
            {
                startMs,
                loadingScreen,
                savedDefaults,
                cleanExit,
                faultless,
            },
            Passed: loadingScreen && savedDefaults && cleanExit && faultless
        );
    }

    private static SKBitmap Photograph(Runtime runtime)
    {
        using var studio = new Studio();
        return studio.Photograph(runtime);
    }

    private static double Likeness(SKBitmap expected, SKBitmap seen) =>
        expected.Pixels.Zip(seen.Pixels, (a, b) => Distance(a, b) < 24 ? 1.0 : 0).Average();

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
