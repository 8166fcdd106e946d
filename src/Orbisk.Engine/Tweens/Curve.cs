/*
 * Turns control points into short straight chords once, in the constructor, each sample storing
 * the length run so far. At finds the chord that holds the wanted distance and interpolates in it,
 * so equal shares cover equal lengths.
 */
namespace Orbisk.Engine;

/// <summary>A Catmull-Rom curve through points, travelled at an even speed.</summary>
public sealed class Curve
{
    private const int Resolution = 10;

    private readonly List<(Vector2 Point, float Distance)> samples = [];

    public Curve(IReadOnlyList<Vector2> points)
    {
        samples.Add((points[0], 0));
        for (int i = 0; i < points.Count - 1; i++)
        {
            // At the ends the missing neighbour is the end point itself.
            Vector2 a = points[Math.Max(i - 1, 0)],
                b = points[i],
                c = points[i + 1],
                d = points[Math.Min(i + 2, points.Count - 1)];
            for (int k = 1; k <= Resolution; k++)
            {
                float t = (float)k / Resolution;
                var point = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                samples.Add((point, samples[^1].Distance + Vector2.Distance(samples[^1].Point, point)));
            }
        }
    }

    /// <summary>The point at that share of the curve's length.</summary>
    public Vector2 At(float share)
    {
        // Shares below 0 stay at the start; those above 1 pass the loop and give the last point.
        float distance = Math.Max(share, 0) * samples[^1].Distance;
        for (int i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            // The strict comparison skips chords of no length, so the divisor is above zero.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }
        return samples[^1].Point;
    }
}
