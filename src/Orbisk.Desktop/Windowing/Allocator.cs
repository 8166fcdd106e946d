using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

internal static unsafe class Allocator
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>
    /// The software renderer frees and takes back megabytes every frame. Left alone, glibc returns them to the kernel
    /// each time, which triples the cost of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(TrimThreshold, 256 << 20);
        mallopt(TopPad, 64 << 20);
    }
}
