using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>A steady clock that runs on while the machine sleeps, so that lives refill behind a closed lid.</summary>
internal static class Uptime
{
    private const int BootTimeClock = 7;

    public static double Seconds =>
        OperatingSystem.IsLinux() && clock_gettime(BootTimeClock, out var time) == 0
            ? time.Seconds + time.Nanoseconds / 1e9
            : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
