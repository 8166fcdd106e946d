namespace Orbisk.Engine;

/// <summary>The current run's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 1 / 60f;

    private static Clock Clock => Runtime.Current.Clock;
    private static IDevice Device => Runtime.Current.Host.Device;

    /// <summary>Game time of this frame.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The frame's time whatever the time scale; at most 0.1 s.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since launch.</summary>
    public static double Elapsed => Clock.Elapsed;

    /// <summary>Real time since launch, stalls and sleep included.</summary>
    public static double Realtime => Clock.Realtime;

    /// <summary>How far the frame is between the last fixed step (0) and the next (1).</summary>
    public static float FixedFraction => Clock.FixedFraction;

    /// <summary>Game seconds per real second while nothing halts the game.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static bool IsHalted => Clock.Halts > 0;

    /// <summary>The device clock, which the player can move.</summary>
    public static DateTimeOffset UtcNow => Device.UtcNow;

    public static DateTimeOffset LocalNow => ToLocal(UtcNow);

    public static DateTimeOffset ToLocal(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Device.TimeZone);

    /// <summary>Stops game time until the node stops being active. Several nodes may halt the game at once.</summary>
    public static void HaltWhileActive(Node node)
    {
        var clock = Clock;
        clock.Halts++;
        node.UntilDisabled(() => clock.Halts--);
    }
}

internal sealed class Clock
{
    /// <summary>Forgives the rounding of summed frame times, so that 60 frames of 1/60 s make a second.</summary>
    public const float Tolerance = 1e-5f;

    private const double LongestFrame = 0.1;

    private double unstepped;

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double Realtime { get; private set; }
    public float Scale { get; set; } = 1;
    public int Halts { get; set; }
    public float FixedFraction => Math.Clamp((float)unstepped / Time.FixedDelta, 0, 1);

    public void Advance(double seconds)
    {
        Frame++;
        Realtime += seconds;
        UnscaledDelta = (float)Math.Min(seconds, LongestFrame);
        Delta = Halts > 0 ? 0 : UnscaledDelta * Scale;
        Elapsed += Delta;
        unstepped += Delta;
    }

    public bool TakeFixedStep()
    {
        if (unstepped < Time.FixedDelta - Tolerance)
            return false;
        unstepped -= Time.FixedDelta;
        return true;
    }
}
