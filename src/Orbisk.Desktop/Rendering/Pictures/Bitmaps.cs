using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>Every painter works in premultiplied RGBA, which is what the textures hold.</summary>
public static class Bitmaps
{
    public static SKBitmap Clear(PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>A copy with one clear pixel all round.</summary>
    public static SKBitmap WithMargin(this SKBitmap bitmap)
    {
        var framed = Clear(new PixelSize(bitmap.Width + 2, bitmap.Height + 2));
        using var source = bitmap.PeekPixels();
        source.ReadPixels(bitmap.Info, framed.GetAddress(1, 1), framed.RowBytes);
        return framed;
    }

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);
}
