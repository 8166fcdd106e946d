using System.Collections.Concurrent;

namespace Orbisk.Art;

/// <summary>The theme's sprites that are drawn to the size of their box.</summary>
public static class Shapes
{
    /// <summary>As a corner radius: as round as the box allows.</summary>
    public const float Round = 9999;

    private const float Outline = 7;
    private const float Shadow = 10;

    private static readonly ConcurrentDictionary<object, Sprite> Made = new();

    /// <summary>An ink outline, a top-lit face, a darker lip, a soft shadow and, but on cream, a gloss.</summary>
    public static Sprite Slab(Hue hue, float radius = 40) =>
        Once(
            ("slab", hue, radius),
            box =>
            {
                var (w, h) = (box.X - Outline, box.Y - Outline - Shadow);
                float r = Math.Min(radius, Math.Min(w, h) / 2);
                float lip = Math.Min(14, h * 0.11f);
                float gloss = Math.Min(24, h * 0.16f);
                float inset = Math.Min(r * 0.62f + 4, w * 0.3f);
                // The shadow shows only below the face's lower corners, and the painter spends as long on each of
                // its pixels as on the face's, so it is painted only there.
                return $"""
                    <linearGradient id="face" x2="0" y2="1"><stop stop-color="{hue.Top}"/><stop offset="1" stop-color="{hue.Bottom}"/></linearGradient>
                    <clipPath id="below"><rect x="{-Outline}" y="{h - r - Outline}" width="{w + 2 * Outline}" height="{r + Shadow + 3 + 2 * Outline}"/></clipPath>
                    <g transform="translate({Outline / 2} {Outline / 2})">
                      <rect y="{Shadow + 3}" width="{w}" height="{h}" rx="{r}" fill="{Palette.Ink}" opacity=".25" clip-path="url(#below)"/>
                      <rect width="{w}" height="{h}" rx="{r}" fill="{hue.Lip}"/>
                      <rect width="{w}" height="{h - lip}" rx="{r}" fill="url(#face)"/>
                      <rect x="{inset}" y="12" width="{w - 2 * inset}" height="{gloss}" rx="{gloss
                        / 2}" fill="#fff" opacity="{(hue == Hue.Cream ? 0 : 0.4)}"/>
                      <rect width="{w}" height="{h}" rx="{r}" fill="none" stroke="{Palette.Ink}" stroke-width="{Outline}"/>
                    </g>
                    """;
            }
        );

    /// <summary>A flat white box to be tinted. It is nine-sliced, so its size may be animated.</summary>
    public static Sprite Rounded(float radius) =>
        Once(
            ("rounded", radius),
            box => $"<rect width='{box.X}' height='{box.Y}' rx='{radius}' fill='#fff'/>",
            border: radius
        );

    /// <summary>A flat box with an ink outline.</summary>
    public static Sprite Outlined(Color fill, float radius = Round) =>
        Once(
            ("outlined", fill, radius),
            box =>
                $"<rect x='3' y='3' width='{box.X - 6}' height='{box.Y - 6}' rx='{Math.Min(radius, Math.Min(box.X, box.Y) / 2 - 3)}' fill='{fill}' stroke='{Palette.Ink}' stroke-width='6'/>"
        );

    /// <summary>A glossy pill without an outline: what fills a bar.</summary>
    public static Sprite Fill(Hue hue) =>
        Once(
            ("fill", hue),
            box =>
                $"""
                    <linearGradient id="face" x2="0" y2="1"><stop stop-color="{hue.Top}"/><stop offset="1" stop-color="{hue.Bottom}"/></linearGradient>
                    <rect width="{box.X}" height="{box.Y}" rx="{Math.Min(box.X, box.Y) / 2}" fill="url(#face)"/>
                    <rect x="{Math.Min(box.X, box.Y) * 0.35f}" y="{Math.Min(box.X, box.Y) * 0.14f}" width="{box.X
                        - Math.Min(box.X, box.Y) * 0.7f}" height="{Math.Min(box.X, box.Y)
                        * 0.2f}" rx="4" fill="#fff" opacity=".4"/>
                    """
        );

    /// <summary>The renderer keeps what it has painted by instance, so equal shapes must be one sprite.</summary>
    private static Sprite Once(object key, Func<Vector2, string> elements, float border = 0) =>
        Made.GetOrAdd(key, _ => new DrawnSprite($"{key}", elements) { Border = border });
}
