using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>
/// Where a large picture can show anything: a fan of triangles around its middle, outside which every texel that its
/// sampling can reach is clear. Drawn as its fan in place of its box, a burst of rays or a round glow leaves the driver
/// every clear pixel around it to skip, and looks the same: a clear texel blended over a pixel leaves it as it was.
/// </summary>
public static class Outline
{
    /// <summary>How many slices of a turn the fan has.</summary>
    private const int Slices = 64;

    /// <summary>The side of the squares of texels that are looked at together.</summary>
    private const int Block = 4;

    /// <summary>A picture narrower than this is drawn as its box, which is few pixels anyway.</summary>
    public const int Smallest = 96;

    /// <summary>A fan that keeps more than this share of the box is not worth its triangles.</summary>
    private const float MostKept = 0.85f;

    /// <summary>
    /// How far from a square's middle its texels may be read: half its diagonal, the texel beyond that a smooth
    /// sample reads, and one more to spare.
    /// </summary>
    private const float Reach = Block * 0.7072f + 2;

    /// <summary>
    /// The fan's triangles, three corners each, from the picture's top left (0, 0) to its bottom right (1, 1); null
    /// when the picture is small or shows nearly all of its box.
    /// </summary>
    public static Vector2[]? Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (Math.Min(width, height) < Smallest || bitmap.BytesPerPixel != 4)
            return null;
        Span<float> radius = stackalloc float[Slices];
        Reached(bitmap.GetPixelSpan(), width, height, radius);
        var middle = new Vector2(width, height) / 2;
        var edge = new List<Vector2>(Slices + 8);
        float slice = MathF.Tau / Slices;
        // A corner at the far end of both slices it bounds, pushed out so that the straight side between two corners
        // passes outside the arc that it stands for.
        for (int i = 0; i < Slices; i++)
        {
            float far = Math.Max(radius[i], radius[(i + Slices - 1) % Slices]) / MathF.Cos(slice / 2);
            var (sin, cos) = MathF.SinCos(i * slice);
            edge.Add(middle + far * new Vector2(cos, sin));
        }
        var kept = ClippedTo(edge, new Vector2(width, height));
        if (Area(kept) > MostKept * width * height)
            return null;
        var fan = new Vector2[kept.Count * 3];
        var scale = new Vector2(width, height);
        for (int i = 0; i < kept.Count; i++)
        {
            fan[3 * i] = middle / scale;
            fan[3 * i + 1] = kept[i] / scale;
            fan[3 * i + 2] = kept[(i + 1) % kept.Count] / scale;
        }
        return fan;
    }

    /// <summary>How far from the middle each slice shows anything, with the reach of its sampling.</summary>
    private static void Reached(ReadOnlySpan<byte> pixels, int width, int height, Span<float> radius)
    {
        var middle = new Vector2(width, height) / 2;
        float slice = MathF.Tau / Slices;
        for (int top = 0; top < height; top += Block)
        for (int left = 0; left < width; left += Block)
        {
            int right = Math.Min(left + Block, width),
                bottom = Math.Min(top + Block, height);
            if (!Shows(pixels, width, left, right, top, bottom))
                continue;
            var offset = new Vector2(left + right, top + bottom) / 2 - middle;
            float distance = offset.Length();
            float far = distance + Reach;
            if (distance <= 2 * Reach)
            {
                // So near the middle, a square may lie in any slice.
                for (int i = 0; i < Slices; i++)
                    radius[i] = Math.Max(radius[i], far);
                continue;
            }
            float angle = MathF.Atan2(offset.Y, offset.X),
                spread = MathF.Asin(Reach / distance);
            int first = (int)MathF.Floor((angle - spread) / slice),
                last = (int)MathF.Floor((angle + spread) / slice);
            for (int i = first; i <= last; i++)
            {
                int at = ((i % Slices) + Slices) % Slices;
                radius[at] = Math.Max(radius[at], far);
            }
        }
    }

    private static bool Shows(ReadOnlySpan<byte> pixels, int width, int left, int right, int top, int bottom)
    {
        for (int y = top; y < bottom; y++)
        {
            var row = pixels.Slice((y * width + left) * 4, (right - left) * 4);
            for (int alpha = 3; alpha < row.Length; alpha += 4)
                if (row[alpha] != 0)
                    return true;
        }
        return false;
    }

    /// <summary>
    /// The part of the polygon within the picture's box, which a fan from the middle still covers: the part of a shape
    /// that can be seen whole from the middle, within a box around the middle, can be too.
    /// </summary>
    private static List<Vector2> ClippedTo(List<Vector2> polygon, Vector2 size)
    {
        foreach (
            var (axis, bound, keepsBelow) in (ReadOnlySpan<(int, float, bool)>)
                [(0, 0, false), (0, size.X, true), (1, 0, false), (1, size.Y, true)]
        )
        {
            var clipped = new List<Vector2>(polygon.Count + 4);
            for (int i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                bool fromIn = IsIn(from, axis, bound, keepsBelow),
                    toIn = IsIn(to, axis, bound, keepsBelow);
                if (fromIn)
                    clipped.Add(from);
                if (fromIn != toIn)
                {
                    float t = (bound - from[axis]) / (to[axis] - from[axis]);
                    var crossing = Vector2.Lerp(from, to, t);
                    crossing[axis] = bound;
                    clipped.Add(crossing);
                }
            }
            polygon = clipped;
        }
        return polygon;
    }

    private static bool IsIn(Vector2 point, int axis, float bound, bool keepsBelow) =>
        keepsBelow ? point[axis] <= bound : point[axis] >= bound;

    private static float Area(List<Vector2> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            twice += a.X * b.Y - b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }
}
