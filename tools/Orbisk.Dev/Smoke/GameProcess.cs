using System.Diagnostics;
using Orbisk.Desktop;
using SkiaSharp;

namespace Orbisk.Dev;

/// <summary>The real executable on a fresh data folder, in a window on the current <see cref="VirtualDisplay"/>.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ScreenGrabber screen = new();
    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Process process;

    public GameProcess()
    {
        string program = typeof(PlayCommand).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", DataDir, "--size", $"{Studio.DefaultSize}"]);
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        process = Process.Start(start)!;
    }

    public string DataDir { get; } = Directory.CreateTempSubdirectory("orbisk-").FullName;

    /// <summary>The time from the start of the process until something shows.</summary>
    /// <exception cref="StartupException">Nothing does.</exception>
    public TimeSpan WaitForFirstFrame()
    {
        while (!process.WaitForExit(5) && age.Elapsed < Patience)
        {
            using var spot = screen.Middle(new PixelSize(2, 2));
            if (spot.GetPixel(0, 0).WithAlpha(byte.MaxValue) != SKColors.Black)
                return age.Elapsed;
        }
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

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }
}
