/*
 * Runs the monkey once for each chosen seed, several at a time, and adds up how the runs ended.
 * Report prints each result as its run ends, so the lines need not come in the order of the seeds.
 * The command passes only if no run ended early.
 */
using System.CommandLine;

namespace Orbisk.Dev;

public sealed class MonkeyCommand : DevCommand
{
    private readonly Option<string> seeds = new("--seeds")
    {
        Description = "One run for each. A single seed also lists its actions.",
        HelpName = "A-B",
        Required = true,
    };
    private readonly Option<int> minutes = new("--minutes")
    {
        Description = "Game minutes for each seed.",
        HelpName = "M",
        DefaultValueFactory = _ => 10,
    };

    public MonkeyCommand()
        : base("monkey", "Taps, drags, breaks services and kills the game at random; fails on a fault or a dead end.")
    {
        Add(seeds);
        Add(minutes);
        // Runs while the arguments are parsed, so a bad range ends the program before Run, which
        // can therefore rely on ParseRange not giving null.
        seeds.Validators.Add(given =>
        {
            if (ParseRange(given.GetValueOrDefault<string>()) is null)
                given.AddError("--seeds takes a number or a range such as 1-200.");
        });
    }

    protected override Outcome Run(ParseResult arguments)
    {
        List<int> chosen = [.. ParseRange(arguments.GetRequiredValue(seeds))!];
        int length = arguments.GetValue(minutes);
        // Hands out seeds as workers come free, since a run that fails early would otherwise leave
        // its worker idle.
        var results = System
            .Collections.Concurrent.Partitioner.Create(chosen, loadBalance: true)
            .AsParallel()
            .Select(seed => Report(Monkey.Run(seed, length, chosen.Count == 1 ? Progress : null), length))
            .ToList();
        var figures = new
        {
            Actions = results.Sum(result => result.Actions),
            Faults = results.Count(result => result.Failure is not (null or StuckException)),
            Stuck = results.Count(result => result.Failure is StuckException),
        };
        return new Outcome(figures, figures.Faults + figures.Stuck == 0);
    }

    private static MonkeyResult Report(MonkeyResult result, int minutes)
    {
        // Returns the result unchanged so that it can stand inside the query.
        var (seed, actions, failure) = result;
        Progress(
            failure is null
                ? $"seed {seed}: {actions} actions"
                : $"seed {seed} FAILED after {actions} actions; replay it with ./dev monkey --seeds {seed} --minutes {minutes}\n{failure}"
        );
        return result;
    }
}
