using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>Puts the game on this machine and plays it until its window is closed.</summary>
internal static class DesktopGame
{
    /// <exception cref="StartupException" />
    /// <exception cref="ContentException" />
    public static void Play(string dataPath, PixelSize? size, string? sideScene, TextWriter errors)
    {
        DriverThreads.Fit();
        BackgroundThreads.WatchLaunch();
        var content = FolderContent.Shipped;
        // The first SVG is slow to read, so this also readies the painter while the window opens.
        var icon = Task.Run(() => PaintIcon(content));

        using var quit = new QuitSignals();
        using var folder = new DataFolder(dataPath);
        var settings = new LayeredSettings(content, folder, Environment.GetEnvironmentVariables());
        var diagnostics = new Diagnostics(folder, errors);
        string saveName = SideScenes.NeedsOwnSave(sideScene) ? "demo.db" : SqliteStorage.FileName;
        // The save opens while the window does, which is mostly the graphics driver's work.
        var opening = Task.Run(() => SqliteStorage.Open(folder.PathOf(saveName), diagnostics.Notice));
        using var window = OpenWindowBeside(opening, size);
        using var storage = opening.GetAwaiter().GetResult();
        using var audio = SdlAudio.Open();
        var device = new DesktopDevice(DesktopDevice.Describe(window), settings, DesktopDevice.OpenInSystem);
        var save = new SealedStorage(storage, folder.PathOf(SealedStorage.KeyFileName), diagnostics.Notice);
        var host = new Host(save, audio, device, content, folder, settings, diagnostics);

        using var runtime = new Runtime(host, seed: Random.Shared.Next());
        OrbiskGame.Launch(runtime, sideScene);
        var renderer = new Renderer(window, content, diagnostics.Report);
        using (var picture = icon.GetAwaiter().GetResult())
            window.SetIcon(picture);
        new GameLoop(window, renderer, runtime).RunUntil(() =>
            quit.WasRaised || diagnostics.UnreadableContent is not null
        );
        if (diagnostics.UnreadableContent is { } unreadable)
            throw unreadable;
    }

    /// <summary>A save that cannot be opened is told of before a window that cannot, as it was opened first.</summary>
    private static GameWindow OpenWindowBeside(Task<SqliteStorage> opening, PixelSize? size)
    {
        try
        {
            return new GameWindow(size);
        }
        catch
        {
            opening.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    private static SKBitmap PaintIcon(IContent content) =>
        new SvgPainter(content).Paint((FileSprite)Sprite.Named("app-icon"), new PixelSize(128, 128));
}
