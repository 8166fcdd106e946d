namespace Orbisk.Gameplay.UI;

/// <summary>A count that waits beyond the right edge and slides out for as long as things keep flying to it.</summary>
public class UiSideCounter : Widget
{
    /// <summary>The offset from the right edge at which to place it.</summary>
    public const float Parked = 140;

    /// <summary>How far it slides out.</summary>
    public const float SlideOffset = 200;

    private const float IconSize = 96;

    private readonly Image panel;
    private readonly Image targetLogo;
    private readonly Label textLogo;
    private int shown;

    public UiSideCounter(string icon)
    {
        panel = Add(Theme.Slab(Hue.Cream, 270, 140));
        targetLogo = panel.Add(Theme.Icon(icon, IconSize)).At(-66, SlabButton.FaceLift);
        textLogo = panel.Add(Theme.InkText("0", FontSize.Large, 72)).At(20, SlabButton.FaceLift);
    }

    /// <summary>Flies the icon in from a point of the level, and then shows the total.</summary>
    public async Step Collect(UiGoalMove icon, Vector3 worldPosition, int total)
    {
        icon.SetImage(targetLogo.Sprite);
        icon.ShownAt(IconSize);
        var (from, to) = (LevelView.ToCanvas(worldPosition), targetLogo.CanvasPosition);
        Vector2[] path =
        [
            from,
            new(Canvas.Width / 2 - Rng.Range(150, 200), float.Lerp(from.Y, to.Y, 1 / 3f)),
            new(Canvas.Width / 2 - Rng.Range(120f, 150), float.Lerp(from.Y, to.Y, 2 / 3f)),
        ];
        await icon.MoveAlongPathWithSpeedAsync(path, () => targetLogo.CanvasPosition, 1);
        // Flights can land out of order.
        Show(Math.Max(shown, total));
    }

    protected void Show(int total) => textLogo.Text = $"{shown = total}";

    /// <summary>Slides the panel out for three seconds; each new arrival starts the three seconds again.</summary>
    public void AnimationShowPanelogo(float slideOffsetRight)
    {
        KillTweens();
        Sequence().Append(panel.MoveXTo(-slideOffsetRight, 0.25f)).AppendInterval(3).Append(panel.MoveXTo(0, 0.25f));
    }
}
