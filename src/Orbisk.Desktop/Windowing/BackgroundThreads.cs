using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>
/// The runtime compiles hot code again, optimised, on a thread of its own, and over a new player's first level that
/// thread took a third of a core, beside the threads with which a software driver draws one per core: a frame then
/// waited for whichever of them had lost its core. So the compiling threads yield to the drawing: they run at the lowest
/// priority, on the time that the frames leave free. On a system other than Linux nothing changes.
/// </summary>
public static partial class BackgroundThreads
{
    private const int ProcessPriority = 0;
    private const int Lowest = 19;

    /// <summary>How often the runtime's threads are looked at: its compiling thread ends when idle, and comes back.</summary>
    private const long LookMs = 1000;

    /// <summary>The names that the runtime gives the threads that compile, as the system shortens them.</summary>
    private static readonly string[] RuntimeCompilers = [".NET Tiered Com"];

    private static readonly HashSet<int> yielded = [];
    private static long nextLook;

    /// <summary>Lowers the calling thread's priority.</summary>
    public static void YieldThisOne()
    {
        if (OperatingSystem.IsLinux())
            Yield(gettid());
    }

    /// <summary>Lowers the priority of the runtime's compiling threads, at most once a second.</summary>
    public static void Look()
    {
        if (OperatingSystem.IsLinux())
            lock (yielded)
                LookNow();
    }

    private static void LookNow()
    {
        long now = Environment.TickCount64;
        if (now < nextLook)
            return;
        nextLook = now + LookMs;
        try
        {
            foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
                if (int.TryParse(Path.GetFileName(task), out int id) && !yielded.Contains(id) && IsCompiler(task))
                {
                    Yield(id);
                    yielded.Add(id);
                }
        }
        catch (IOException)
        {
            // A thread that ended while it was being looked at.
        }
    }

    private static bool IsCompiler(string task)
    {
        try
        {
            string name = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
            return Array.IndexOf(RuntimeCompilers, name) >= 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void Yield(int thread)
    {
        // Lowering a thread's priority needs no rights; one that cannot be changed is left as it is.
        setpriority(ProcessPriority, thread, Lowest);
    }

    [LibraryImport("libc")]
    private static partial int gettid();

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int priority);
}
