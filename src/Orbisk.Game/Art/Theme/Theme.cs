namespace Orbisk.Art;

/// <summary>The widget kit. Layouts are put together from these, and name no colours of their own.</summary>
public static partial class Theme
{
    /// <summary>Space to keep from the edges of the canvas.</summary>
    public const float Margin = 36;

    /// <summary>Space to keep between controls.</summary>
    public const float Gap = 24;

    /// <summary>White with an ink outline, for use on colour.</summary>
    public static Label Text(string text, float size = FontSize.Body, float width = 800) =>
        new(text, new TextStyle(size, Color.White, Palette.Ink), width, size * 1.5f);

    /// <summary>Plain ink, for use on cream.</summary>
    public static Label InkText(string text, float size = FontSize.Body, float width = 800) =>
        new(text, new TextStyle(size, Palette.Ink), width, size * 1.5f);

    /// <summary>Several lines that wrap in their box: ink for cream, or white and outlined.</summary>
    public static Label Paragraph(
        string text,
        float width,
        float height,
        float size = FontSize.Body,
        bool onCream = true
    ) =>
        new(
            text,
            onCream ? new(size, Palette.Ink, Wrap: true) : new(size, Color.White, Palette.Ink, Wrap: true),
            width,
            height
        );

    /// <summary>The picture <c>data/art/NAME.svg</c> in a square.</summary>
    public static Image Icon(string name, float size) => Icon(Sprite.Named(name), size);

    public static Image Icon(Sprite? sprite, float size) => new(sprite, size, size);

    public static Image Picture(string name, float width, float height) => new(Sprite.Named(name), width, height);

    /// <summary>An opaque picture that fills its parent and takes the pointer.</summary>
    public static Image Backdrop(string name) => new Image(Sprite.Named(name)) { BlocksInput = true }.Stretch();

    public static Image Slab(Hue hue, float width, float height, float radius = 40) =>
        new(Shapes.Slab(hue, radius), width, height);

    /// <summary>A flat rounded patch of one colour.</summary>
    public static Image Patch(Color color, float width, float height, float radius = 32) =>
        new(Shapes.Rounded(Math.Min(radius, Math.Min(width, height) / 2)), width, height) { Tint = color };

    /// <summary>A hollow in a cream panel, to set things apart.</summary>
    public static Image Well(float width, float height) => Patch(Palette.Sand, width, height);

    /// <summary>A popup's cream panel, under a coloured title that straddles its top edge.</summary>
    public static Panel Panel(float width, float height, string? title = null, Hue? hue = null) =>
        new(width, height, title, hue ?? Hue.Violet);

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static Image Cover(float alpha = 0.85f) =>
        new Image(Sprite.Solid)
        {
            Tint = Palette.Night,
            Alpha = alpha,
            BlocksInput = true,
        }.Stretch();

    /// <summary>
    /// Pictures that a screen made later will show, held switched off and painted ahead, so that the screen shows whole
    /// from its first frame: a backdrop or a model's icon takes longer than a frame to paint.
    /// </summary>
    public static Widget PaintedAhead(IEnumerable<Widget> pictures)
    {
        var holder = new Widget { IsPaintedAhead = true }.Hidden();
        foreach (var picture in pictures)
            holder.Add(picture);
        return holder;
    }

    /// <summary>Takes the pointer everywhere and shows nothing.</summary>
    public static Widget Blocker() => new Widget { Name = "Blocker", BlocksInput = true }.Stretch();

    public static Image Glow(float size, Hue? hue = null) =>
        new(Sprite.Named("glow"), size, size) { Tint = (hue ?? Hue.Gold).Top };

    /// <summary>A sunburst, to stand behind a prize. It is for the caller to spin it.</summary>
    public static Image Rays(float size, Hue? hue = null) =>
        new(Sprite.Named("rays"), size, size) { Tint = (hue ?? Hue.Gold).Top };

    /// <summary>Marks a control behind which something waits.</summary>
    public static Image RedDot() => new(Shapes.Outlined(Hue.Red.Bottom), 50, 50) { Name = "RedDot" };

    public static Particles Sparkles() =>
        new(Sprite.Named("sparkle"))
        {
            Colors = [Color.White, Hue.Gold.Top],
            Speed = 620,
            ParticleSize = 64,
        };

    public static Particles Confetti() =>
        new(Sprite.Named("confetti"))
        {
            Colors = Palette.Confetti,
            Speed = 1700,
            Gravity = 900,
            Lifetime = 2.2f,
            ParticleSize = 44,
        };

    public static Joystick Joystick() =>
        new(
            Patch(Color.White.WithAlpha(0.3f), 260, 260, Shapes.Round),
            new Image(Shapes.Outlined(Color.White), 120, 120).Faded(0.85f)
        );
}

/// <summary>Text sizes in canvas units. Nothing is smaller than <see cref="Small"/>.</summary>
public static class FontSize
{
    public const float Small = 36;
    public const float Body = 46;
    public const float Large = 60;
    public const float Title = 80;
    public const float Huge = 120;
}
