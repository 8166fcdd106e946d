/*
 * Hands a run with a positive number of kills to KillRun; otherwise compares a headless reference
 * of the first screen with a photograph of the real game on a virtual display. The game is then
 * told to quit, and only afterwards is its data folder searched for a faults file and the expected
 * save keys. All four checks must hold to pass; the start time is merely reported.
 */
using System.CommandLine;
using Orbisk.Desktop;
using SkiaSharp;

namespace Orbisk.Dev;

public sealed class SmokeCommand : DevCommand
{
    /// <summary>Of the pixels, the share that must match; the rest allows for what moves on the screen.</summary>
    private const double LeastLikeness = 0.85;

    /// <summary>
    /// Seconds from the first frame to the photograph, for the first popup to have grown to its size: a photograph
    /// taken at once caught it at any size, as the grab and the game's frames race.
    /// </summary>
    private const double Settling = 1.5;

    private readonly Option<int> kills = new("--kills")
    {
        Description = "Plays with the mouse instead, and kills the game this many times, checking its save each time.",
        HelpName = "N",
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides the moments of the kills and what is played between them.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    public SmokeCommand()
        : base("smoke", "Starts the real game under Xvfb, and checks its first screen, its save and its exit.")
    {
        Add(kills);
        Add(seed);
        kills.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 0)
                given.AddError("--kills takes a number of kills.");
        });
    }

    protected override Outcome Run(ParseResult arguments)
    {
        // An absent option reads as 0, so that and an explicit 0 both go on to the single check
        // below.
        if (arguments.GetValue(kills) is > 0 and int count)
            return new KillRun(count, arguments.GetValue(seed)).Run();

        // Usings are disposed in reverse order, so the display outlives the game process started
        // on it.
        using var display = new VirtualDisplay();
        using var reference = new Runtime(new HeadlessHost().ToHost(), seed: 1);
        OrbiskGame.Launch(reference);
        reference.Frame(seconds: 0);
        // Steps of 1/30 second up to 1.5 make about 45 frames, which brings the reference to the
        // age the real game reaches in its sleep below.
        for (double shown = 0; shown < Settling; shown += 1.0 / 30)
            reference.Frame(seconds: 1.0 / 30);
        using var expected = Photograph(reference);

        Progress("Starting the game");
        using var game = new GameProcess();
        int startMs = (int)game.WaitForFirstFrame().TotalMilliseconds;
        Thread.Sleep(TimeSpan.FromSeconds(Settling));
        using var seen = game.Photograph();
        bool loadingScreen = Likeness(expected, seen) >= LeastLikeness;
        bool cleanExit = game.Quit();
        bool faultless = !File.Exists(Path.Combine(game.DataDir, Diagnostics.FaultsFile));

        using var save = SqliteStorage.Open(Path.Combine(game.DataDir, SqliteStorage.FileName), Progress);
        var defaults = ((MemoryStorage)reference.Host.Storage).Values;
        // Only the level's value is compared; for the other keys that the headless run stored,
        // being present is enough.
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

    /// <summary>
    /// Pixels are paired by index, so both pictures need the same size. With 90 of 100 pairs close
    /// enough the result is 0.9, which passes.
    /// </summary>
    private static double Likeness(SKBitmap expected, SKBitmap seen) =>
        expected.Pixels.Zip(seen.Pixels, (a, b) => Distance(a, b) < 24 ? 1.0 : 0).Average();

    /// <summary>
    /// Sums the three channel differences, from 0 to 765, ignoring alpha. Differences of 7, 8 and 8
    /// make 23 and still match; 8, 8 and 8 make 24 and do not.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
