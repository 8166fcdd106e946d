/*
 * Builds the mesh of a prism that stands on y = 0, from a closed outline on the ground. The
 * constructor settles which way the outline turns, and Triangulate relies on that. Tessellate
 * rounds the outline, raises wall and bevel edge by edge, then fills lid and sole from one set of
 * triangles. Outline points are flat (x, y) pairs whose y becomes the solid's z.
 */
namespace Orbisk.Engine;

/// <summary>An outline on the ground, raised to a height.</summary>
public sealed class PrismSolid : Solid
{
    private readonly (float X, float Y)[] outline;
    private readonly float height;
    private float bevel;

    internal PrismSolid(Color color, float height, (float X, float Z)[] outline)
        : base(color)
    {
        // Twice the signed area: (0,0), (1,0), (1,1) sums to 1 and stays as it is; the same points
        // in reverse give -1 and are turned round.
        var area = outline.Zip([.. outline[1..], outline[0]], (a, b) => a.X * b.Z - b.X * a.Z).Sum();
        this.outline = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
        this.height = height;
    }

    /// <summary>Softens the top edge over this distance.</summary>
    public PrismSolid Bevel(float distance)
    {
        bevel = distance;
        return this;
    }

    private protected override void Tessellate(Surface surface, Detail detail)
    {
        var points = Curves.Rounded(outline, Rounding, detail.Error, closed: true);
        // A bevel within the allowed error becomes 0. Its quads then have no area, and
        // Surface.Triangle drops them.
        var soft = bevel > detail.Error ? bevel : 0;
        List<Vector3> foot = [],
            top = [];
        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            // Skipping zero-length edges leaves one entry per corner in foot and top, so that one
            // index fits both lists.
            if (Curves.Coincide(from.Position, to.Position))
                continue;
            Vector3 innerFrom = Inset(points, i, soft),
                innerTo = Inset(points, (i + 1) % points.Count, soft);
            surface.Quad(Wall(from, 0), Wall(to, 0), Wall(to, height - soft), Wall(from, height - soft));
            surface.Quad(Wall(from, height - soft), Wall(to, height - soft), Lid(innerTo), Lid(innerFrom));
            foot.Add(from.Position);
            top.Add(innerFrom);
        }
        foreach (var (a, b, c) in Triangulate(foot))
        {
            surface.Triangle(Lid(top[a]), Lid(top[b]), Lid(top[c]));
            if (height > 0)
                surface.Triangle(Sole(foot[a]), Sole(foot[b]), Sole(foot[c]));
        }
    }

    private Vertex Wall(CurvePoint p, float y) =>
        new(new Vector3(p.Position.X, y, p.Position.Y), new Vector3(p.Normal.X, 0, p.Normal.Y), Color);

    private Vertex Lid(Vector3 p) => new(new Vector3(p.X, height, p.Y), Vector3.UnitY, Color);

    private Vertex Sole(Vector3 p) => new(new Vector3(p.X, 0, p.Y), -Vector3.UnitY, Color);

    /// <summary>Moves a point inwards; both halves of a sharp corner meet on its mitre.</summary>
    private static Vector3 Inset(List<CurvePoint> points, int index, float distance)
    {
        var point = points[index];
        var normal = Vector3.Zero;
        // Summing the normals of coinciding points gives the corner's bisector. With normals (1,0)
        // and (0,1), a distance of 0.1 moves the corner about 0.071 along each axis.
        foreach (var other in points)
            if (Curves.Coincide(other.Position, point.Position))
                normal += other.Normal;
        return point.Position - Vector3.Normalize(normal) * distance;
    }

    /// <summary>Clips ears off an anticlockwise polygon in the xy plane.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(List<Vector3> polygon)
    {
        float Side(int a, int b, int p) => Vector3.Cross(polygon[b] - polygon[a], polygon[p] - polygon[a]).Z;

        var left = Enumerable.Range(0, polygon.Count).ToList();
        // Each ear found resets misses; a full lap without one ends the loop, so an outline that
        // cannot be clipped further still terminates. A square yields (0,1,2), then (2,3,0).
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            bool Inside(int p) =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
            // An ear must turn left and hold no other remaining point, not even on its edges.
            if (Side(a, b, c) <= 0 || left.Exists(Inside))
            {
                misses++;
                continue;
            }
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }
    }
}
