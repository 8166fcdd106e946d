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

    /// <summary>How often the threads are looked at until the first frame, while the compiling thread works hardest.</summary>
    private const int LaunchLookMs = 10;

    /// <summary>The name that a new thread has until it names itself: the process's.</summary>
    private const string Unnamed = "dotnet";

    private static readonly HashSet<int> yielded = [];

    /// <summary>Threads that have been looked at and do not compile, which need not be read again.</summary>
    private static readonly HashSet<int> others = [];
    private static long nextLook;

    /// <summary>Lowers the calling thread's priority.</summary>
    public static void YieldThisOne()
    {
        if (OperatingSystem.IsLinux())
            Yield(gettid());
    }

    /// <summary>Whether a frame has looked at the threads, which ends the watch over the launch.</summary>
    private static volatile bool hasLooked;

    /// <summary>Lowers the priority of the runtime's compiling threads, at most once a second. Call it each frame.</summary>
    public static void Look()
    {
        hasLooked = true;
        if (OperatingSystem.IsLinux())
            lock (yielded)
            {
                long now = Environment.TickCount64;
                if (now < nextLook)
                    return;
                nextLook = now + LookMs;
                LookNow();
            }
    }

    /// <summary>
    /// Until the first frame, when the launch's code runs for the first time and the compiling thread takes the most,
    /// looks for that thread every few milliseconds, from a thread of its own at the lowest priority. The frames then
    /// take over with <see cref="Look"/>.
    /// </summary>
    public static void WatchLaunch()
    {
        if (!OperatingSystem.IsLinux())
            return;
        new Thread(() =>
        {
            YieldThisOne();
            while (!hasLooked)
            {
                lock (yielded)
                    LookNow();
                Thread.Sleep(LaunchLookMs);
            }
        })
        {
            IsBackground = true,
            Name = "Launch watch",
        }.Start();
    }

    private static void LookNow()
    {
        try
        {
            foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
                if (
                    int.TryParse(Path.GetFileName(task), out int id)
                    && !yielded.Contains(id)
                    && !others.Contains(id)
                    && IsCompiler(task, id)
                )
                {
                    Yield(id);
                    Idle(id);
                    yielded.Add(id);
                }
        }
        catch (IOException)
        {
            // A thread that ended while it was being looked at.
        }
    }

    private static bool IsCompiler(string task, int id)
    {
        try
        {
            string name = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
            if (Array.IndexOf(RuntimeCompilers, name) >= 0)
                return true;
            if (name != Unnamed)
                others.Add(id);
            return false;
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

    /// <summary>
    /// Leaves the thread only the time that no other thread wants: one that wakes takes its core at once. Nothing waits
    /// for the runtime's compiling thread, which only makes code that already runs quicker.
    /// </summary>
    private static void Idle(int thread)
    {
        var none = new SchedulingParameters();
        sched_setscheduler(thread, SchedulingIdle, ref none);
    }

    private const int SchedulingIdle = 5;

    private struct SchedulingParameters
    {
        public int Priority;
    }

    [LibraryImport("libc")]
    private static partial int sched_setscheduler(int thread, int policy, ref SchedulingParameters parameters);

    [LibraryImport("libc")]
    private static partial int gettid();

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int priority);
}
