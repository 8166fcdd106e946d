namespace Orbisk.Desktop;

/// <summary>
/// The software driver draws on one thread a core, beside the game's own thread, which hands it each frame: one of
/// them then waits for a core, and the frame for the last of them. Over a new player's first minutes on four cores,
/// the driver's threads waited some 40 s in all to run; with one thread fewer, half a second, for as much drawing. So
/// from four cores on, the driver draws on one thread fewer than there are cores. Other drivers read nothing of it,
/// and a player who sets the driver's own variable keeps what they set.
/// </summary>
public static class DriverThreads
{
    /// <summary>The software driver's own setting for how many threads it draws on.</summary>
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>Fewer cores than this are all kept for drawing: two threads drawing a popup are slow enough.</summary>
    private const int FewestCores = 4;

    /// <summary>
    /// Call it first thing, before a window opens, as the driver reads its setting once, and before other threads
    /// could be reading the environment while it is changed.
    /// </summary>
    public static void Fit()
    {
        if (
            !OperatingSystem.IsLinux()
            || ThreadsFor(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Variable)) is not { } threads
        )
            return;
        // The games that the workshop starts inherit it too.
        ProcessEnvironment.Set(Variable, threads.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>How many threads to ask of the driver; null leaves it to the driver, or to the player who set it.</summary>
    public static int? ThreadsFor(int cores, string? setByPlayer) =>
        setByPlayer is null && cores >= FewestCores ? cores - 1 : null;
}
