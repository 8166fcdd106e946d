/*
 * Builds the HUD's widgets once, in the constructor, and keeps those that the rest of the class
 * moves, fills or hides. The holders are empty widgets that give an origin to the goals, the clock
 * and the flying icons added to them later. The order of the Add calls matters, as a later widget
 * is drawn over an earlier one. The pools are only created here, and the intro fills them.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class UiGamePlayController
{
    private const float TopLine = -100;
    private const float SideLine = -490;
    /// <summary>
    /// InitBooster sets the bar's height from this again, with room for a banner if one shows.
    /// </summary>
    private const float BoosterLine = 136;

    private readonly Widget hoderTime;

    /// <summary>The first goal's middle is at its origin.</summary>
    private readonly Widget hoderGoals;
    private readonly UiSideCounter panelGoalLego;
    private readonly Widget imgTutorial;
    private readonly Button gobjBtnNoAds;
    private readonly Widget panelX2;
    private readonly Row hoderBoosterGamePlay;
    private readonly Widget hoderUiGoalMove;
    private readonly Widget hoderUiScore;
    private readonly WidgetPool<UiGoalMove> uiGoalMovePool;
    private readonly WidgetPool<UiScore> uiScorePool;

    public UiGamePlayController()
    {
        this.FillLayer(Layers.Screen);
        hoderTime = Add(new Widget()).AtEdge(Edge.Top, 0, TopLine);
        // Beneath the goals, so that an item slips into its card and the count on it stays readable.
        hoderUiGoalMove = Add(new Widget());
        uiGoalMovePool = new(hoderUiGoalMove, () => new UiGoalMove());
        hoderGoals = Add(new Widget()).AtEdge(Edge.Top, 0, -296);
        gobjBtnNoAds = Add(Theme.IconButton("noAds", "no-ads", Hue.Cream, 112)).AtEdge(Edge.Top, 300, TopLine);
        Add(new SettingButton()).AtEdge(Edge.Top, 442, TopLine);
        panelGoalLego = Add(new UiSideCounter("toy-piece")).AtCorner(Corner.TopRight, UiSideCounter.Parked, SideLine);
        Add(new BattlePassInGameHolderUI()).AtCorner(Corner.TopRight, UiSideCounter.Parked, SideLine - 160);

        // Hidden until ShowActivePowerUpX2, which reads the position set here as the end of the
        // panel's flight.
        panelX2 = Add(Theme.Slab(Hue.Gold, 140, 150))
            .AtCorner(Corner.TopLeft, 106, SideLine)
            .Named("DoubleReward")
            .Hidden();
        panelX2.Add(Theme.Icon("booster-double", 104)).At(0, SlabButton.FaceLift);
        imgTutorial = Add(new HintCard("bear-cheer", "Well done! Now clear the goals before time runs out."));
        Add(PopupWin.PicturesAhead());

        hoderBoosterGamePlay = Add(new Row(36)).AtEdge(Edge.Bottom, 0, BoosterLine);
        // The buttons are made in the order of BoosterSlots, and TutorialButton searches them in
        // that order, so an earlier slot's tutorial goes first.
        UiBoosterGamePlay = [.. BoosterSlots.Select(type => hoderBoosterGamePlay.Add(new UiBoosterGamePlay(type)))];

        // Added after the other parts, so that a score shows above them.
        hoderUiScore = Add(new Widget());
        uiScorePool = new(hoderUiScore, () => new UiScore());
        gobjBtnNoAds.Clicked += OnNoAdsClick;
    }
}
