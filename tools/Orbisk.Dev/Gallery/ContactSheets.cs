/*
 * Lays saved pictures out on white sheets, twelve at most to a sheet, each under its file name.
 * Save splits the list into chunks, has Compose draw each one and writes it through SavePng, which
 * the gallery also uses for its single pictures. The first picture of a chunk sets the cell size
 * for the whole sheet, so one of another shape would come out stretched.
 */
using Orbisk.Desktop;
using SkiaSharp;

namespace Orbisk.Dev;

/// <summary>Labelled overviews of the pictures: <c>contact-sheet.png</c>, <c>contact-sheet-2.png</c> and so on.</summary>
public static class ContactSheets
{
    private const string Name = "contact-sheet";
    private const int PerSheet = 12;
    private const int SheetWidth = 2000;
    private const int Gap = 10;
    private const int LabelHeight = 32;

    public static void Save(IReadOnlyList<string> files, string directory)
    {
        // Old sheets go first, since a shorter run would otherwise leave the higher-numbered ones
        // of a longer run behind.
        foreach (string stale in Directory.GetFiles(directory, $"{Name}*.png"))
            File.Delete(stale);
        foreach (var (index, chunk) in files.Chunk(PerSheet).Index())
        {
            string file = Path.Combine(directory, index == 0 ? $"{Name}.png" : $"{Name}-{index + 1}.png");
            using var sheet = Compose(chunk);
            sheet.SavePng(file);
            DevCommand.Progress(file);
        }
    }

    public static void SavePng(this SKBitmap bitmap, string file)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    private static SKBitmap Compose(string[] files)
    {
        var shot = SKBitmap.DecodeBounds(files[0]);
        // Landscape pictures go at most three to a row. Others share one row up to four and two
        // rows beyond that, so 12 files give 6 columns.
        int columns =
            shot.Width > shot.Height ? Math.Min(3, files.Length)
            : files.Length <= 4 ? files.Length
            : (files.Length + 1) / 2;
        int rows = (files.Length + columns - 1) / columns;
        // A picture is never enlarged. Six columns leave (2000 - 10) / 6 - 10 = 321 pixels for
        // each.
        int width = Math.Min(shot.Width, (SheetWidth - Gap) / columns - Gap);
        int height = width * shot.Height / shot.Width;

        var sheet = Bitmaps.Clear(new PixelSize(columns * (width + Gap) + Gap, rows * (height + LabelHeight) + Gap));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 19);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, file) in files.Index())
        {
            int x = Gap + index % columns * (width + Gap);
            // This is the top of the picture; its label is drawn in the band of LabelHeight above
            // it.
            int y = LabelHeight + index / columns * (height + LabelHeight);
            using var image = SKImage.FromEncodedData(file);
            canvas.DrawImage(
                image,
                SKRect.Create(x, y, width, height),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y - 7, SKTextAlign.Left, font, ink);
        }
        return sheet;
    }
}
