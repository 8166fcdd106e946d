/*
 * Shows the banner of a bonus level, which needs no record to fill it. ShowPopup in the base class
 * starts AnimationShowPopup, which runs the base's fade and growth and, beside it, the bear's own
 * sequence.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>The banner of a bonus level. The bear comes out from behind it with a handful of coins.</summary>
public sealed class PopupLevelBonus : PopupBase
{
    private readonly Image rays;
    private readonly Image imgBear;
    private readonly Image imgBearHand;
    private readonly Image imgSpecialLevel;

    public PopupLevelBonus()
    {
        Layer = Layers.Intro;
        rays = content.Add(Theme.Rays(900)).At(0, 190);
        imgBear = content.Add(Theme.Icon("bear-cheer", 460)).At(0, 230);
        imgBearHand = imgBear.Add(Theme.Icon("coin", 130)).At(176, 90);
        content.Add(Theme.Icon("coins-4", 260)).At(-300, 130);
        imgSpecialLevel = content.Add(Theme.Slab(Hue.Gold, 900, 230, radius: 64)).At(0, -50);
        imgSpecialLevel.Add(Theme.Text("Bonus Level", FontSize.Huge)).At(0, SlabButton.FaceLift);
        content.Add(Theme.Text("Swallow all the gold you can!", FontSize.Large, 960)).At(0, -230);
    }

    public override Tween AnimationShowPopup()
    {
        base.AnimationShowPopup();
        rays.Spin(12);
        // Read before the bear is moved, since this is the place the sequence must bring it back
        // to.
        var restingPlace = imgBear.Position;
        // The 0.4 second wait below outlasts the base's 0.2 second opening. The coin turns
        // transparent while the sequence is being built, so it stays unseen until 0.8 seconds.
        imgBear.Scaled(0.5f).Position = imgSpecialLevel.Position;
        return Sequence()
            .AppendInterval(0.4f)
            .Append(imgBear.MoveTo(restingPlace, 0.3f, Ease.OutBack))
            .Join(imgBear.ScaleTo(1, 0.3f, Ease.OutBack))
            .AppendInterval(0.1f)
            .Append(imgBearHand.Faded(0).FadeTo(1, 0.1f));
    }
}
