namespace Orbisk.Engine;

/// <param name="Error">How far a flat facet may stray from the true curve.</param>
/// <param name="Coarse">Whether trim is left out.</param>
internal readonly record struct Detail(float Error, bool Coarse);

/// <summary>One piece of a model. Moves and repeats apply in the order in which they are written; angles are degrees.</summary>
public abstract class Solid(Color color)
{
    private List<Matrix4x4> copies = [Matrix4x4.Identity];
    private Color[]? copyColors;
    private Color? topColor;
    private bool isTrim;

    private protected Color Color => color;
    private protected float Rounding { get; private set; }

    /// <summary>Rounds corners, from this far before each.</summary>
    public Solid Round(float distance)
    {
        Rounding = distance;
        return this;
    }

    /// <summary>Rounds corners as far as they go, so that the points only guide one flowing curve.</summary>
    public Solid Smooth() => Round(float.MaxValue);

    /// <summary>Blends from the solid's own colour at its foot to this one at its top.</summary>
    public Solid Fade(Color top)
    {
        topColor = top;
        return this;
    }

    /// <summary>Paints the copies in these colours by turns.</summary>
    public Solid Colors(params Color[] colors)
    {
        copyColors = colors;
        return this;
    }

    /// <summary>Marks a small detail that the coarse mesh does without.</summary>
    public Solid Trim()
    {
        isTrim = true;
        return this;
    }

    public Solid At(float x, float y, float z) => Then(Matrix4x4.CreateTranslation(x, y, z));

    public Solid Up(float y) => At(0, y, 0);

    public Solid Scale(float factor) => Scale(factor, factor, factor);

    public Solid Scale(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns about z, then x, then y.</summary>
    public Solid Turn(float x, float y, float z) => Then(Rotation(x, y, z));

    /// <summary>Tips the solid's top towards the viewer (-z); what was drawn along z now runs up.</summary>
    public Solid Upright() => Turn(-90, 0, 0);

    /// <summary>Tips the solid's top towards +x, as a wheel stands.</summary>
    public Solid Sideways() => Turn(0, 0, -90);

    /// <summary>Adds the mirror image across x = 0.</summary>
    public Solid Mirror() => Repeat(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Repeats evenly round the y axis.</summary>
    public Solid Ring(int count) => Repeat(count, i => Rotation(0, 360f * i / count, 0));

    /// <summary>Repeats at a fixed step, centred on where the solid is.</summary>
    public Solid Row(int count, float x, float y, float z) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Strews copies evenly over the ground between two radii.</summary>
    public Solid Strew(int count, float outer, float inner = 0) =>
        Repeat(
            count,
            i =>
            {
                var reach = MathF.Sqrt(float.Lerp(inner * inner, outer * outer, (i + 0.5f) / count));
                return Rotation(0, i * 67, 0) * Matrix4x4.CreateTranslation(0, 0, reach) * SeedTurn(i);
            }
        );

    /// <summary>Stands copies evenly on a ball about the origin, between two angles from its top.</summary>
    public Solid Stud(int count, float radius, float from, float to) =>
        Repeat(
            count,
            i =>
            {
                var height = float.Lerp(float.CosPi(from / 180), float.CosPi(to / 180), (i + 0.5f) / count);
                return Matrix4x4.CreateTranslation(0, radius, 0)
                    * Matrix4x4.CreateRotationX(-MathF.Acos(height))
                    * SeedTurn(i);
            }
        );

    /// <summary>Adds three corners for each triangle of every copy.</summary>
    internal void AppendTo(List<Vertex> corners, Detail detail)
    {
        var surface = Draw(detail);
        if (topColor is { } top && surface.Corners.Count > 0)
            surface.Fade(top);
        for (var i = 0; i < copies.Count; i++)
            surface.CopyTo(corners, copies[i], copyColors?[i % copyColors.Length]);
    }

    internal int CountTriangles(Detail detail) => Draw(detail).Corners.Count / 3 * copies.Count;

    private protected abstract void Tessellate(Surface surface, Detail detail);

    private Surface Draw(Detail detail)
    {
        var surface = new Surface();
        var scale = MathF.Cbrt(MathF.Abs(copies[0].GetDeterminant()));
        if (!(isTrim && detail.Coarse))
            Tessellate(surface, detail with { Error = detail.Error / scale });
        return surface;
    }

    private Solid Then(Matrix4x4 move) => Repeat(1, _ => move);

    private Solid Repeat(int count, Func<int, Matrix4x4> move)
    {
        copies = [.. Enumerable.Range(0, count).SelectMany(i => copies.Select(copy => copy * move(i)))];
        return this;
    }

    /// <summary>Steps of the golden angle, by which seeds fill a flower head without lining up.</summary>
    private static Matrix4x4 SeedTurn(int index) => Rotation(0, index * 137.5f, 0);

    private static Matrix4x4 Rotation(float x, float y, float z) =>
        Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );
}

internal sealed class GroupSolid(List<Solid> members) : Solid(Color.White)
{
    private protected override void Tessellate(Surface surface, Detail detail)
    {
        foreach (var member in members)
            member.AppendTo(surface.Corners, detail);
    }
}
