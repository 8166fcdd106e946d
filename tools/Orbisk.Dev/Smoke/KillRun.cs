using System.Diagnostics;
using Orbisk.Desktop;
using Orbisk.Vask.Analytic;
using SkiaSharp;

namespace Orbisk.Dev;

/// <summary>
/// Plays the real game on one data folder with the mouse and kills it at random moments, in play, in claims and in the
/// shop. After each kill the save must be whole and the game must start again on it.
/// </summary>
public sealed class KillRun(int kills, int seed)
{
    /// <summary>A player some way into the game, with events open, coins to spend and lives to lose.</summary>
    private const int StartLevel = 20;

    /// <summary>
    /// Of the window's pixels, the share that a tap must change to count as having done something; what moves by
    /// itself changes about a twentieth.
    /// </summary>
    private const double LeastChange = 0.15;

    private readonly Random random = new(seed);
    private readonly Hand hand = new(Studio.DefaultSize);
    private readonly SortedDictionary<string, int> deeds = [];

    /// <summary>What the analytics journals tell of the play, by the start of their events' names.</summary>
    private static readonly (Journal Journal, string Name, string Deed)[] Journalled =
    [
        (Journal.Analytics, "Start:Level", "levels started"),
        (Journal.Analytics, "Complete:Level", "levels won"),
        (Journal.Analytics, "Fail:Level", "levels lost"),
        (Journal.Analytics, "Source:", "grants"),
        (Journal.Analytics, "Sink:", "payments"),
        (Journal.SecondAnalytics, "iap_sdk", "purchases"),
    ];

    public Outcome Run()
    {
        using var display = new VirtualDisplay();
        string dataDir = Directory.CreateTempSubdirectory("orbisk-kills-").FullName;
        DevCommand.Progress($"Learning where the buttons are, and saving a player at level {StartLevel} in {dataDir}");
        var spots = Prepare(dataDir);

        List<double> startMs = [];
        var (killed, faults) = (0, new List<string>());
        while (killed < kills && faults.Count == 0)
        {
            using var game = new GameProcess(dataDir);
            // Now and then while it loads; mostly in play.
            bool early = random.Next(8) == 0;
            try
            {
                if (early)
                    Thread.Sleep(random.Next(1200));
                else
                {
                    startMs.Add(game.WaitForFirstFrame().TotalMilliseconds);
                    // Some stay long enough to get through the popups of the arrival and into a level.
                    Play(
                        game,
                        spots,
                        seconds: random.Next(4) == 0 ? 30 + random.NextDouble() * 60 : 1 + random.NextDouble() * 20
                    );
                }
            }
            catch (StartupException e)
            {
                faults.Add(e.Message);
            }
            if (game.HasExited)
                faults.Add("The game ended by itself.");
            game.Kill();
            killed++;
            faults.AddRange(SaveCheck.Faults(dataDir));
            DevCommand.Progress(
                $"kill {killed}{(early ? ", while loading" : "")}: {(faults.Count == 0 ? "whole" : string.Join(" ", faults))}"
            );
        }

        bool cleanExit = false;
        if (faults.Count == 0)
        {
            using var last = new GameProcess(dataDir);
            try
            {
                startMs.Add(last.WaitForFirstFrame().TotalMilliseconds);
                cleanExit = last.Quit();
            }
            catch (StartupException e)
            {
                faults.Add(e.Message);
            }
            faults.AddRange(SaveCheck.Faults(dataDir));
        }
        CountJournalled(dataDir);
        if (faults.Count == 0 && cleanExit)
            Directory.Delete(dataDir, recursive: true);
        else
            DevCommand.Progress($"The data folder is kept in {dataDir}");
        return new Outcome(
            new
            {
                kills = killed,
                starts = startMs.Count,
                worstStartMs = startMs.Count > 0 ? Math.Round(startMs.Max()) : 0,
                deeds,
                cleanExit,
                faults,
            },
            Passed: killed == kills && cleanExit && faults.Count == 0
        );
    }

    /// <summary>Writes the player's save into the folder, and then plays it headless to learn its buttons.</summary>
    private TapSpots Prepare(string dataDir)
    {
        using var game = TestGame.Launch(save =>
        {
            (save.LEVEL, save.COIN, save.WIN_STREAK) = (StartLevel, 2500, 2);
            save.LIFE_TIME_DATA = new() { LifeCount = 3 };
            TestGame.GiveToyPieces(30);
        });
        game.FramesPerSecond = 30;
        string path = Path.Combine(dataDir, SqliteStorage.FileName);
        using (var storage = SqliteStorage.Open(path, DevCommand.Progress))
        {
            var save = new SealedStorage(
                storage,
                Path.Combine(dataDir, SealedStorage.KeyFileName),
                DevCommand.Progress
            );
            foreach (var (key, value) in ((MemoryStorage)game.Host.Storage).Values)
                save.Set(key, value);
            save.Commit();
        }
        return new TapSpots(game, seed, levels: 2);
    }

    private void Play(GameProcess game, TapSpots spots, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds && !game.HasExited)
        {
            switch (random.Next(20))
            {
                case < 11:
                    Count("taps on a button");
                    TapAButton(game, spots);
                    break;
                case < 16:
                    Count("steers");
                    Steer();
                    break;
                case < 18:
                    Count("taps anywhere");
                    hand.Tap(AnyPoint());
                    break;
                default:
                    Thread.Sleep(random.Next(500, 2500));
                    break;
            }
            Thread.Sleep(random.Next(100, 600));
        }
    }

    /// <summary>A tap that leaves the screen as it was is not tried again until something changes.</summary>
    private void TapAButton(GameProcess game, TapSpots spots)
    {
        using var before = game.Photograph();
        var spot = spots.Any(random);
        hand.Tap(spot);
        Thread.Sleep(250);
        using var after = game.Photograph();
        int changed = before.Pixels.Zip(after.Pixels, (a, b) => Distance(a, b) > 24 ? 1 : 0).Sum();
        if (changed < before.Pixels.Length * LeastChange)
            spots.Dull(spot);
        else
            spots.Refresh();

        static int Distance(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }

    /// <summary>Holds the finger down and turns it about, as a player sweeps the map.</summary>
    private void Steer()
    {
        var start = AnyPoint() * 0.6f;
        List<Vector2> points = [start];
        float heading = random.NextSingle() * MathF.Tau;
        for (int i = random.Next(4, 12); i > 0; i--)
        {
            heading += (random.NextSingle() - 0.5f) * 2;
            points.Add(start + 220 * new Vector2(MathF.Cos(heading), MathF.Sin(heading)));
        }
        hand.Drag(points, seconds: 1 + random.NextDouble() * 3);
    }

    private Vector2 AnyPoint() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Canvas.Size;

    private void CountJournalled(string dataDir)
    {
        foreach (var (journal, name, deed) in Journalled)
            if (Path.Combine(dataDir, journal.Path) is var path && File.Exists(path))
                Count(deed, File.ReadLines(path).Count(line => line.Contains($"\"name\":\"{name}")));
    }

    private void Count(string deed, int times = 1) => deeds[deed] = deeds.GetValueOrDefault(deed) + times;
}
