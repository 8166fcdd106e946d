/*
 * Builds the transition layer in its open state: a hidden, transparent black cover and two
 * half-width curtains parked at the sides.
 */
namespace Orbisk;

public sealed partial class SceneController
{
    private readonly Image canvasGroup;
    private readonly Widget rectLeft;
    private readonly Widget rectRight;

    public SceneController()
    {
        this.FillLayer(Layers.Transition);
        canvasGroup = Add(Theme.Cover(alpha: 0)).Hidden();
        canvasGroup.Tint = Color.Black;
        // Each curtain pivots on its inner edge, so at x 0 the two meet mid-screen.
        rectLeft = Add(Curtain("curtain-left")).Pivoted(1, 0.5f).At(-CurtainsOpenX, 0);
        rectRight = Add(Curtain("curtain-right")).Pivoted(0, 0.5f).At(CurtainsOpenX, 0);
    }

    private static Image Curtain(string art) => Theme.Picture(art, Canvas.Width / 2, Canvas.Height);
}
