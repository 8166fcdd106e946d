namespace Orbisk.Desktop;

/// <summary>Text broken into lines at the largest size at which it fits its box. Lengths are canvas units.</summary>
public sealed record TextLayout(IReadOnlyList<string> Lines, float FontSize, float Width)
{
    // Shares of the font size.
    public const float LineHeight = 1.2f;
    public const float Thickening = 0.055f;
    public const float OutlineWidth = 0.25f;

    /// <param name="measure">The width of a line at font size 1.</param>
    public static TextLayout Fit(string text, TextStyle style, Vector2 box, Func<string, float> measure)
    {
        float stroke = StrokeOf(style);
        var paragraphs = text.Split('\n');
        for (float size = style.Size; ; size *= 0.96f)
        {
            string[] lines = style.Wrap
                ? [.. paragraphs.SelectMany(paragraph => Wrap(paragraph, box.X / size - stroke, measure))]
                : paragraphs;
            float width = lines.Max(measure) + stroke;
            float fitting = Math.Min(box.X / width, box.Y / (1 + LineHeight * (lines.Length - 1)));
            // A smaller size is only worth trying while it may bring words back onto one line.
            if (fitting >= size || lines.Length == paragraphs.Length || size < 1)
                return new TextLayout(lines, Math.Min(size, fitting), width * Math.Min(size, fitting));
        }
    }

    /// <summary>The width of the outermost stroke, as a share of the font size.</summary>
    public static float StrokeOf(TextStyle style) => style.Outline.A > 0 ? OutlineWidth : Thickening;

    private static IEnumerable<string> Wrap(string paragraph, float width, Func<string, float> measure)
    {
        var words = paragraph.Split(' ');
        string line = words[0];
        foreach (string word in words.Skip(1))
            if (measure($"{line} {word}") <= width)
                line += $" {word}";
            else
            {
                yield return line;
                line = word;
            }
        yield return line;
    }
}
