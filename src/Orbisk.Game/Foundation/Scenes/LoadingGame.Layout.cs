/*
 * Lays out the loading screen once, in the constructor, and keeps the bar's fill, the bear and the
 * four icons in fields for the animation code.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class LoadingGame
{
    private readonly Image imageFill;
    private readonly Image bear;
    private readonly List<Image> fx;

    public LoadingGame()
    {
        this.FillLayer(Layers.Screen);
        Add(Theme.Backdrop("backdrop-loading"));
        Add(Theme.Picture("logo", 900, 340)).At(0, 420);
        fx =
        [
            Add(Theme.Icon("star", 150)).At(-390, 720).Rotated(-20),
            Add(Theme.Icon("coin", 130)).At(380, 700).Rotated(-10),
            Add(Theme.Icon("toy-piece", 160)).At(-370, 110).Rotated(5),
            Add(Theme.Icon("booster-magnet", 160)).At(380, 90).Rotated(-35),
        ];
        // The pivot in the middle of the lower edge keeps the bear's base in place while its scale
        // pulses.
        bear = Add(Theme.Icon("bear", 380)).Pivoted(0.5f, 0).At(-360, -640);
        var bar = Add(new ProgressBar(760, 84)).AtEdge(Edge.Bottom, 0, 170);
        (imageFill, bar.Label.Text) = (bar.Fill, "Loading…");
    }
}
