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

    private static delegate* unmanaged<nuint, int> trim;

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
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trimExport))
            trim = (delegate* unmanaged<nuint, int>)trimExport;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(TrimThreshold, 256 << 20);
        mallopt(TopPad, 64 << 20);
        mallopt(ArenaMax, Arenas);
    }

    /// <summary>
    /// Gives the kernel back the pages that the heaps hold free. Since they keep what they free, those that a scene's
    /// load took and let go, the driver's compiler above all, would add up over the loads.
    /// </summary>
    public static void GiveBack()
    {
        if (trim is not null)
            trim(0);
    }
}
