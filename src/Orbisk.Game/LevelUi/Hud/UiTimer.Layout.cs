/*
 * Lays out the clock and draws its gauge arcs. The constructor puts the slabs, both labels and the
 * stopwatch under one face widget, and leaves the text, the fill and the changes of visibility to
 * the methods in the class's other half. Gauge draws an arc in a given colour, with its ends at
 * the same two constants that bound the fill.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class UiTimer
{
    private const float DialSize = 160;

    private static readonly Sprite spriteTrack = Gauge(Palette.Track);
    private static readonly Sprite spriteSafe = Gauge(Hue.Green.Top);
    private static readonly Sprite spriteCautious = Gauge(Hue.Gold.Top);
    private static readonly Sprite spriteWarning = Gauge(Hue.Red.Top);

    /// <summary>
    /// Sits between the timer and its parts, so that a bonus can punch its scale without touching
    /// the timer's own, which PopupPreLevel sets to 1.35.
    /// </summary>
    private readonly Widget face;
    private readonly Label textTimerPreLevel;
    private readonly Label textTimerGamePlay;
    private readonly Image imageClockBackground;
    private readonly Image imageFreezeEffect;
    private readonly Widget gauge;

    public UiTimer()
        : base(400, 140)
    {
        face = Add(new Widget());
        face.Add(Theme.Slab(Hue.Cream, 340, 128, Shapes.Round)).At(30, -6);
        imageFreezeEffect = face.Add(Theme.Slab(Hue.Ice, 340, 128, Shapes.Round)).At(30, -6).Named("Frozen").Hidden();
        imageFreezeEffect.Add(Theme.Icon("booster-freeze", 72)).At(152, -42);
        textTimerPreLevel = face.Add(Theme.InkText("", 64, 220)).At(62, 3);
        textTimerGamePlay = face.Add(Theme.InkText("", 64, 220)).At(62, 3);

        // The gauge lies on the stopwatch's rim, turned so that its gap is at the bottom.
        gauge = face.Add(Theme.Icon("clock", DialSize))
            .At(-126, 10)
            .Add(new Widget())
            .At(0, -0.07f * DialSize)
            .Rotated(180);
        gauge.Add(Theme.Icon(spriteTrack, DialSize));
        // Lies over the track, so the track shows wherever this arc's fill has gone.
        imageClockBackground = gauge.Add(new Image(spriteSafe, DialSize, DialSize) { FillMode = FillMode.Radial });
    }

    /// <summary>An arc that spans exactly the part of the turn between the empty fill and the full one.</summary>
    private static DrawnSprite Gauge(Color color) =>
        new(
            $"clock gauge {color}",
            box =>
            {
                // Turns run clockwise from the top. From 0.141 to 0.867 is 0.726 of a turn, more
                // than half, so the path needs its large-arc flag set.
                float radius = box.X * 0.332f;
                return $"<path d='M{At(endFllAmount)}A{radius} {radius} 0 1 1 {At(startFllAmount)}' fill='none' stroke='{color}' stroke-width='{box.X * 0.078f}'/>";

                string At(float turn) =>
                    $"{box.X / 2 + radius * float.SinPi(2 * turn)} {box.Y / 2 - radius * float.CosPi(2 * turn)}";
            }
        );
}
