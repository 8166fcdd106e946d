/*
 * Builds the layers of a booster button. The constructor sets only the type, the layout and the
 * click handler; Init must follow to give it its sprites, lock state and count. The border, the
 * free tag and the hand start hidden, and TurnOnTutorialBooster brings them out.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class UiBoosterGamePlay
{
    private const float Radius = 50;

    private readonly Image imgBoder;
    private readonly Image imgBackground;
    private readonly Image imgIconBooster;
    private readonly Image uiEffect;
    private readonly Image imgFillCountDown;
    private readonly Image imgIconLock;
    private readonly Label txtLevelUnLock;
    private readonly Badge amountBadge;
    private readonly Badge imgPlusBooster;
    private readonly Image imgFree;
    private readonly PointingHand handAnimationSprite;

    public UiBoosterGamePlay(BoosterType boosterType)
        : base($"{boosterType}", 190, 200)
    {
        BoosterType = boosterType;
        // At 218 wide it stands out 14 on either side of the 190 button, and the radius grows by
        // the same 14 to keep the corners parallel.
        imgBoder = Add(Theme.Patch(Hue.Gold.Top, 218, 218, Radius + 14)).At(0, 5).Hidden();
        imgBackground = Add(new Image()).Stretch();
        imgFillCountDown = Add(new Image(Shapes.Outlined(Hue.Gold.Top, Radius), 190, 180)).At(0, 10).Hidden();
        imgFillCountDown.FillMode = FillMode.Radial;
        imgIconBooster = Add(Theme.Icon(sprite: null, 128)).At(0, 12);
        // Kept at scale 0 rather than hidden, since PlayEffect scales it up and back.
        uiEffect = imgIconBooster.Add(Theme.Icon("sparkle", 56)).At(-46, 46).Scaled(0);
        imgIconLock = Add(Theme.Icon("lock", 92)).At(0, 36);
        // A child of the lock, so it shows and hides with it.
        txtLevelUnLock = imgIconLock.Add(Theme.Text("", 42, 170)).At(0, -78);
        // Shares its spot with the plus badge; RefreshPlusBoosterDisplay shows the count above 0
        // and the plus otherwise.
        amountBadge = Add(new Badge("", Hue.Red)).At(74, -72);
        imgPlusBooster = Add(new Badge("+", Hue.Green)).At(74, -72);
        imgFree = Add(new Image(Shapes.Outlined(Hue.Red.Bottom), 160, 64)).At(0, 112).Hidden();
        imgFree.Add(Theme.Text("Free", FontSize.Body, 140));
        handAnimationSprite = Add(new PointingHand()).At(30, 0).Hidden();
        Clicked += OnClickButtonBooster;
    }
}
