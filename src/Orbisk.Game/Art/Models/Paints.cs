/*
 * Holds the named colours that the model classes import with "using static", so a drawing can say
 * Red instead of a number. The fields are set once and never change while the game runs; editing a
 * value here repaints all models that name it. Shades found in a single model are written there
 * with Color.Hex instead.
 */
namespace Orbisk.Art;

/// <summary>The paint box that all models share, so that any of them look well side by side.</summary>
internal static class Paints
{
    /// <summary>
    /// The number holds red, green and blue in two hex digits each: Red, 0xf5333f, is 245, 51 and
    /// 63.
    /// </summary>
    public static readonly Color White = Color.Hex(0xffffff);
    public static readonly Color Cream = Color.Hex(0xfff1d0);
    public static readonly Color Silver = Color.Hex(0xd5dcec);
    public static readonly Color Steel = Color.Hex(0x8f9ab8);
    public static readonly Color Slate = Color.Hex(0x4a4f78);
    public static readonly Color Ink = Color.Hex(0x26203f);
    public static readonly Color Red = Color.Hex(0xf5333f);
    public static readonly Color Crimson = Color.Hex(0xc81e3c);
    public static readonly Color Coral = Color.Hex(0xff7059);
    public static readonly Color Orange = Color.Hex(0xff8a14);
    /// <summary>
    /// Often faded into Yellow, as on the keys and the gold bar, so the two should stay close in
    /// hue.
    /// </summary>
    public static readonly Color Amber = Color.Hex(0xffb01f);
    public static readonly Color Yellow = Color.Hex(0xffdd33);
    public static readonly Color Lime = Color.Hex(0x9be036);
    public static readonly Color Green = Color.Hex(0x3fbb35);
    public static readonly Color Pine = Color.Hex(0x1c8a45);
    public static readonly Color Teal = Color.Hex(0x1fc7b5);
    public static readonly Color Sky = Color.Hex(0x7fd8ff);
    public static readonly Color Blue = Color.Hex(0x2a8cf0);
    public static readonly Color Navy = Color.Hex(0x2a4fc0);
    public static readonly Color Lilac = Color.Hex(0xb48bff);
    public static readonly Color Violet = Color.Hex(0x7c3fe0);
    public static readonly Color Pink = Color.Hex(0xff6fb1);
    public static readonly Color Blush = Color.Hex(0xffb8d4);
    public static readonly Color Dough = Color.Hex(0xf7c477);
    public static readonly Color Crust = Color.Hex(0xe8922f);
    public static readonly Color Wood = Color.Hex(0xc47a3a);
    public static readonly Color Bark = Color.Hex(0x8a4f28);
    public static readonly Color Cocoa = Color.Hex(0x5c2f1c);
}
