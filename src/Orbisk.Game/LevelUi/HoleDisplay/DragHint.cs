/*
 * Draws a figure-of-eight track and loops a hand over it; both take their points from PointAt, so
 * the hand stays on the line.
 */
namespace Orbisk;

/// <summary>A hand that keeps tracing a figure of eight.</summary>
public sealed class DragHint : Widget
{
    private static readonly Vector2 Reach = new(120, 52);

    private static readonly Sprite Track = new DrawnSprite(
        "figure of eight",
        box =>
        {
            var points = Enumerable.Range(0, 64).Select(i => box / 2 + PointAt(i / 64f)).Select(p => $"{p.X},{p.Y}");
            string outline = $"<polygon points='{string.Join(' ', points)}' fill='none' stroke-linejoin='round'";
            return $"{outline} stroke='{Palette.Ink}' stroke-width='30'/>{outline} stroke='#fff' stroke-width='18'/>";
        }
    );

    private readonly Image hand;

    public DragHint()
    {
        Add(new Image(Track, 280, 150)).Faded(0.85f);
        hand = Add(Theme.Icon("hand", 150)).Pivoted(0.12f, 0.9f);
    }

    protected override void Start() => hand.Animate(2, t => hand.Position = PointAt(t), Ease.Linear).Loop();

    /// <summary>
    /// The height runs through two waves while the width runs through one, which makes the eight. A
    /// turn of 0.125 gives about (85, 52), and 0.25 gives (120, 0).
    /// </summary>
    private static Vector2 PointAt(float turn) => Reach * new Vector2(float.SinPi(2 * turn), float.SinPi(4 * turn));
}
