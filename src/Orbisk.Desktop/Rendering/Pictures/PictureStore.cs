using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>
/// Paints each sprite and text on first use, at the size at which it shows. What takes longer than a frame to paint is
/// painted on another core, and shows from the frame after it is done. The many quick ones that a new screen needs at
/// once are shared out among the cores, and all show in that frame.
/// </summary>
internal sealed class PictureStore(GL gl, StageRenderer stages, IContent content, Action<Exception> fault)
{
    private const long BaseBudgetBytes = 32 << 20;
    private const int BudgetCanvases = 12;
    private const float LongestSide = 4000;

    /// <summary>An SVG picture of more pixels than this takes some 15 ms to paint, a backdrop 20 to 40.</summary>
    private const int SlowPixels = 400 * 400;

    private readonly Atlas atlas = new(gl);
    private readonly SvgPainter svgs = new(content);

    /// <summary>A painter to each thread, as its fonts change their size as they go.</summary>
    private readonly ThreadLocal<TextPainter> texts = new(() => new TextPainter());
    private readonly ModelPainter models = new(gl, stages);
    private readonly HashSet<string> broken = [];

    /// <summary>Work on other cores, each ending in a last step on this thread, which may call the graphics card.</summary>
    private readonly Dictionary<PictureKey, Painting> painting = [];

    public void NextFrame(PixelSize canvas)
    {
        atlas.NextFrame(BaseBudgetBytes + 4L * BudgetCanvases * canvas.Width * canvas.Height);
        // What was painted for a popup that has closed since is kept like the rest, and not left on the heap.
        if (painting.Count > 0)
            foreach (var key in painting.Where(work => work.Value.Work!.IsCompleted).Select(work => work.Key).ToList())
                Get(key, waits: true);
    }

    /// <inheritdoc cref="ModelPainter.GetReady"/>
    public void GetReadyForModels() => models.GetReady();

    public Picture? Find(in PictureKey key) => atlas.Find(key);

    /// <summary>
    /// Starts painting on the other cores what a frame is about to ask for, when it is more than one picture. Those that
    /// are quick are waited for when they are asked for, as if they had been painted then.
    /// </summary>
    public void PaintTogether(List<PictureKey> keys)
    {
        keys.RemoveAll(key => painting.ContainsKey(key) || broken.Contains(key.Sprite?.Name ?? key.Text!));
        if (keys.Count < 2)
            return;
        foreach (var key in keys)
            if (!painting.ContainsKey(key))
                painting[key] = PaintsSlowly(key)
                    ? new(PaintElsewhere(key), IsQuick: false)
                    : PaintQuicklyElsewhere(key);
    }

    /// <summary>Null for what cannot be painted, which is reported once. May change the bound framebuffer.</summary>
    /// <param name="waits">Waits for a picture that is being painted elsewhere, rather than leaving it out.</param>
    public Picture? Get(in PictureKey key, bool waits)
    {
        if (atlas.Find(key) is { } picture)
            return picture;
        string name = key.Sprite?.Name ?? key.Text!;
        // A name that broke at one size is not painted at the others, nor kept waiting for in every frame.
        if (broken.Contains(name))
        {
            painting.Remove(key);
            return null;
        }
        try
        {
            if (!painting.TryGetValue(key, out var elsewhere) && PaintsSlowly(key))
                painting[key] = elsewhere = new(PaintElsewhere(key), IsQuick: false);
            if (elsewhere.Work is { IsCompleted: false } && !waits && !elsewhere.IsQuick)
                return null;
            painting.Remove(key);
            var (bitmap, area) = elsewhere.Work is null ? Paint(key) : elsewhere.Work.GetAwaiter().GetResult()();
            using (bitmap)
                return key.HasMargin ? AddWithMargin(key, bitmap) : atlas.Add(key, bitmap, area);
        }
        catch (Exception e)
        {
            painting.Remove(key);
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

    /// <summary>A model's icon needs its finest mesh made, which can take 50 ms; a large SVG picture, its pixels.</summary>
    private static bool PaintsSlowly(in PictureKey key) =>
        key.Sprite switch
        {
            ModelSprite => true,
            FileSprite => PixelsOf(key).Width * PixelsOf(key).Height > SlowPixels,
            _ => false,
        };

    private Task<Func<(SKBitmap, Rect)>> PaintElsewhere(PictureKey key)
    {
        var (pixels, area) = (PixelsOf(key), Rect.Around(Vector2.Zero, key.Box));
        return Task.Run<Func<(SKBitmap, Rect)>>(() =>
        {
            switch (key.Sprite)
            {
                case ModelSprite model:
                    var mesh = model.Mesh;
                    return () => (models.Paint(mesh, pixels), area);
                case FileSprite file:
                    var bitmap = svgs.Paint(file, pixels);
                    return () => (bitmap, area);
                default:
                    throw new NotSupportedException($"Nothing paints a {key.Sprite?.GetType().Name} elsewhere.");
            }
        });
    }

    private Painting PaintQuicklyElsewhere(PictureKey key) =>
        new(
            Task.Run<Func<(SKBitmap, Rect)>>(() =>
            {
                var painted = Paint(key);
                return () => painted;
            }),
            IsQuick: true
        );

    private (SKBitmap Bitmap, Rect Area) Paint(in PictureKey key)
    {
        if (key.Sprite is null)
            return texts.Value!.Paint(key.Text!, key.Style, key.Box, key.Density);
        var pixels = PixelsOf(key);
        var bitmap = key.Sprite switch
        {
            FileSprite file => svgs.Paint(file, pixels),
            DrawnSprite drawn => SvgPainter.Paint(drawn, key.Box, pixels),
            _ => throw new NotSupportedException($"Nothing paints a {key.Sprite.GetType().Name}."),
        };
        return (bitmap, Rect.Around(Vector2.Zero, key.Box));
    }

    private static PixelSize PixelsOf(in PictureKey key)
    {
        var size = key.Box * key.Density;
        return PixelSize.Covering(size * Math.Min(1, LongestSide / Math.Max(size.X, size.Y)));
    }

    /// <param name="IsQuick">Waited for in the frame that asks for it.</param>
    private readonly record struct Painting(Task<Func<(SKBitmap Bitmap, Rect Area)>>? Work, bool IsQuick);
}
