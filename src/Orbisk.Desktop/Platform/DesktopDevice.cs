using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orbisk.Desktop;

/// <param name="open">Hands an address to the system; false when that did not work.</param>
public sealed class DesktopDevice(DeviceInfo info, ISettings settings, Func<string, bool> open) : IDevice
{
    private const int NetworkRecheckMs = 1000;

    private static readonly string[] OutsideAddresses = ["Time:Server", "Rest:BaseAddress"];

    private readonly bool needsNetwork = OutsideAddresses.Any(key => settings[key] is not null);
    private long nextNetworkCheck;
    private bool hasNetwork;

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    public DeviceInfo Info => info;
    public bool CanVibrate => false;

    /// <summary>While no outside address is set, every service is local and so always within reach.</summary>
    public bool IsReachable => !needsNetwork || HasNetwork();

    public static DeviceInfo Describe(GameWindow window) =>
        new(
            SDL_GetPlatform() ?? "Desktop",
            RuntimeInformation.OSDescription,
            $"Desktop {RuntimeInformation.OSArchitecture}",
            window.Gpu,
            SDL_GetSystemRAM(),
            window.Letterbox.Window.Width,
            window.Letterbox.Window.Height
        );

    public static bool OpenInSystem(string address) => SDL_OpenURL(address);

    public void Vibrate(params ReadOnlySpan<int> pattern) { }

    /// <summary>Other schemes could open files or start programs, so they are refused.</summary>
    public bool OpenLink(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" } && open(address.AbsoluteUri);

    private bool HasNetwork()
    {
        if (Environment.TickCount64 >= nextNetworkCheck)
        {
            hasNetwork = NetworkInterface.GetIsNetworkAvailable();
            nextNetworkCheck = Environment.TickCount64 + NetworkRecheckMs;
        }
        return hasNetwork;
    }
}
