/*
 * Parses a record's JSON into nodes and prints them anew: top-level members are all written, while
 * the objects below them pass through a recursive step that drops defaults.
 */
using System.Text.Json.Nodes;

namespace Orbisk.Dev;

/// <summary>JSON with one list entry to a line, numbers to two decimals, and no item member that holds its default.</summary>
public static class LevelText
{
    /// <summary>
    /// Made by the same serializer as the records, so the two can be compared as text.
    /// </summary>
    private static readonly JsonObject Defaults = ToNode(new ItemData());

    public static string Write<T>(T record)
    {
        var members = ToNode(record).Select(member => $"  \"{member.Key}\": {Value(member.Value)}");
        return $"{{\n{string.Join(",\n", members)}\n}}\n";
    }

    private static JsonObject ToNode<T>(T record) => JsonNode.Parse(Json.Write(record))!.AsObject();

    private static string Value(JsonNode? node) =>
        node is JsonArray { Count: > 0 } list
            ? $"[\n{string.Join(",\n", list.Select(entry => $"    {Inline(entry)}"))}\n  ]"
            : Inline(node);

    /// <summary>
    /// Adding 0.0 turns negative zero into 0, as when -0.001 is rounded. The sort is stable, so
    /// name leads and the rest keep their order.
    /// </summary>
    private static string Inline(JsonNode? node) =>
        node switch
        {
            JsonObject record =>
                $"{{{string.Join(',', record.Where(IsNeeded).OrderBy(m => m.Key != "name").Select(m => $"\"{m.Key}\":{Inline(m.Value)}"))}}}",
            JsonArray list => $"[{string.Join(',', list.Select(Inline))}]",
            JsonValue value when value.TryGetValue(out double number) => $"{Math.Round(number, 2) + 0.0}",
            _ => node?.ToJsonString() ?? "null",
        };

    /// <summary>
    /// Compares unrounded text, so 0.001 against a default 0 is kept; the replacement lets -0 match
    /// 0.
    /// </summary>
    private static bool IsNeeded(KeyValuePair<string, JsonNode?> member) =>
        member.Key == "position"
        || !Defaults.ContainsKey(member.Key)
        || member.Value!.ToJsonString().Replace("-0", "0") != Defaults[member.Key]!.ToJsonString();
}
