/*
 * Plays the part of the host's services in memory and records what the engine asks of them. ToHost
 * hands this one object out as several services, beside Storage and DataFolder. Callers set the
 * clock, settings and content before or during a run and read the recording lists afterwards.
 * Nothing here empties those lists, so entries from successive runs add up.
 */
using System.Text.Json.Nodes;

namespace Orbisk.Engine;

/// <summary>
/// A machine in memory, with a manual clock and no screen. It outlives a run, so a relaunch is a new
/// <see cref="Runtime"/> on the same machine.
/// </summary>
public sealed class HeadlessHost : IAudio, IDevice, IContent, ISettings, IDiagnostics
{
    public IStorage Storage { get; set; } = new MemoryStorage();
    public MemoryFolder DataFolder { get; } = new();

    /// <summary>Starts as the shipped settings, under paths such as <c>Links:Privacy</c>.</summary>
    public Dictionary<string, string> Settings { get; } =
        new(
            Flatten(JsonNode.Parse(FolderContent.Shipped.ReadText("settings.json") ?? "{}"), ""),
            StringComparer.OrdinalIgnoreCase
        );

    /// <summary>Stands in for shipped files, by path; null hides a file.</summary>
    public Dictionary<string, string?> Content { get; } = [];

    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;
    public bool IsReachable { get; set; } = true;
    public bool CanVibrate { get; set; }
    public DeviceInfo Info { get; set; } =
        new("Headless", "None", "Test", "None", MemoryMb: 8192, Width: 540, Height: 960);

    public List<string> PlayedSounds { get; } = [];
    public List<int[]> Vibrations { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public List<string> LogLines { get; } = [];
    public List<string> Notices { get; } = [];
    public List<Exception> Faults { get; } = [];

    /// <summary>
    /// A missing key and an empty value both read as null.
    /// </summary>
    string? ISettings.this[string key] => Settings.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// Takes Storage as it is now; assign a replacement before this call.
    /// </summary>
    public Host ToHost() => new(Storage, this, this, this, DataFolder, this, this);

    /// <summary>
    /// Keeps the clip's name only. Stop does nothing, so the list tells what was started, not what
    /// is still playing.
    /// </summary>
    void IAudio.Play(AudioClip clip, float volume, float pitch, bool loop) => PlayedSounds.Add(clip.Name);

    void IAudio.Stop(AudioClip clip) { }

    void IAudio.SetVolume(AudioClip clip, float volume) { }

    /// <summary>
    /// The span cannot outlive the call, so its numbers are copied. CanVibrate is not consulted.
    /// </summary>
    void IDevice.Vibrate(params ReadOnlySpan<int> pattern) => Vibrations.Add([.. pattern]);

    bool IDevice.OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    /// <summary>
    /// A path present with null returns null and does not fall through to the shipped file.
    /// </summary>
    string? IContent.ReadText(string path) =>
        Content.TryGetValue(path, out var text) ? text : FolderContent.Shipped.ReadText(path);

    void IDiagnostics.Log(LogLevel level, string message) => LogLines.Add(message);

    void IDiagnostics.Notice(string message) => Notices.Add(message);

    void IDiagnostics.Fault(Exception exception) => Faults.Add(exception);

    /// <summary>
    /// Each level adds a colon and a name, so Privacy inside Links arrives as ":Links:Privacy" and
    /// loses its first colon here. A JSON null becomes an empty string, and an array stays one
    /// value holding its JSON text.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Flatten(JsonNode? node, string path) =>
        node is JsonObject section
            ? section.SelectMany(member => Flatten(member.Value, $"{path}:{member.Key}"))
            : [new(path[1..], $"{node}")];
}

/// <summary>
/// Writes take effect at once, so Commit has nothing to do and values set without it remain.
/// </summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, object> Values { get; } = [];

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public void Commit() { }
}

public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, List<string>> Files { get; } = [];

    /// <summary>
    /// Lines are joined without a final newline; a file never written reads as null.
    /// </summary>
    public string? ReadText(string path) => Files.TryGetValue(path, out var lines) ? string.Join('\n', lines) : null;

    public void AppendLine(string path, string line)
    {
        // TryAdd starts the file with this line; if the file exists, the new list is discarded and
        // the line goes onto the old one.
        if (!Files.TryAdd(path, [line]))
            Files[path].Add(line);
    }
}
