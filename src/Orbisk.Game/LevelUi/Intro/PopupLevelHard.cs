/*
 * Slides the banner of a hard level through the screen along Y: in from one side, to its resting
 * place, and out by the other. ShowPopup notes that place and both animations use it, so it must
 * run before either.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>The banner that warns of a hard level.</summary>
public sealed class PopupLevelHard : PopupBase
{
    private const float animationDuration = 0.6f;
    private const float OffScreen = 0.7f * Canvas.Height;

    private readonly Widget panelLevelHard;
    private readonly Image rays;
    private Vector2 originalPosition;

    public PopupLevelHard()
    {
        Layer = Layers.Intro;
        panelLevelHard = content.Add(new Widget());
        rays = panelLevelHard.Add(Theme.Rays(900, Hue.Red)).At(0, 190);
        panelLevelHard.Add(Theme.Icon("skull", 380)).At(0, 230);
        var ribbon = panelLevelHard.Add(Theme.Slab(Hue.Red, 900, 230, radius: 64)).At(0, -50);
        ribbon.Add(Theme.Text("Hard Level", FontSize.Huge)).At(0, SlabButton.FaceLift);
        panelLevelHard.Add(Theme.Text("Tougher goals, bigger rewards!", FontSize.Large, 960)).At(0, -230);
    }

    public override void ShowPopup()
    {
        // Must come before the base call, which starts AnimationShowPopup and so moves the panel
        // away from here.
        originalPosition = panelLevelHard.Position;
        base.ShowPopup();
    }

    public override Tween AnimationShowPopup()
    {
        // The base animation is not called, so the cover has to be faded in here.
        imgFade.FadeTo(maxFadeAlpha, 0.3f);
        rays.Spin(12);
        return panelLevelHard
            .At(originalPosition.X, -OffScreen)
            .MoveTo(originalPosition, animationDuration, Ease.OutBack);
    }

    public override Tween AnimationClosePopup() =>
        panelLevelHard.MoveTo(new Vector2(originalPosition.X, OffScreen), animationDuration, Ease.InBack);
}
