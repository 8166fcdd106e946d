using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>Paints thickened, outlined text. The picture is as large as the text needs, so nothing is cut.</summary>
public sealed class TextPainter
{
    /// <summary>Room around the lines for accents, descenders and overhangs, as a share of the font size.</summary>
    private static readonly Vector2 Margin = new(0.1f, 0.45f);

    private readonly Typefaces faces = new();

    /// <param name="density">Pixels to a canvas unit.</param>
    /// <returns>The picture, and where it lies in the box, whose middle is the origin.</returns>
    public (SKBitmap Bitmap, Rect Area) Paint(string text, TextStyle style, Vector2 box, Vector2 density)
    {
        var layout = TextLayout.Fit(text, style, box, faces.Measure);
        float size = layout.FontSize * density.Y;
        float width = layout.Width * density.Y;
        float height = size * (faces.CapHeight + TextLayout.LineHeight * (layout.Lines.Count - 1));
        var pixels = PixelSize.Covering(new Vector2(width, height) + 2 * size * Margin);
        float side = style.Align switch
        {
            TextAlign.Left => -1,
            TextAlign.Right => 1,
            _ => 0,
        };

        var bitmap = Bitmaps.Clear(pixels);
        using var canvas = new SKCanvas(bitmap);
        if (style.Outline.A > 0)
            PaintLines(style.Outline, TextLayout.OutlineWidth);
        PaintLines(style.Fill, TextLayout.Thickening);
        return (bitmap, Rect.Around(new Vector2(side * (box.X - layout.Width) / 2, 0), pixels.Vector / density));

        void PaintLines(Color color, float stroke)
        {
            using var paint = new SKPaint
            {
                ColorF = color.ToSkia(),
                IsAntialias = true,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = stroke * size,
                StrokeJoin = SKStrokeJoin.Round,
            };
            float baseline = (pixels.Height - height) / 2 + faces.CapHeight * size;
            foreach (string line in layout.Lines)
            {
                float lineWidth = faces.Measure(line) * size;
                float slack = width - TextLayout.StrokeOf(style) * size - lineWidth;
                float x = (pixels.Width - lineWidth + side * slack) / 2;
                foreach (var (run, font) in faces.Runs(line, size))
                {
                    canvas.DrawText(run, x, baseline, SKTextAlign.Left, font, paint);
                    x += font.MeasureText(run);
                }
                baseline += TextLayout.LineHeight * size;
            }
        }
    }
}
