using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

internal static unsafe class Allocator
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int ArenaMax = -8;

    /// <summary>
    /// Threads that allocate at once each get a heap of their own, up to eight a core, and a heap keeps what it has
    /// freed. The driver's threads and the painters' held up to fifteen megabytes more at the peak than two heaps do.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// Fits glibc's allocator to a game that the software renderer draws. That renderer frees and takes back megabytes
    /// every frame: left alone, glibc returns them to the kernel each time, which triples the cost of a frame.
    /// </summary>
    public static void Tune()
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
        mallopt(ArenaMax, Arenas);
    }
}
