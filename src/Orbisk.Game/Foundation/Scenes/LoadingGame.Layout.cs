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
        Add(Theme.Picture("logo", 900, 340)).At(0, 560);
        fx =
        [
            Add(Theme.Icon("star", 150)).At(-370, 190).Rotated(-20),
            Add(Theme.Icon("coin", 130)).At(380, 230).Rotated(-10),
            Add(Theme.Icon("toy-piece", 160)).At(-400, -130).Rotated(5),
            Add(Theme.Icon("booster-magnet", 160)).At(400, -90).Rotated(-35),
        ];
        bear = Add(Theme.Icon("bear", 560)).Pivoted(0.5f, 0).At(0, -400);
        imageFill = Add(new ProgressBar(760, 72)).AtEdge(Edge.Bottom, 0, 250).Fill;
        Add(Theme.Text("Loading…", FontSize.Large)).AtEdge(Edge.Bottom, 0, 345);
    }
}
