namespace Orbisk.Desktop;

/// <summary>Writes to the error stream and to <c>game.log</c> and <c>faults.log</c> in the data folder.</summary>
public sealed class Diagnostics(IDataFolder folder, TextWriter errors) : IDiagnostics
{
    public const string FaultsFile = "faults.log";

    private const int FaultsRemembered = 256;

    private readonly HashSet<string> reported = [];

    /// <summary>A data file that the running game needed and could not read. There is no playing on without it.</summary>
    public ContentException? UnreadableContent { get; private set; }

    public void Log(LogLevel level, string message)
    {
        errors.WriteLine($"{level}: {message}");
        Record("game.log", $"{level}: {message}");
    }

    public void Notice(string message) => errors.WriteLine(message);

    public void Fault(Exception exception)
    {
        if (exception is ContentException unreadable)
            UnreadableContent ??= unreadable;
        else
            Report(exception);
    }

    /// <summary>A fault that comes back every frame is written once.</summary>
    public void Report(Exception exception)
    {
        if (reported.Count >= FaultsRemembered)
            reported.Clear();
        string details = exception.ToString();
        if (!reported.Add(details))
            return;
        errors.WriteLine($"{exception.Message} (More in {FaultsFile}.)");
        Record(FaultsFile, details);
    }

    private void Record(string file, string text) => folder.AppendLine(file, $"{DateTimeOffset.UtcNow:u} {text}");
}
