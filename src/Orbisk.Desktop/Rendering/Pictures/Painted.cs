using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>
/// A picture painted and made ready to be kept: framed if it is drawn tilted, and looked over for whether it hides
/// what lies behind it and where it shows anything. All of that is done on the core that painted it, which leaves the
/// frame that takes the picture in only its upload: for a large burst of rays, looking it over took some 4 ms.
/// </summary>
internal sealed class Painted : IDisposable
{
    private Painted(SKBitmap bitmap, Rect area, bool isOpaque, Vector2[]? fan) =>
        (Bitmap, Area, IsOpaque, Fan) = (bitmap, area, isOpaque, fan);

    public SKBitmap Bitmap { get; }

    /// <summary>Where the bitmap lies in its box, in canvas units around the box's middle.</summary>
    public Rect Area { get; }

    public bool IsOpaque { get; }

    /// <inheritdoc cref="Picture.Fan"/>
    public Vector2[]? Fan { get; }

    /// <summary>Takes the bitmap, which it may replace by a framed copy, and lets it go if that fails.</summary>
    public static Painted Of(in PictureKey key, SKBitmap bitmap, Rect area)
    {
        try
        {
            if (key.HasMargin)
            {
                var framed = bitmap.WithMargin();
                var growth = new Vector2(framed.Width, framed.Height) / new Vector2(bitmap.Width, bitmap.Height);
                bitmap.Dispose();
                (bitmap, area) = (framed, Rect.Around(Vector2.Zero, key.Box * growth));
            }
            bool isOpaque = IsOpaqueAll(bitmap);
            return new Painted(bitmap, area, isOpaque, isOpaque ? null : Outline.Of(bitmap));
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    private static bool IsOpaqueAll(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            if (pixels[alpha] < byte.MaxValue)
                return false;
        return true;
    }

    public void Dispose() => Bitmap.Dispose();
}
