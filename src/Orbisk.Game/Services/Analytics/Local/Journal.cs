using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbisk.Vask.Analytic;

/// <summary>A file under <c>analytics/</c> in the data folder that takes one line of JSON for each event.</summary>
public sealed class Journal(string file)
{
    public static readonly Journal Analytics = new("events");
    public static readonly Journal SecondAnalytics = new("second");
    public static readonly Journal Attribution = new("attribution");

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Path { get; } = $"analytics/{file}.jsonl";

    public void Write(string kind, string name, params Field[] fields) =>
        Runtime.Current.Host.DataFolder.AppendLine(Path, Line(Time.UtcNow, kind, name, fields));

    /// <summary>
    /// Works out, on any thread, how a line with each kind of value that events carry is written: the first event
    /// with a fraction took milliseconds of the first win's frame for it. Writes nothing.
    /// </summary>
    public static void Prepare() =>
        Line(
            default,
            "",
            "",
            [("count", 1), ("fraction", 1f), ("long", 1L), ("double", 1.0), ("flag", true), ("text", "")]
        );

    private static string Line(DateTimeOffset time, string kind, string name, Field[] fields) =>
        JsonSerializer.Serialize(
            new
            {
                time,
                kind,
                name,
                fields = fields.ToDictionary(),
            },
            Format
        );
}
