using System.Collections.Concurrent;

namespace Orbisk.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    /// <summary>A journal that has grown past this becomes <c>NAME.old</c>, in place of the one before.</summary>
    public const int JournalBytes = 1 << 20;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string root;
    private readonly FileStream claim;
    private readonly BlockingCollection<(string Path, string Line)> unwritten = [];
    private readonly Thread writer;

    /// <exception cref="StartupException">The folder cannot be written, or another copy is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            root = Path.GetFullPath(path);
            _ = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(root)
                : Directory.CreateDirectory(root, OwnerOnly);
            claim = new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new StartupException($"{GameWindow.Title} is already running on the data folder {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {path}: {e.Message}");
        }
        writer = new Thread(WriteJournals) { Name = "Journals", IsBackground = true };
        writer.Start();
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    public string PathOf(string file) => Path.Combine(root, file);

    /// <exception cref="ContentException">The file is there but cannot be read.</exception>
    public string? ReadText(string path)
    {
        try
        {
            return Path.Exists(PathOf(path)) ? File.ReadAllText(PathOf(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"Cannot read {PathOf(path)}: {e.Message}");
        }
    }

    public void AppendLine(string path, string line)
    {
        if (!unwritten.IsAddingCompleted)
            unwritten.Add((PathOf(path), line));
    }

    public void Dispose()
    {
        unwritten.CompleteAdding();
        writer.Join();
        claim.Dispose();
    }

    // The system's own codes: "would block" on Linux and macOS, "sharing violation" on Windows.
    private static bool IsHeldByAnother(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    private void WriteJournals()
    {
        foreach (var (path, line) in unwritten.GetConsumingEnumerable())
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();
                if (file is { Exists: true, Length: >= JournalBytes })
                    File.Move(path, $"{path}.old", overwrite: true);
                File.AppendAllText(path, $"{line}\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // A journal is a courtesy; the game goes on without this line.
            }
        }
    }
}
