namespace Orbisk;

/// <summary>The look of every button in the home screen's two columns: an icon, a caption and a red dot.</summary>
public class HomeButton : Button
{
    /// <summary>Between the buttons of a column: room for a caption of two lines.</summary>
    public const float Gap = 64;

    private readonly Image padlock;

    public HomeButton(string name, string icon, string caption = "")
        : base(name, 168, 196)
    {
        var slab = Add(Theme.Slab(Hue.Cream, 168, 176)).At(0, 10);
        Icon = slab.Add(Theme.Icon(icon, 124)).At(0, 14);
        padlock = slab.Add(Theme.Icon("lock", 76)).At(44, -18).Hidden();
        Caption = Add(Theme.Paragraph(caption, 200, 76, FontSize.Small, onCream: false)).At(0, -112);
        RedDot = slab.Add(Theme.RedDot()).AtCorner(Corner.TopRight, -14, -14).Hidden();
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Image RedDot { get; }

    /// <summary>Keeps the backdrop of the screen that the button opens painted.</summary>
    protected void PaintsAhead(string backdrop) =>
        Add(Theme.PaintedAhead([new Image(Sprite.Named(backdrop), Canvas.Width, Canvas.Height)]));

    /// <summary>Greys the icon and hangs a padlock on it. The button still takes taps.</summary>
    public bool IsLocked
    {
        get => padlock.Active;
        set => padlock.Active = Icon.IsGrey = value;
    }
}
