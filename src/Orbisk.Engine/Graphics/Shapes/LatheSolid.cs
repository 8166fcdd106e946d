/*
 * Turns a profile, a line of radius and height, into rings of quads about the y axis. The chained
 * calls only record bands, stripes, ribs and a side count, so they must come before the mesh is
 * built. Tessellation then asks for the profile at the wanted error, cuts it at the band heights,
 * picks a number of sides and spins each piece of the line round.
 */
namespace Orbisk.Engine;

/// <summary>A profile spun about the y axis.</summary>
public sealed class LatheSolid : Solid
{
    private readonly Func<float, float, List<CurvePoint>> profile;
    private readonly List<(float Y, Color Color)> bands = [];
    private Color[]? stripeColors;
    /// <summary>
    /// Stripes and ribs both set this, so the later call decides it for both.
    /// </summary>
    private int sectors = 1;
    private int? fixedSides;
    private float ribDepth;

    /// <param name="profile">Gives the profile for a rounding and an error.</param>
    internal LatheSolid(Color color, Func<float, float, List<CurvePoint>> profile)
        : base(color) => this.profile = profile;

    /// <summary>Changes colour from this height up. List bands from the bottom.</summary>
    public LatheSolid Above(float y, Color color)
    {
        bands.Add((y, color));
        return this;
    }

    /// <summary>Paints wedges from pole to pole, in these colours by turns; bands cover them.</summary>
    public LatheSolid Stripes(int count, params Color[] colors)
    {
        (sectors, stripeColors) = (count, colors);
        return this;
    }

    /// <summary>Cuts shaded grooves from pole to pole, this share of the radius deep.</summary>
    public LatheSolid Ribs(int count, float depth)
    {
        (sectors, ribDepth) = (count * 2, depth);
        // Two sectors a rib, so that side corners can fall by turns on a ridge and in a groove.
        return this;
    }

    /// <summary>Keeps to this many sides whatever the budget.</summary>
    public LatheSolid Sides(int count)
    {
        fixedSides = count;
        return this;
    }

    private protected override void Tessellate(Surface surface, Detail detail)
    {
        var points = profile(Rounding, detail.Error);
        foreach (var band in bands)
            SplitAt(points, band.Y);
        var wanted = Curves.Sides(points.Max(p => p.Position.X), detail.Error);
        // Rounds to the nearest multiple of the sectors, so that wedges and grooves begin at a
        // side's edge: 16 wanted with 6 sectors gives 18.
        var sides = fixedSides ?? sectors * Math.Max(1, (wanted + sectors / 2) / sectors);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // The two points of a sharp corner differ only in direction and span no surface.
            if (Curves.Coincide(from.Position, to.Position))
                continue;
            // The middle of the piece decides, and the last match wins, hence the bottom-up order
            // of bands.
            var band = bands.FindLastIndex(b => b.Y < (from.Position.Y + to.Position.Y) / 2);
            for (var side = 0; side < sides; side++)
            {
                var color =
                    band >= 0
                        ? bands[band].Color
                        : stripeColors?[side * sectors / sides % stripeColors.Length] ?? Color;
                // The last side ends at turn 0, not 1, so the seam gets the same vertices as the
                // start.
                float left = (float)side / sides,
                    right = (float)((side + 1) % sides) / sides;
                surface.Quad(
                    Spin(from, left, color),
                    Spin(from, right, color),
                    Spin(to, right, color),
                    Spin(to, left, color)
                );
            }
        }
    }

    private Vertex Spin(CurvePoint point, float turn, Color color)
    {
        var (sin, cos) = float.SinCosPi(turn * 2);
        // Runs from 0 on a ridge to 1 midway between two; points on the axis stay unshaded.
        var groove = ribDepth > 0 && point.Position.X > 0 ? 1 - MathF.Abs(float.CosPi(turn * sectors / 2)) : 0;
        var radius = point.Position.X * (1 - groove * ribDepth);
        return new Vertex(
            new Vector3(sin * radius, point.Position.Y, -cos * radius),
            new Vector3(sin * point.Normal.X, point.Normal.Y, -cos * point.Normal.X),
            Color.Lerp(color, Color.Black, groove * 0.2f)
        );
    }

    private static void SplitAt(List<CurvePoint> points, float y)
    {
        // Going backwards, an insertion does not shift the pieces still to be visited.
        for (var i = points.Count - 1; i > 0; i--)
        {
            var (from, to) = (points[i - 1], points[i]);
            var t = (y - from.Position.Y) / (to.Position.Y - from.Position.Y);
            // A level piece gives an infinite t or NaN and is left whole, as is one that the
            // height would cut within 2% of an end.
            if (t is > 0.02f and < 0.98f)
                points.Insert(
                    i,
                    new(Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Direction, to.Direction, t))
                );
        }
    }
}
