/*
 * Collects durations and sorts them anew whenever a percentile is asked for, so samples may still
 * be added after one was read.
 */
using System.Diagnostics;

namespace Orbisk.Dev;

/// <summary>Repeated timings, in milliseconds.</summary>
public sealed class Samples
{
    private readonly List<double> times = [];

    public double Median => Percentile(0.5);
    public double P99 => Percentile(0.99);

    public static Samples Of(Action action, int count, int warmUps = 0)
    {
        for (int i = 0; i < warmUps; i++)
            action();
        var samples = new Samples();
        for (int i = 0; i < count; i++)
            samples.Time(action);
        return samples;
    }

    public void Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start));
    }

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    /// <summary>
    /// Takes the nearest rank without interpolating: of 300 samples, P99 is the 297th and the
    /// median the 150th. With no samples the index is -1 and this throws.
    /// </summary>
    private double Percentile(double share) => times.Order().ElementAt((int)Math.Ceiling(share * times.Count) - 1);
}
