/*
 * Lets the autopilot play a range of shipped levels or one level file, and turns the results into
 * figures and a verdict. Run makes a list of named functions that each enter a game, plays them in
 * parallel, and reports each result in the order of the list. The figures are worked out once the
 * last level has ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Orbisk.Dev;

public sealed class AutoplayCommand : DevCommand
{
    private readonly Option<string> levels = new("--levels")
    {
        Description = "The shipped levels to play.",
        HelpName = "A-B",
    };
    private readonly Option<string> file = new("--file")
    {
        Description = "A level file, played as a normal level.",
        HelpName = "LEVEL.json",
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The run's random seed.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> fps = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };

    public AutoplayCommand()
        : base("autoplay", "Lets the autopilot play levels; fails unless it wins them all cleanly.")
    {
        foreach (var option in (Option[])[levels, file, seed, fps])
            Add(option);
        Validators.Add(given =>
        {
            // True when both options are given and also when neither is, so exactly one gets
            // through. Run relies on this, and on the range having been parsed here, when it takes
            // both as not null.
            if (given.GetResult(levels) is null == given.GetResult(file) is null)
                given.AddError("Give either --levels or --file.");
            else if (given.GetValue(levels) is { } range && ParseRange(range) is null)
                given.AddError($"--levels takes a number or a range such as 1-5, not '{range}'.");
        });
    }

    protected override Outcome Run(ParseResult arguments)
    {
        int runSeed = arguments.GetValue(seed);
        // Nothing is entered or read yet: each function runs inside Play, on the worker that plays
        // the level, so a missing file comes to light only there.
        IEnumerable<(string Name, Func<TestGame> Enter)> games = arguments.GetValue(file) is { } path
            ? [(path, () => TestGame.EnterLevel(ReadFile(path), seed: runSeed))]
            : ParseRange(arguments.GetValue(levels)!)!
                .Select(level => ($"level {level}", (Func<TestGame>)(() => TestGame.EnterLevel(level, runSeed))));
        int framesPerSecond = Math.Max(10, arguments.GetValue(fps));
        List<LevelResult> results = [];
        // Without buffering, a worker takes one level at a time, so a long level does not hold up
        // others queued behind it in a chunk. Results still come in order and as soon as they can:
        // if level 2 ends before level 1, its line waits for level 1 only.
        var played = Partitioner
            .Create(games, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(level => (level.Name, Result: Play(level.Enter, framesPerSecond)));
        foreach (var (name, result) in played)
        {
            results.Add(result);
            Report(name, result);
        }
        // A bonus level is won when its clock runs out, so its spare time says nothing.
        var timed = results.Exists(result => !result.IsBonus) ? results.FindAll(result => !result.IsBonus) : results;
        // Sorted upwards, so the first is the tightest win or loss. With an even count the median
        // is the upper of the middle two: of 0.1, 0.2, 0.3 and 0.4 it is 0.3.
        var spares = timed.ConvertAll(result => Math.Round(result.Spare, 3)).Order().ToList();
        var figures = new
        {
            Played = results.Count,
            Won = results.Count(result => result.Won),
            MinSpare = spares[0],
            MedianSpare = spares[spares.Count / 2],
            Stranded = results.Sum(result => result.Stranded.Count),
            Faults = results.Sum(result => result.Faults.Count),
        };
        // A level that is won still fails the run if it left an item stranded or raised a fault;
        // spare time has no say.
        return new Outcome(figures, figures.Won == figures.Played && figures.Stranded + figures.Faults == 0);
    }

    private static LevelResult Play(Func<TestGame> enter, int framesPerSecond)
    {
        // Disposed as soon as its level is over, so only the levels being played hold a game.
        using var game = enter();
        game.FramesPerSecond = framesPerSecond;
        return LevelResult.Play(game);
    }

    private static GameMapData ReadFile(string path) =>
        GameMapLoader.ParseLevel(
            File.Exists(path) ? File.ReadAllText(path) : throw new ContentException($"{path} is missing."),
            path
        );

    private static void Report(string name, LevelResult result)
    {
        Console.WriteLine(
            $"{name}: {(result.Won ? "won" : $"LOST ({result.Left})")} in {result.Seconds:0} s, spare {result.Spare:0.00}, "
                + $"hole {result.HoleLevel}, pieces {result.Pieces}, stranded {result.Stranded.Count}, faults {result.Faults.Count}"
        );
        // At most three stranded items and one fault are spelled out; the line above has the full
        // counts.
        foreach (string line in result.Stranded.Take(3).Concat(result.Faults.Take(1).Select(fault => $"{fault}")))
            Progress($"  {line}");
    }
}
