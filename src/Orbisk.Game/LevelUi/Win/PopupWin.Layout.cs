/*
 * Builds the widgets of the win popup and keeps references to those that the rest of the class
 * fills in and animates. Texts start empty, reward amounts at 0, the filled stars at scale 0 and
 * the flying coin hidden, so nothing shows a result before it is known. AddStar and AddReward
 * build the repeated pieces and append to lists whose order follows the calls. PicturesAhead makes
 * separate copies of the largest pictures from the same constants, so a size or title changed
 * there reaches both.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupWin
{
    /// <summary>A swoop over the stars that ends on the rewards.</summary>
    private static readonly Vector2[] coinMovePath = [new(340, 420), new(0, 720), new(-340, 420), new(0, -40)];

    /// <summary>The sizes of the largest pictures, shared with <see cref="PicturesAhead"/> so that its keys stay theirs.</summary>
    private const float RaysSize = 750,
        GlowSize = 900,
        InnerGlowSize = 460,
        PanelWidth = 920,
        PanelHeight = 640;

    /// <summary>
    /// Shared with PicturesAhead, so that the panel painted ahead carries the same title as the one
    /// shown.
    /// </summary>
    private const string Title = "Well done!";

    private readonly Button btnContinue;
    private readonly Button btnWatchADS;
    private readonly Widget btnParent;
    private readonly Label coinCollect;
    private readonly Label expCollect;
    private readonly Label batteryCollect;
    private readonly Label txtLevel;
    private readonly Widget starContent;
    /// <summary>
    /// The filled stars from left to right, in the order of the AddStar calls; index 1 is the large
    /// one in the middle.
    /// </summary>
    private readonly List<Image> Star = [];
    private readonly Image fx1;
    private readonly Image fx2;
    private readonly UiCoinPanelMenu uiCoinTop;
    private readonly Widget clock;
    private readonly Label clockText;
    private readonly Widget imageGoal;
    private readonly List<Image> lightFx;
    /// <summary>
    /// The rays behind the coin, EXP and spin rewards, in that order.
    /// </summary>
    private readonly List<Image> fxGoal = [];
    private readonly Image imgCoin;
    private readonly Particles parCoinBoom;
    private readonly Particles confetti;
    private readonly UiBarWin barParent;
    private readonly Widget goPowerupX2Active;

    public PopupWin()
        : base(maxFadeAlpha: 0.98f)
    {
        var lights = content.Add(new Widget()).At(0, 500).Faded(0.55f);
        // The same rays at two scales, 1500 and 1125 across. PicturesAhead paints them at scale 2
        // to cover the larger, so raising a scale here means checking it there.
        lightFx =
        [
            lights.Add(Theme.Rays(RaysSize, Hue.Violet)).Scaled(2).Faded(0.6f),
            lights.Add(Theme.Rays(RaysSize)).Scaled(1.5f).Faded(0.5f),
        ];
        fx1 = content.Add(Theme.Glow(GlowSize)).At(0, 540).Faded(0.5f);
        fx2 = content.Add(Theme.Glow(InnerGlowSize, Hue.Cream)).At(0, 620).Faded(0.6f);
        starContent = content.Add(new Widget()).At(0, 560);
        AddStar(-275, -20, size: 260, tilt: 16);
        AddStar(0, 70, size: 340, tilt: 0);
        AddStar(275, -20, size: 260, tilt: -16);

        var panel = content.Add(Theme.Panel(PanelWidth, PanelHeight, Title)).At(0, 30);
        // Starting at -3 and turning by 6, the bear rocks between -3 and 3 degrees, 0.7 s each
        // way.
        panel.Add(Theme.Icon("bear-cheer", 250)).At(-300, 112).Rotated(-3).RotateBy(6, 0.7f, Ease.InOutSine).Yoyo();
        txtLevel = panel.Add(Theme.InkText("", FontSize.Large, 560)).At(120, 170);
        clock = panel.Add(new Widget()).At(120, 70);
        clock.Add(Theme.Well(330, 90)).Add(Theme.Icon("clock", 104)).At(-130, 4);
        clockText = clock.Add(Theme.InkText("", FontSize.Large, 220)).At(40, 0);
        imageGoal = panel.Add(new Widget()).At(0, -140);
        // Wells 256 wide at a spacing of 280 leave gaps of 24. The order of these calls also sets
        // the order of fxGoal.
        coinCollect = AddReward(-280, UserRewardType.Coin);
        expCollect = AddReward(0, UserRewardType.EXP);
        batteryCollect = AddReward(280, UserRewardType.Spin);
        // A child of imageGoal, so it moves and hides together with the rewards it marks.
        goPowerupX2Active = imageGoal
            .Add(Theme.Icon("booster-double", 150))
            .Named("DoubleReward")
            .At(400, 140)
            .Rotated(-12);

        barParent = content.Add(new UiBarWin()).At(0, -470);
        btnParent = content.Add(new Widget()).At(0, -750);
        // Continue spans -470 to -50 and the advert button -10 to 470, so the unequal pair is
        // centred with a gap of 40.
        btnContinue = btnParent.Add(Theme.Button("continue", "Continue", Hue.Blue, 420, 160)).At(-260, 0);
        btnWatchADS = btnParent.Add(Theme.Button("advert", "Claim x2", Hue.Green, 480, 160, "play-ad")).At(230, 0);
        uiCoinTop = Add(new UiCoinPanelMenu()).AtCorner(Corner.TopLeft, 200, -110);

        // Added to the popup itself and not to content, so that it does not follow what is done to
        // content; the sparkle trail is its child and travels with it.
        imgCoin = Add(Theme.Icon("coin", 190)).Hidden();
        imgCoin.Add(
            new Particles(Sprite.Named("sparkle"))
            {
                Rate = 40,
                Speed = 90,
                Spread = 50,
                Lifetime = 0.6f,
            }
        );
        parCoinBoom = Add(Theme.Sparkles());
        confetti = Add(Theme.Confetti()).At(0, 600);

        btnContinue.Clicked += OnClickBtnContinue;
        btnWatchADS.Clicked += OnClickBtnWatchAds;
    }

    /// <summary>
    /// The popup's largest pictures as it shows them, to be painted with the level: the popup opens on all of them at
    /// once, and painting them then held its first frames by up to 10 ms on four cores. The rays turn, and swell past
    /// the scale at which they are painted sharper.
    /// </summary>
    public static Widget PicturesAhead() =>
        Theme.PaintedAhead([
            Theme.Rays(RaysSize).Scaled(2).Rotated(15),
            Theme.Rays(RaysSize).Rotated(15),
            Theme.Glow(GlowSize),
            Theme.Glow(InnerGlowSize, Hue.Cream),
            Theme.Panel(PanelWidth, PanelHeight, Title),
        ]);

    private void AddStar(float x, float y, float size, float tilt)
    {
        // The filled star is a child of its empty socket and takes on the socket's place and tilt,
        // so scaling it up from 0 is enough to award it.
        var socket = starContent.Add(Theme.Icon("star-empty", size)).At(x, y).Rotated(tilt);
        Star.Add(socket.Add(Theme.Icon("star", size)).Scaled(0));
    }

    private Label AddReward(float x, UserRewardType type)
    {
        var well = imageGoal.Add(Theme.Well(256, 256)).At(x, 0);
        fxGoal.Add(well.Add(Theme.Rays(230, Hue.Cream)).At(0, 24));
        // The icon is built with an amount of 0 and its label is returned, so that the real figure
        // can be written later without rebuilding the well.
        return well.Add(new RewardIcon(new RewardData(type, 0), 160)).At(0, 4).Amount;
    }
}
