namespace Orbisk.Art;

/// <summary>A horizontal bar with an optional text on it.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(float width, float height = 60, Hue? hue = null)
        : base(Shapes.Outlined(Palette.Track), width, height)
    {
        Fill = Add(new Image(Shapes.Fill(hue ?? Hue.Gold)) { FillAmount = 0 }).Stretch(6, 6);
        Label = Add(Theme.Text("", Math.Max(FontSize.Small, height * 0.6f), width - 30));
    }

    /// <summary>Set or tween its <c>FillAmount</c>.</summary>
    public Image Fill { get; }
    public Label Label { get; }
}

/// <summary>A round count on the corner of something.</summary>
public sealed class Badge : Image
{
    public Badge(string text, Hue hue, float size = 70)
        : base(Shapes.Outlined(hue.Bottom), size, size) => Label = Add(Theme.Text(text, size * 0.56f, size - 8));

    public Label Label { get; }
}
