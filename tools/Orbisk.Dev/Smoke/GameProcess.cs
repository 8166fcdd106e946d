using System.Diagnostics;
using Orbisk.Desktop;
using SkiaSharp;

namespace Orbisk.Dev;

/// <summary>The real executable, in a window in the middle of the current <see cref="VirtualDisplay"/>.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ScreenGrabber screen = new();
    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Process process;
    private readonly bool ownsDataDir;

    /// <param name="dataDir">A folder that outlives this process; by default a fresh one that does not.</param>
    public GameProcess(string? dataDir = null)
    {
        (DataDir, ownsDataDir) = (dataDir ?? Directory.CreateTempSubdirectory("orbisk-").FullName, dataDir is null);
        string program = typeof(PlayCommand).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", DataDir, "--size", $"{Studio.DefaultSize}"]);
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        process = Process.Start(start)!;
    }

    public string DataDir { get; }

    public bool HasExited => process.HasExited;

    /// <summary>The time from the start of the process until something shows.</summary>
    /// <exception cref="StartupException">Nothing does.</exception>
    public TimeSpan WaitForFirstFrame()
    {
        while (!process.WaitForExit(5) && age.Elapsed < Patience)
            if (IsShowing())
                return age.Elapsed;
        throw new StartupException("The game showed nothing.");
    }

    public SKBitmap Photograph() => screen.Middle(Studio.DefaultSize);

    /// <summary>True when the game ends in good order on being asked to.</summary>
    public bool Quit()
    {
        if (process.HasExited)
            return false;
        VirtualDisplay.AskToEnd(process);
        return process.WaitForExit(Patience) && process.ExitCode == 0;
    }

    /// <summary>Ends the process at once, as a crash or a pulled plug would, and waits until its window is gone.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        for (int tries = 0; tries < 200 && IsShowing(); tries++)
            Thread.Sleep(5);
    }

    private bool IsShowing()
    {
        using var spot = screen.Middle(new PixelSize(2, 2));
        return spot.GetPixel(0, 0).WithAlpha(byte.MaxValue) != SKColors.Black;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
        if (ownsDataDir)
            Directory.Delete(DataDir, recursive: true);
    }
}
