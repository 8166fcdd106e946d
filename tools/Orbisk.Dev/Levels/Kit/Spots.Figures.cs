namespace Orbisk.Dev;

// Larger figures, made of the plain ones.
public sealed partial class Spots
{
    /// <summary>A line from left to right. Each spot is a band.</summary>
    public static Spots Row(int count, float gap = Gap) => Checks(count, 1, gap);

    /// <summary>A line from near to far. Each spot is a band.</summary>
    public static Spots Column(int count, float gap = Gap) => Grid(1, count, gap);

    /// <summary>The four corners of a rectangle about the origin.</summary>
    public static Spots Corners(float x, float z) => One(x, z).MirrorX().MirrorZ();

    public static Spots Circle(float radius, float gap = Gap) => Ring((int)(float.Tau * radius / gap), radius);

    public static Spots Oval(float across, float along, float gap = Gap) =>
        Loop(t => Polar(360 * t, 1) * new Vector2(across, along), gap);

    /// <summary>Straight lines from point to point, with a spot on every point.</summary>
    public static Spots Path(params (float X, float Z)[] points) => Path(Points(points), Gap);

    public static Spots Frame(float width, float depth) =>
        Outline(
            Points((-width / 2, -depth / 2), (-width / 2, depth / 2), (width / 2, depth / 2), (width / 2, -depth / 2))
        );

    /// <summary>With a corner ahead.</summary>
    public static Spots Polygon(int sides, float radius) => Outline(Ring(sides, radius));

    public static Spots Star(int points, float outer, float inner) =>
        Outline(
            Ring(2 * points, 1).Each(spot => spot with { Place = spot.Place * (spot.Band % 2 == 0 ? outer : inner) })
        );

    /// <summary>A circle with a wavy edge, as of a flower or a cog.</summary>
    public static Spots Scallop(int petals, float radius, float swing, float gap = Gap) =>
        Loop(t => Polar(360 * t, radius + swing * float.CosPi(2 * petals * t)), gap);

    /// <summary>A figure of eight, standing up.</summary>
    public static Spots Eight(float across, float along, float gap = Gap) =>
        Loop(t => new(across * float.SinPi(4 * t), along * float.SinPi(2 * t)), gap);

    public static Spots Heart(float halfWidth) =>
        Loop(
            t =>
                halfWidth
                / 16
                * new Vector2(
                    16 * MathF.Pow(float.SinPi(2 * t), 3),
                    13 * float.CosPi(2 * t) - 5 * float.CosPi(4 * t) - 2 * float.CosPi(6 * t) - float.CosPi(8 * t)
                ),
            Gap
        );

    /// <summary>Packed as in a sunflower. Each seed is a band, so 2, 3, 5, 8 or 13 bands make spiral arms.</summary>
    public static Spots Seeds(int count, float gap = Gap) =>
        new(Enumerable.Range(1, count).Select(i => new Spot(Polar(137.508f * i, 0.6f * gap * MathF.Sqrt(i)), Band: i)));

    /// <summary>Racked like skittles, with its tip on the origin. Each row is a band.</summary>
    public static Spots Triangle(int rows, float gap = Gap) =>
        new(Enumerable.Range(0, rows).SelectMany(row => Row(row + 1, gap).At(0, row * gap * 0.87f).InBand(row).All));

    /// <summary>Each ring is a band.</summary>
    public static Spots Diamond(int rings, float gap = Gap) =>
        Cells(
            2 * rings + 1,
            2 * rings + 1,
            gap,
            (x, z) => Math.Abs(x - rings) + Math.Abs(z - rings) is var ring && ring <= rings ? (1, ring) : (0, 0)
        );

    /// <summary>A <see cref="Mosaic"/> with a square of spots for each cell.</summary>
    public static Spots Mural(string picture, int zoom = 2) =>
        Grid(zoom, zoom).InBand(0).OnEach(Mosaic(picture, Gap * zoom));

    /// <summary>Widens a curve into a ribbon. Each lane is a band.</summary>
    public Spots Lanes(int count, float gap = Gap) =>
        new(
            from lane in Enumerable.Range(0, count)
            from spot in Along().All
            let aside = Polar(spot.Yaw, (lane - (count - 1) / 2f) * gap)
            select new Spot(spot.Place + aside, 0, spot.Height, lane)
        );

    /// <summary>Turns the items of a curve to follow it, as traffic does.</summary>
    public Spots Along() =>
        new(
            All.Select(
                (spot, i) =>
                    spot with
                    {
                        Yaw =
                            90
                            + new Spot(
                                All[Math.Min(i + 1, All.Count - 1)].Place - All[Math.Max(i - 1, 0)].Place
                            ).Bearing,
                    }
            )
        );

    /// <summary>A closed curve, which ends before it runs into its first spot.</summary>
    private static Spots Loop(Func<float, Vector2> at, float gap) =>
        Curve(at, gap) is var curve && Vector2.Distance(curve.All[0].Place, curve.All[^1].Place) < gap * 0.8f
            ? new(curve.All.SkipLast(1))
            : curve;

    private static Spots Outline(Spots corners) =>
        new(Path(new([.. corners.All, corners.All[0]]), Gap).All.SkipLast(1));

    private static Spots Path(Spots points, float gap)
    {
        List<Spot> spots = [new(points.All[0].Place)];
        foreach (var (from, to) in points.All.Zip(points.All.Skip(1), (a, b) => (a.Place, b.Place)))
        {
            int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / gap));
            for (int step = 1; step <= steps; step++)
                spots.Add(new Spot(Vector2.Lerp(from, to, (float)step / steps), Band: spots.Count));
        }
        return new(spots);
    }
}
