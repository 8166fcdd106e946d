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

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);
}
