/*
 * Flattens nested JSON and environment variables into one table of strings under colon-separated
 * keys. The constructor does all the loading, layer after layer; afterwards the indexer only looks
 * values up, so a file edited while the game runs has no effect until the next start.
 */
using System.Collections;
using System.Text.Json;

namespace Orbisk.Desktop;

/// <summary>
/// The shipped <c>settings.json</c>, overridden by the one in the data folder, overridden by variables:
/// <c>ORBISK_TIME__SERVER</c> sets <c>Time:Server</c>.
/// </summary>
public sealed class LayeredSettings : ISettings
{
    private const string FileName = "settings.json";
    private const string Prefix = "ORBISK_";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Ignoring case lets TIME:SERVER from a variable replace Time:Server from a file.
    /// </summary>
    private readonly Dictionary<string, string?> values = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="ContentException">A file cannot be read.</exception>
    public LayeredSettings(IContent shipped, DataFolder folder, IDictionary variables)
    {
        // The order is the precedence: a later layer overwrites the keys it names and leaves the
        // rest.
        AddFile(shipped.ReadText(FileName), $"data/{FileName}");
        AddFile(folder.ReadText(FileName), folder.PathOf(FileName));
        foreach (DictionaryEntry variable in variables)
            if (variable.Key is string name && name.StartsWith(Prefix, StringComparison.Ordinal))
                values[name[Prefix.Length..].Replace("__", ":")] = variable.Value as string;
    }

    /// <summary>
    /// An empty value reads as null, so an empty override in a higher layer switches a shipped
    /// setting off.
    /// </summary>
    public string? this[string key] => values.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    private void AddFile(string? text, string name)
    {
        if (text is null)
            return;
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one JSON object.");
            foreach (var member in document.RootElement.EnumerateObject())
                Add(member.Name, member.Value);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new ContentException($"Cannot read {name}: {e.Message}");
        }
    }

    /// <summary>
    /// Recurses into objects, so {"Time": {"Server": "x"}} stores x under Time:Server. Numbers,
    /// booleans and arrays keep their JSON text, and a JSON null hides the value of a lower layer.
    /// </summary>
    private void Add(string key, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Object)
            foreach (var member in value.EnumerateObject())
                Add($"{key}:{member.Name}", member.Value);
        else
            values[key] = value.ValueKind is JsonValueKind.String or JsonValueKind.Null
                ? value.GetString()
                : value.GetRawText();
    }
}
