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

    public void Write(string kind, string name, params Field[] fields)
    {
        var line = new
        {
            time = Time.UtcNow,
            kind,
            name,
            fields = fields.ToDictionary(),
        };
        Runtime.Current.Host.DataFolder.AppendLine(Path, JsonSerializer.Serialize(line, Format));
    }
}
