namespace Orbisk.Engine;

/// <summary>Everything a run may ask of the machine under it.</summary>
public sealed record Host(
    IStorage Storage,
    IAudio Audio,
    IDevice Device,
    IContent Content,
    IDataFolder DataFolder,
    ISettings Settings,
    IDiagnostics Diagnostics
);

/// <summary>The persistent key-value store. A value is a <c>long</c>, a <c>double</c> or a <c>string</c>.</summary>
public interface IStorage
{
    object? Get(string key);
    void Set(string key, object value);
    void Delete(string key);
    void DeleteAll();

    /// <summary>Makes everything written since the last commit durable, all of it or none. Called once a frame.</summary>
    void Commit();
}

public interface IDevice
{
    DateTimeOffset UtcNow { get; }
    TimeZoneInfo TimeZone { get; }
    bool IsReachable { get; }
    DeviceInfo Info { get; }
    bool CanVibrate { get; }

    /// <summary>Alternating milliseconds of waiting and vibrating, starting with a wait.</summary>
    void Vibrate(params ReadOnlySpan<int> pattern);

    /// <summary>Hands the address to the user's browser or mail program; false when that did not work.</summary>
    bool OpenLink(Uri address);
}

public sealed record DeviceInfo(
    string Platform,
    string OS,
    string Model,
    string Gpu,
    int MemoryMb,
    int Width,
    int Height
);

/// <summary>The files shipped under <c>data/</c>.</summary>
public interface IContent
{
    /// <summary>Null when there is no such file.</summary>
    string? ReadText(string path);
}

/// <summary>The player's data folder, beside the save.</summary>
public interface IDataFolder
{
    /// <summary>Null when there is no such file.</summary>
    string? ReadText(string path);

    /// <summary>Appends to a journal of bounded size, off the main thread. A failure never reaches the caller.</summary>
    void AppendLine(string path, string line);
}

public interface ISettings
{
    /// <summary>The setting under a path such as <c>Links:Privacy</c>; null when it is missing or empty.</summary>
    string? this[string key] { get; }
}

public interface IDiagnostics
{
    /// <summary>A line of the game's log. Only called while logging is on.</summary>
    void Log(LogLevel level, string message);

    /// <summary>One line for whoever started the game, whether or not logging is on.</summary>
    void Notice(string message);

    /// <summary>An exception that ended a step nobody was waiting for.</summary>
    void Fault(Exception exception);
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
