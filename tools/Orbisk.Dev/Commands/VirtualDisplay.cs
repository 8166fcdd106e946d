using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Orbisk.Desktop;

namespace Orbisk.Dev;

/// <summary>An X server without a screen, on which this process and its children open their windows.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public static readonly PixelSize Size = new(2560, 2160);

    private const int Terminate = 15;

    private readonly Process server;
    private readonly string? formerDisplay = Environment.GetEnvironmentVariable("DISPLAY");

    public VirtualDisplay()
    {
        // Should this process be killed, the server ends by itself a little after its last window.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Size}x24 -nolisten tcp -terminate 30")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed (apt-get install xvfb).");
        }
        server.BeginErrorReadLine();
        string number = server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.");
        SetDisplay($":{number}");
    }

    /// <summary>Null when there is a display already.</summary>
    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY") ? new VirtualDisplay() : null;

    /// <summary>Asks the process to end, so that it can tidy up.</summary>
    public static void AskToEnd(Process process) => _ = kill(process.Id, Terminate);

    public void Dispose()
    {
        AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
        SetDisplay(formerDisplay);
    }

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };

    private static void SetDisplay(string? display) => ProcessEnvironment.Set("DISPLAY", display);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
