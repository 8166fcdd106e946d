/*
 * Holds an upright box by two corners whose order is not checked, so Intersect of boxes that lie
 * apart gives a negative Size.
 */
namespace Orbisk.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that merely touch do not overlap, though Contains counts the edges.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Adds the extents of both turned sides: 10 by 4 turned 90 degrees gives 4 by 10.
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * Size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * Size.Y);
        return Around(Vector2.Transform(Center, m), size);
    }
}
