namespace Orbisk.Art;

/// <summary>A slab's colours: its face is lit from <paramref name="Top"/> to <paramref name="Bottom"/>.</summary>
public sealed record Hue(Color Top, Color Bottom, Color Lip)
{
    /// <summary>The main action.</summary>
    public static readonly Hue Green = Of(0x8ee63f, 0x45b52a, 0x2c8420);

    /// <summary>Other actions.</summary>
    public static readonly Hue Blue = Of(0x5cc8ff, 0x2a8cf0, 0x1c5fc0);

    /// <summary>Coins, premium, bonus levels.</summary>
    public static readonly Hue Gold = Of(0xffe05a, 0xffab1f, 0xcf7410);

    /// <summary>Lives, danger, hard levels, closing.</summary>
    public static readonly Hue Red = Of(0xff7b7b, 0xef3e55, 0xb3243f);

    /// <summary>Titles and events.</summary>
    public static readonly Hue Violet = Of(0xb48bff, 0x7c4de8, 0x5531b0);

    /// <summary>Panels.</summary>
    public static readonly Hue Cream = Of(0xfffaf0, 0xffeccb, 0xe3c08e);

    /// <summary>Frozen things.</summary>
    public static readonly Hue Ice = Of(0xf0fdff, 0x8fdcff, 0x4aa8e0);

    /// <summary>Locked things.</summary>
    public static readonly Hue Grey = Of(0xc9cde4, 0x9aa0c4, 0x6f759e);

    private static Hue Of(int top, int bottom, int lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}

public static class Palette
{
    /// <summary>Outlines, and text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x26205c);

    /// <summary>The cover behind a popup.</summary>
    public static readonly Color Night = Color.Hex(0x181240);

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xf3d9ab);

    /// <summary>The empty part of a bar, and the pill behind a counter.</summary>
    public static readonly Color Track = Color.Hex(0x3b3480);

    public static readonly IReadOnlyList<Color> Confetti =
    [
        Hue.Gold.Top,
        Hue.Red.Top,
        Hue.Blue.Top,
        Hue.Green.Top,
        Hue.Violet.Top,
    ];
}
