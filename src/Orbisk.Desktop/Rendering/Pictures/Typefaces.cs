using System.Text;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>The game's face, and whichever of the system's has a character that it lacks.</summary>
public sealed class Typefaces
{
    private static readonly string[] Families =
    [
        "Quicksand",
        "Arial Rounded MT Bold",
        "Nunito",
        "Segoe UI",
        "DejaVu Sans",
    ];

    private readonly Dictionary<Rune, SKFont> byCharacter = [];
    private readonly Dictionary<string, SKFont> byFamily = [];
    private readonly SKFont main;

    /// <summary>Looked up once a process, as every thread that paints text has its own fonts of it.</summary>
    private static readonly Lazy<SKTypeface> MainFace = new(() =>
        Families
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold)
    );

    public Typefaces()
    {
        main = FontOf(MainFace.Value);
        main.Size = 100;
        CapHeight = main.Metrics.CapHeight > 0 ? main.Metrics.CapHeight / 100 : 0.7f;
    }

    /// <summary>As a share of the font size.</summary>
    public float CapHeight { get; }

    /// <summary>The width of the line at font size 1.</summary>
    public float Measure(string line) => Runs(line, size: 100).Sum(run => run.Font.MeasureText(run.Text)) / 100;

    /// <summary>The line cut where the face changes. A run's font holds its size until the next run is taken.</summary>
    public IEnumerable<(string Text, SKFont Font)> Runs(string line, float size)
    {
        var runes = line.EnumerateRunes().ToArray();
        for (int start = 0, end = 0; start < runes.Length; start = end)
        {
            var font = FontFor(runes[start]);
            while (end < runes.Length && FontFor(runes[end]) == font)
                end++;
            font.Size = size;
            yield return (string.Concat(runes[start..end]), font);
        }
    }

    private SKFont FontFor(Rune character)
    {
        if (byCharacter.TryGetValue(character, out var font))
            return font;
        var other = main.ContainsGlyph(character.Value)
            ? null
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value);
        return byCharacter[character] = other is null ? main : FontOf(other);
    }

    private SKFont FontOf(SKTypeface face)
    {
        if (!byFamily.TryGetValue(face.FamilyName, out var font))
            byFamily[face.FamilyName] = font = new SKFont(face)
            {
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            };
        return font;
    }
}
