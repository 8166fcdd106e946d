namespace Orbisk.Dev;

/// <param name="Place">x and z on the ground.</param>
/// <param name="Yaw">Degrees.</param>
/// <param name="Height">How many items stand here on top of each other.</param>
/// <param name="Band">Which of the listed items goes here, counted round the list.</param>
public readonly record struct Spot(Vector2 Place, float Yaw = 0, int Height = 1, int Band = 0)
{
    public float X => Place.X;
    public float Z => Place.Y;

    /// <summary>From the origin.</summary>
    public float Distance => Place.Length();

    /// <summary>From the origin, 0 to 360 degrees.</summary>
    public float Bearing => (float.RadiansToDegrees(MathF.Atan2(X, Z)) + 360) % 360;
}

/// <summary>
/// A figure of places for items, drawn about the origin and then moved and repeated:
/// <c>Spots.Disc(3).Tall(2).At(8, 20).MirrorX()</c>. Figures add with <c>+</c>. Angles are degrees, clockwise from ahead.
/// </summary>
public sealed partial class Spots(IEnumerable<Spot> spots)
{
    /// <summary>From middle to middle of small items.</summary>
    public const float Gap = 1.55f;

    public IReadOnlyList<Spot> All { get; } = [.. spots];

    public static Spots operator +(Spots a, Spots b) => new([.. a.All, .. b.All]);

    public static Spots One(float x = 0, float z = 0) => new([new Spot(new(x, z))]);

    public static Spots Points(params (float X, float Z)[] points) =>
        new(points.Select((p, i) => new Spot(new(p.X, p.Z), Band: i)));

    /// <summary>Each row is a band.</summary>
    public static Spots Grid(int columns, int rows, float gap = Gap) => Cells(columns, rows, gap, (_, row) => (1, row));

    /// <summary>A grid of two bands, as a chessboard.</summary>
    public static Spots Checks(int columns, int rows, float gap = Gap) =>
        Cells(columns, rows, gap, (x, z) => (1, x + z));

    /// <summary>A square of columns that rise towards the middle. Each step is a band.</summary>
    public static Spots Pyramid(int side, float gap = Gap, int rise = 1) =>
        Cells(
            side,
            side,
            gap,
            (x, z) =>
            {
                int step = Math.Min(Math.Min(x, side - 1 - x), Math.Min(z, side - 1 - z));
                return (1 + step * rise, step);
            }
        );

    /// <summary>A picture, its first row furthest away. A digit is the band of that cell; anything else is empty.</summary>
    public static Spots Mosaic(string picture, float gap = Gap)
    {
        var rows = picture.Split('\n', StringSplitOptions.TrimEntries).Reverse().ToArray();
        return Cells(
            rows.Max(row => row.Length),
            rows.Length,
            gap,
            (x, z) => x < rows[z].Length && char.IsAsciiDigit(rows[z][x]) ? (1, rows[z][x] - '0') : (0, 0)
        );
    }

    /// <summary>Each spot is a band.</summary>
    public static Spots Ring(int count, float radius) =>
        new(Enumerable.Range(0, count).Select(i => new Spot(Polar(360f * i / count, radius), Band: i)));

    /// <summary>Full rings about a middle spot, leaving out those before <paramref name="from"/>. Each ring is a band.</summary>
    public static Spots Disc(int rings, float gap = Gap, int from = 0) =>
        new(
            Enumerable
                .Range(from, rings - from + 1)
                .SelectMany(ring => Ring(Math.Max(1, ring * 6), ring * gap).InBand(ring).All)
        );

    /// <summary>A disc of columns that rise towards the middle.</summary>
    public static Spots Mound(int rings, float gap = Gap, int rise = 1) =>
        Disc(rings, gap).Each(spot => spot with { Height = 1 + (rings - spot.Band) * rise });

    public static Spots Arc(float radius, float from, float to, float gap = Gap) =>
        Curve(t => Polar(float.Lerp(from, to, t), radius), gap);

    public static Spots Spiral(float inner, float outer, float turns, float gap = Gap) =>
        Curve(t => Polar(360 * turns * t, float.Lerp(inner, outer, t)), gap);

    /// <summary>Runs ahead from the origin, swinging to the right first.</summary>
    public static Spots Wave(float length, float swing, float waves, float gap = Gap) =>
        Curve(t => new(swing * float.SinPi(2 * waves * t), length * t), gap);

    public static Spots Line(float x0, float z0, float x1, float z1, float gap = Gap) =>
        Curve(t => Vector2.Lerp(new(x0, z0), new(x1, z1), t), gap);

    /// <summary>Two lines that run ahead from the origin.</summary>
    public static Spots Avenue(float length, float width, float gap = Gap) =>
        Line(width / 2, 0, width / 2, length, gap).MirrorX();

    /// <summary>Spots a gap apart along any curve over 0 to 1. Each spot is a band.</summary>
    public static Spots Curve(Func<float, Vector2> at, float gap = Gap)
    {
        const int Steps = 8000;
        List<Spot> spots = [new(at(0))];
        for (int i = 1; i <= Steps; i++)
            if (at((float)i / Steps) is var next && Vector2.Distance(next, spots[^1].Place) >= gap - 0.02f)
                spots.Add(new Spot(next, Band: spots.Count));
        return new(spots);
    }

    public Spots At(float x, float z) => Each(spot => spot with { Place = spot.Place + new Vector2(x, z) });

    /// <summary>Turns the figure about the origin. The items keep facing the player.</summary>
    public Spots Turn(float degrees) =>
        Each(spot =>
            spot with
            {
                Place = Vector2.Transform(spot.Place, Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees))),
            }
        );

    public Spots Facing(float yaw) => Each(spot => spot with { Yaw = yaw });

    /// <summary>Turns every item by its bearing from the origin, as petals lie.</summary>
    public Spots Radial(float yaw = 0) =>
        Each(spot => spot with { Yaw = yaw + float.RadiansToDegrees(MathF.Atan2(spot.Place.X, spot.Place.Y)) });

    public Spots Tall(int height) => Each(spot => spot with { Height = height });

    public Spots Tall(Func<Spot, int> height) => Each(spot => spot with { Height = height(spot) });

    public Spots InBand(int band) => Each(spot => spot with { Band = band });

    public Spots InBand(Func<Spot, int> band) => Each(spot => spot with { Band = band(spot) });

    /// <summary>Makes runs of that many bands into one.</summary>
    public Spots Runs(int length) => Each(spot => spot with { Band = spot.Band / length });

    public Spots MirrorX() =>
        this + Each(spot => spot with { Place = spot.Place * new Vector2(-1, 1), Yaw = -spot.Yaw });

    public Spots MirrorZ() => this + Each(spot => spot with { Place = spot.Place * new Vector2(1, -1) });

    /// <summary>Repeats evenly round the origin.</summary>
    public Spots Around(int count) => new(Enumerable.Range(0, count).SelectMany(i => Turn(360f * i / count).All));

    /// <summary>A copy of this figure on every spot of another, whose bands add to its own.</summary>
    public Spots OnEach(Spots places) =>
        new(
            places.All.SelectMany(place =>
                All.Select(spot => spot with { Place = spot.Place + place.Place, Band = spot.Band + place.Band })
            )
        );

    /// <summary>Clears a circle round each spot of another figure.</summary>
    public Spots Except(Spots others, float radius) =>
        Where(spot => others.All.All(other => Vector2.Distance(spot.Place, other.Place) > radius));

    public Spots Where(Func<Spot, bool> keep) => new(All.Where(keep));

    public Spots Each(Func<Spot, Spot> change) => new(All.Select(change));

    private static Vector2 Polar(float degrees, float radius) =>
        new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;

    private static Spots Cells(int columns, int rows, float gap, Func<int, int, (int Height, int Band)> cell) =>
        new(
            from z in Enumerable.Range(0, rows)
            from x in Enumerable.Range(0, columns)
            let content = cell(x, z)
            where content.Height > 0
            select new Spot(
                new Vector2(x - (columns - 1) / 2f, z - (rows - 1) / 2f) * gap,
                0,
                content.Height,
                content.Band
            )
        );
}
