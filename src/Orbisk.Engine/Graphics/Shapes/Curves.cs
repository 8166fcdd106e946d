namespace Orbisk.Engine;

/// <summary>A point of a line. A sharp corner is two of them in one place, one for each direction.</summary>
internal readonly record struct CurvePoint(Vector3 Position, Vector3 Direction)
{
    /// <summary>To the right of a line in the xy plane: outwards, when it runs anticlockwise.</summary>
    public Vector3 Normal => new(Direction.Y, -Direction.X, 0);
}

/// <summary>Cuts curves into as few straight pieces as keep within an error.</summary>
internal static class Curves
{
    public static int Sides(float radius, float error) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radius / error / 2)), 4, 40);

    /// <summary>An arc in the xy plane about (<paramref name="centre"/>, 0), between two angles in degrees.</summary>
    public static List<CurvePoint> Arc(float centre, float radius, float from, float to, float error)
    {
        var steps = (int)MathF.Ceiling(Sides(radius, error) * (to - from) / 360);
        List<CurvePoint> points = [];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points.Add(new(new Vector3(centre + radius * cos, radius * sin, 0), new Vector3(-sin, cos, 0)));
        }
        return points;
    }

    public static List<CurvePoint> Rounded((float X, float Y)[] corners, float rounding, float error, bool closed) =>
        Rounded([.. corners.Select(c => new Vector3(c.X, c.Y, 0)).Distinct()], rounding, error, closed);

    /// <summary>A line through corners, each replaced by a parabola unless that would be too small to see.</summary>
    public static List<CurvePoint> Rounded(Vector3[] corners, float rounding, float error, bool closed)
    {
        List<CurvePoint> points = [];
        var count = corners.Length;
        for (var i = 0; i < count; i++)
        {
            Vector3 corner = corners[i],
                before = corner - corners[(i + count - 1) % count],
                after = corners[(i + 1) % count] - corner,
                into = Vector3.Normalize(before),
                outOf = Vector3.Normalize(after);
            if (!closed && (i == 0 || i == count - 1))
                points.Add(new(corner, i == 0 ? outOf : into));
            else if (rounding < error * 1.5f)
                points.AddRange(new CurvePoint(corner, into), new CurvePoint(corner, outOf));
            else
            {
                // Neighbouring corners share the edge between them; an end of the line claims none of it.
                var lead = MathF.Min(rounding, before.Length() / (!closed && i == 1 ? 1 : 2));
                var trail = MathF.Min(rounding, after.Length() / (!closed && i == count - 2 ? 1 : 2));
                AddBend(points, corner, into * lead, outOf * trail, error);
            }
        }
        return points;
    }

    private static void AddBend(List<CurvePoint> points, Vector3 corner, Vector3 lead, Vector3 trail, float error)
    {
        var bulge = Vector3.Cross(lead, trail).Length() / (lead + trail).Length() / 2;
        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bulge / error)), 1, 10);
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var position = corner - lead * (1 - t) * (1 - t) + trail * t * t;
            points.Add(new(position, Vector3.Normalize(Vector3.Lerp(lead, trail, t))));
        }
    }

    /// <summary>Whether two points are one, but for rounding.</summary>
    public static bool Coincide(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= 1e-4f * (a.Length() + b.Length());
}
