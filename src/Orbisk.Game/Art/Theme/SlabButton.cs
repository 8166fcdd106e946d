namespace Orbisk.Art;

/// <summary>A slab with a text, an icon, or an icon before a text.</summary>
public sealed class SlabButton : Button
{
    /// <summary>The lip and the shadow lie below the face, so what is on it sits this much above the middle.</summary>
    public const float FaceLift = 10;

    private readonly Image slab;
    private readonly float radius;
    private readonly float fontSize;

    public SlabButton(string name, string text, Hue hue, float width, float height, string? icon)
        : base(name, width, height)
    {
        (radius, fontSize) = (Math.Min(width, height) * 0.29f, Math.Max(FontSize.Small, height * 0.4f));
        slab = Add(new Image()).Stretch();
        Label = Add(Theme.Text("", fontSize));
        if (icon is not null)
            Icon = Add(Theme.Icon(icon, Math.Min(width, height) * (text == "" ? 0.62f : 0.56f)));
        (Hue, Text) = (hue, text);
    }

    public Label Label { get; }
    public Image? Icon { get; }

    public Hue Hue
    {
        set => slab.Sprite = Shapes.Slab(value, radius);
    }

    public string Text
    {
        get => Label.Text;
        set
        {
            // The label shrinks into its box, so a rough width is enough to keep icon and text together in the middle.
            float iconWidth = Icon?.Size.X ?? 0;
            float room = Size.X - 44 - iconWidth;
            float textWidth =
                value == "" ? 0
                : Icon is null ? room
                : Math.Min(room, (value.Length * 0.6f + 0.7f) * fontSize);
            Label.Text = value;
            Label.Sized(textWidth, Label.Size.Y).At(iconWidth / 2, FaceLift);
            Icon?.At(-textWidth / 2, FaceLift);
        }
    }
}
