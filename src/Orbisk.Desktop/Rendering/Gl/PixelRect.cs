/*
 * Gives pixel sizes and rectangles in whole numbers, and converts them to and from float vectors
 * and rects.
 */
namespace Orbisk.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>The fewest whole pixels that cover the size, forgiving rounding errors.</summary>
    public static PixelSize Covering(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Ceiling(size.X - 0.02f)), Math.Max(1, (int)MathF.Ceiling(size.Y - 0.02f)));

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>Whole pixels, counted from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public PixelRect(PixelSize size)
        : this(0, 0, size.Width, size.Height) { }

    public PixelSize Size => new(Width, Height);
    public Rect Rect => new(new(X, Y), new(X + Width, Y + Height));

    public static PixelRect Nearest(Rect rect)
    {
        // The edges are rounded, not the size, so rectangles that share an edge still meet: X from
        // 0.4 to 10.6 becomes 0 to 11, a width of 11.
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        // A rect whose corners are swapped gets size 0 rather than a negative one.
        return new((int)min.X, (int)min.Y, (int)Math.Max(0, max.X - min.X), (int)Math.Max(0, max.Y - min.Y));
    }
}
