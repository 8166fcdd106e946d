using System.Text.Json;

namespace Orbisk.Engine;

/// <summary>A shipped file that is missing or cannot be read. The message names the file.</summary>
public sealed class ContentException(string message) : Exception(message);

/// <summary>Shipped files in a folder on disk.</summary>
public sealed class FolderContent(string folder) : IContent
{
    /// <summary>The <c>data</c> folder beside the executable.</summary>
    public static FolderContent Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "data"));

    public string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(folder, path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"Cannot read data/{path}: {e.Message}");
        }
    }

    /// <summary>
    /// The names of the files in one of its folders that end so, without the ending, the smallest file first; none
    /// when the folder is missing.
    /// </summary>
    public IEnumerable<string> NamesIn(string path, string ending)
    {
        var at = new DirectoryInfo(Path.Combine(folder, path));
        return at.Exists
            ? at.EnumerateFiles("*" + ending).OrderBy(file => file.Length).Select(file => file.Name[..^ending.Length])
            : [];
    }
}

/// <summary>The authored JSON assets under <c>data/</c>.</summary>
public static class Content
{
    private static readonly RunLocal<Dictionary<string, object>> Loaded = new(() => []);

    /// <summary>Reads the asset once a run; every later call returns the same object.</summary>
    public static T Load<T>(string path)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(path, out var asset))
            Loaded.Value[path] = asset = Read<T>(path);
        return (T)asset;
    }

    private static T Read<T>(string path)
    {
        var text =
            Runtime.Current.Host.Content.ReadText(path) ?? throw new ContentException($"data/{path} is missing.");
        try
        {
            return Json.Read<T>(text) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException e)
        {
            throw new ContentException($"Cannot read data/{path}: {e.Message}");
        }
    }
}
