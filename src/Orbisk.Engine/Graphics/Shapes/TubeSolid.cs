/*
 * Sweeps rings of vertices along a rounded path and joins each ring to the one before with quads.
 * The first and last path points get extra rings that close the tube with half balls. ShareAt
 * scales the radius at each path point, by its index and not by the distance covered.
 */
namespace Orbisk.Engine;

/// <summary>A circle swept along a path, with round ends.</summary>
public sealed class TubeSolid : Solid
{
    private readonly Vector3[] path;
    private readonly float radius;
    private float[] taper = [1];

    internal TubeSolid(Color color, float radius, Vector3[] path)
        : base(color)
    {
        (this.radius, this.path) = (radius, path);
        // Makes a flowing curve the default; a later call to Round replaces it.
        Smooth();
    }

    /// <summary>Shares of the radius, spread evenly from one end to the other.</summary>
    public TubeSolid Taper(params float[] shares)
    {
        taper = shares;
        return this;
    }

    private protected override void Tessellate(Surface surface, Detail detail)
    {
        var points = Curves.Rounded(path, Rounding, MathF.Min(detail.Error, Rounding / 2), closed: false);
        // Going backwards keeps the indices still to be visited valid while points are removed.
        for (var i = points.Count - 1; i > 0; i--)
            if (Curves.Coincide(points[i].Position, points[i - 1].Position))
                points.RemoveAt(i);
        var sides = Curves.Sides(radius, detail.Error);
        // A quarter turn in steps close to those around the tube: 8 sides give 2 steps of 45
        // degrees.
        var capSteps = (sides + 2) / 4;
        // The start vector must not be parallel to the path, or the projection below would leave
        // nothing to normalise.
        var across = MathF.Abs(points[0].Direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        Vertex[]? previous = null;
        for (var i = 0; i < points.Count; i++)
        {
            var (centre, along) = points[i];
            // Carrying the last cross direction along keeps the tube from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var reach = radius * ShareAt((float)i / (points.Count - 1));
            // Inner points get the single step 0. With capSteps 2 the first point runs -2, -1, 0,
            // which is -90, -45 and 0 degrees, from the pole to the full ring.
            for (var step = i == 0 ? -capSteps : 0; step <= (i == points.Count - 1 ? capSteps : 0); step++)
            {
                var (ahead, around) = float.SinCosPi(step / 2f / capSteps);
                var ring = new Vertex[sides];
                for (var side = 0; side < sides; side++)
                {
                    var (sin, cos) = float.SinCosPi(2f * side / sides);
                    var normal = (across * cos + Vector3.Cross(along, across) * sin) * around + along * ahead;
                    ring[side] = new Vertex(centre + normal * reach, normal, Color);
                }
                for (var side = 0; previous != null && side < sides; side++)
                    surface.Quad(previous[side], previous[(side + 1) % sides], ring[(side + 1) % sides], ring[side]);
                previous = ring;
            }
        }
    }

    private float ShareAt(float t)
    {
        // With shares 1, 0.5, 0 and t = 0.25, place is 0.5 and the result 0.75. At t = 1 both
        // indices are the last one.
        var place = t * (taper.Length - 1);
        return float.Lerp(taper[(int)place], taper[(int)MathF.Ceiling(place)], place % 1);
    }
}
