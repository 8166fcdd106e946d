/*
 * Runs the measurements that Discovery finds, gathers their figures, and fails when one is over
 * its limit. Limits are checked only after the last measurement, because a figure's limit may be a
 * multiple of another figure.
 */
using System.CommandLine;

namespace Orbisk.Dev;

public sealed class BenchCommand : DevCommand
{
    private readonly Option<string> only = new("--only")
    {
        Description = "Only the measurements whose name contains this.",
        HelpName = "TEXT",
    };

    public BenchCommand()
        : base("bench", "Measures the game's speed, and fails when a figure is over its limit.") => Add(only);

    protected override Outcome Run(ParseResult arguments)
    {
        List<Figure> figures = [];
        using var cache = new EmptyShaderCache();
        foreach (var measurement in Discovery.All<IMeasurement>())
        {
            string name = measurement.GetType().Name;
            if (!name.Contains(arguments.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                continue;
            Progress(name);
            foreach (var figure in measurement.Measure())
            {
                Progress($"  {figure.Name} {figure.Value:0.###}");
                figures.Add(figure);
            }
        }

        // Figure names must be unique across the measurements, or this throws.
        var values = figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3));
        // A figure without a limit is never over, since comparing with null gives false.
        var over = figures.Where(figure => figure.Value > LimitOf(figure)).ToList();
        foreach (var figure in over)
            Progress($"{figure.Name} is over its limit of {LimitOf(figure):0.###}.");
        // Measuring nothing is a failure too, as when --only matches no name.
        return new Outcome(values, Passed: figures.Count > 0 && over.Count == 0);

        // A limit of 1.5 of a figure that came to 20 is 30. If that other figure was not measured,
        // there is no limit.
        double? LimitOf(Figure figure) =>
            figure.Of is null ? figure.Limit
            : values.TryGetValue(figure.Of, out double other) ? figure.Limit * other
            : null;
    }
}
