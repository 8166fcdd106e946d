using System.CommandLine;
using System.Text.Json;
using Orbisk.Desktop;

namespace Orbisk.Dev;

/// <param name="Figures">Written as the last line of the output, in JSON with camel-case names.</param>
/// <param name="Passed">False makes the exit code 1.</param>
public sealed record Outcome(object Figures, bool Passed);

/// <summary>A command of <c>./dev</c>. Deriving from this is all it takes to add one.</summary>
public abstract class DevCommand : Command
{
    protected DevCommand(string name, string description)
        : base(name, description) => SetAction(Execute);

    public static void Progress(string line) => Console.Error.WriteLine(line);

    protected abstract Outcome Run(ParseResult arguments);

    /// <summary>The numbers of "3" or "1-5"; null for any other text.</summary>
    protected static IEnumerable<int>? ParseRange(string text) =>
        text.Split('-') is { Length: <= 2 } ends
        && int.TryParse(ends[0], out int first)
        && int.TryParse(ends[^1], out int last)
        && first >= 1
        && last >= first
            ? Enumerable.Range(first, last - first + 1)
            : null;

    private int Execute(ParseResult arguments)
    {
        var outcome = RunOrExplain(arguments);
        Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, JsonSerializerOptions.Web));
        return outcome.Passed ? 0 : 1;
    }

    private Outcome RunOrExplain(ParseResult arguments)
    {
        try
        {
            return Run(arguments);
        }
        catch (Exception thrown)
            when (Cause(thrown)
                    is (StartupException or ContentException or IOException or UnauthorizedAccessException)
                        and var e
            )
        {
            Progress(e.Message);
            return new Outcome(new { Error = e.Message }, Passed: false);
        }

        // Commands that work in parallel get their failures wrapped.
        static Exception Cause(Exception e) => (e as AggregateException)?.Flatten().InnerExceptions[0] ?? e;
    }
}
