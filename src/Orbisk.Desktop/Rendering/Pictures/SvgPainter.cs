using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Orbisk.Desktop;

/// <summary>Paints the sprites that are written in SVG.</summary>
public sealed class SvgPainter(IContent content)
{
    private static readonly Lock Reading = new();

    /// <summary>Only the recorded pictures are kept: the documents they were read from would weigh much more.</summary>
    private readonly ConcurrentDictionary<FileSprite, Lazy<SKPicture>> files = new();

    /// <summary>Safe to call from several threads at once.</summary>
    /// <exception cref="ContentException">The file is missing or is not SVG.</exception>
    public SKBitmap Paint(FileSprite sprite, PixelSize pixels)
    {
        var picture = Read(sprite);
        var bounds = picture.CullRect;
        float scale = Math.Min(pixels.Width / bounds.Width, pixels.Height / bounds.Height);
        return Paint(picture, pixels, new Vector2(scale));
    }

    /// <summary>
    /// Reads the files on a thread of their own. A screen's first frame would otherwise wait for the reader, which
    /// takes 1 to 40 ms a file and reads one at a time, and in turn for a large picture that is being read elsewhere.
    /// What cannot be read is reported when it is painted, as before.
    /// </summary>
    public void ReadAhead(IEnumerable<FileSprite> sprites)
    {
        var all = sprites.ToList();
        new Thread(() =>
        {
            foreach (var sprite in all)
                try
                {
                    Read(sprite);
                }
                catch (ContentException) { }
        })
        {
            IsBackground = true,
            Name = "Reading pictures",
        }.Start();
    }

    private SKPicture Read(FileSprite sprite) => files.GetOrAdd(sprite, file => new(() => Parse(file))).Value;

    /// <summary>The document itself is left to the collector, and with it all but the picture.</summary>
    private SKPicture Parse(FileSprite sprite) =>
        Parse(
            content.ReadText(sprite.Path) ?? throw new ContentException($"data/{sprite.Path} is missing."),
            $"data/{sprite.Path}"
        ).Picture!;

    /// <exception cref="ContentException">The sprite's elements are not SVG.</exception>
    public static SKBitmap Paint(DrawnSprite sprite, Vector2 box, PixelSize pixels)
    {
        // The parser rounds a document's size to whole units, so the view box is stretched over whole pixels.
        using var svg = Parse(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                 width="{pixels.Width}" height="{pixels.Height}" viewBox="0 0 {box.X} {box.Y}"
                 preserveAspectRatio="none">{sprite.Elements(box)}</svg>
            """,
            $"the sprite '{sprite.Name}'"
        );
        return Paint(svg.Picture!, pixels, Vector2.One, bands: BandsOf(pixels));
    }

    /// <summary>
    /// A large drawn sprite is painted in bands, side by side on the cores: a popup's panel took 7 to 16 ms on one,
    /// and its frame waited for it. It comes out as it would whole, but for a few edge pixels smoothed a level or two
    /// apart. A file's picture is painted whole: some of them, painted in bands, came out otherwise.
    /// </summary>
    private static int BandsOf(PixelSize pixels) =>
        Math.Clamp(pixels.Width * pixels.Height / BandPixels, 1, Environment.ProcessorCount);

    private const int BandPixels = 32_000;

    private static SKBitmap Paint(SKPicture picture, PixelSize pixels, Vector2 scale, int bands = 1)
    {
        var bitmap = Bitmaps.Clear(pixels);
        if (bands == 1)
            PaintBand(bitmap, picture, pixels, scale, top: 0, bottom: pixels.Height);
        else
            Parallel.For(
                0,
                bands,
                band =>
                    PaintBand(
                        bitmap,
                        picture,
                        pixels,
                        scale,
                        top: pixels.Height * band / bands,
                        bottom: pixels.Height * (band + 1) / bands
                    )
            );
        return bitmap;
    }

    private static void PaintBand(
        SKBitmap bitmap,
        SKPicture picture,
        PixelSize pixels,
        Vector2 scale,
        int top,
        int bottom
    )
    {
        using var band = new SKBitmap();
        if (!bitmap.ExtractSubset(band, new SKRectI(0, top, pixels.Width, bottom)))
            throw new InvalidOperationException($"Rows {top} to {bottom} are not in the picture.");
        using var canvas = new SKCanvas(band);
        canvas.Translate(pixels.Width / 2f, pixels.Height / 2f - top);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-picture.CullRect.MidX, -picture.CullRect.MidY);
        canvas.DrawPicture(picture);
    }

    /// <summary>One at a time: the SVG reader does not promise to read on two threads at once. Painting may.</summary>
    private static SKSvg Parse(string text, string name)
    {
        var svg = new SKSvg();
        try
        {
            lock (Reading)
                if (svg.FromSvg(text) is not { CullRect.IsEmpty: false })
                    throw new FormatException("It holds no picture.");
            return svg;
        }
        catch (Exception e)
        {
            svg.Dispose();
            throw new ContentException($"Cannot read {name}: {e.Message}");
        }
    }
}
