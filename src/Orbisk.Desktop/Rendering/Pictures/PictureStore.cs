using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>Paints each sprite and text on first use, at the size at which it shows.</summary>
internal sealed class PictureStore(GL gl, StageRenderer stages, IContent content, Action<Exception> fault)
{
    private const long BaseBudgetBytes = 32 << 20;
    private const int BudgetCanvases = 12;
    private const float LongestSide = 4000;

    private readonly Atlas atlas = new(gl);
    private readonly SvgPainter svgs = new(content);
    private readonly TextPainter texts = new();
    private readonly ModelPainter models = new(gl, stages);
    private readonly HashSet<string> broken = [];

    public void NextFrame(PixelSize canvas) =>
        atlas.NextFrame(BaseBudgetBytes + 4L * BudgetCanvases * canvas.Width * canvas.Height);

    /// <summary>Null for what cannot be painted, which is reported once. May change the bound framebuffer.</summary>
    public Picture? Get(in PictureKey key)
    {
        if (atlas.Find(key) is { } picture)
            return picture;
        string name = key.Sprite?.Name ?? key.Text!;
        if (broken.Contains(name))
            return null;
        try
        {
            var (bitmap, area) = key.Sprite is null
                ? texts.Paint(key.Text!, key.Style, key.Box, key.Density)
                : (Paint(key.Sprite, key.Box, key.Density), Rect.Around(Vector2.Zero, key.Box));
            using (bitmap)
                return key.HasMargin ? AddWithMargin(key, bitmap) : atlas.Add(key, bitmap, area);
        }
        catch (Exception e)
        {
            broken.Add(name);
            fault(e);
            return null;
        }
    }

    private Picture AddWithMargin(in PictureKey key, SKBitmap bitmap)
    {
        using var framed = bitmap.WithMargin();
        var growth = new Vector2(framed.Width, framed.Height) / new Vector2(bitmap.Width, bitmap.Height);
        return atlas.Add(key, framed, Rect.Around(Vector2.Zero, key.Box * growth));
    }

    private SKBitmap Paint(Sprite sprite, Vector2 box, Vector2 density)
    {
        var size = box * density;
        var pixels = PixelSize.Covering(size * Math.Min(1, LongestSide / Math.Max(size.X, size.Y)));
        return sprite switch
        {
            FileSprite file => svgs.Paint(file, pixels),
            DrawnSprite drawn => SvgPainter.Paint(drawn, box, pixels),
            ModelSprite model => models.Paint(model.Mesh, pixels),
            _ => throw new NotSupportedException($"Nothing paints a {sprite.GetType().Name}."),
        };
    }
}
