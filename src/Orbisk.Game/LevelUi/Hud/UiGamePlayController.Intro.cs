/*
 * Brings the goals and the clock onto the HUD in one of two ways. Init fills the pools, runs the
 * popups that suit the level type, and then lets the booster bar slide back. With a pre-level
 * popup, ParseData takes over the popup's goals and clock, and RefreshTransformData flies them to
 * their places. Without that popup, or on a bonus level, SpawnUiGoalPref builds them in place.
 * Both ways set uiGoals and UiTimer, which the rest of the class works on.
 */
namespace Orbisk.Gameplay.UI;

// The intro: a banner for a special level, then the goals and the clock, which fly from their popup to the HUD.
public sealed partial class UiGamePlayController
{
    private const float FlightSeconds = 0.4f;

    /// <summary>Runs the intro. It is over when the goals and the clock stand on the HUD.</summary>
    public async Step Init(List<UiGoalData> preLevelData, int timeLevel, ELevelType currentLevelType)
    {
        SpawnUiGoalMove();
        SpawnUiScore();
        AudioController.Play(SoundName.Prelevel);
        CollectItemController.Instance.HideHeaderTop(0.2f);
        await (
            currentLevelType switch
            {
                ELevelType.Hard => ShowPopupLevelHard(preLevelData, timeLevel),
                ELevelType.BonusCoins => ShowPopupLevelBonusCoins(preLevelData, timeLevel),
                _ => ShowPopupLevelNormal(preLevelData, timeLevel),
            }
        );
        ResetHoderBoosterPosition(0.3f);
    }

    public async Step ShowPopupLevelNormal(List<UiGoalData> preLevelData, int timeLevel)
    {
        if (PopupController.Instance.GetPopup(PopupType.PreLevel) is not PopupPreLevel popup)
        {
            // Reached also when GetPopup gives null, so the level still gets its goals and its
            // clock.
            SpawnUiGoalPref(preLevelData, timeLevel);
            return;
        }
        popup.InitPopupPreLevel(preLevelData, timeLevel);
        popup.ShowPopup();
        await Delay(2500);
        popup.RefreshTransformData();
        await Delay(500);
        popup.ClosePopup();
        gobjBtnNoAds.Active = true;
    }

    /// <summary>
    /// With a pre-level popup, the waits add up to 1500 + 500 + 2500 + 500 = 5000 before that popup
    /// closes.
    /// </summary>
    public async Step ShowPopupLevelHard(List<UiGoalData> preLevelData, int timeLevel)
    {
        await ShowBanner(PopupType.LevelHard);
        await Delay(500);
        await ShowPopupLevelNormal(preLevelData, timeLevel);
    }

    public async Step ShowPopupLevelBonusCoins(List<UiGoalData> preLevelData, int timeLevel)
    {
        await ShowBanner(PopupType.LevelBonusCoin);
        SpawnUiGoalPref(preLevelData, timeLevel);
    }

    /// <summary>Puts the goals and the clock straight on the HUD.</summary>
    public void SpawnUiGoalPref(List<UiGoalData> preLevelData, int timeLevel)
    {
        uiGoals = preLevelData.ConvertAll(data => hoderGoals.Add(new UiGoal(data)));
        // This sets the row's scale and start and each goal's Place, but moves no goal, so the
        // next line has to put them there.
        LayOutGoals();
        uiGoals.ForEach(goal => goal.Position = goal.Place);
        UiTimer = hoderTime.Add(new UiTimer());
        UiTimer.InitTime(timeLevel);
        UiTimer.TweenPreLevelToGamePlay(0.5f);
        gobjBtnNoAds.Active = true;
    }

    /// <summary>Takes over a popup's goals and clock, which stay where they are until they are flown in.</summary>
    public void ParseData(List<UiGoal> uiGoals, UiTimer uiTimer) => (this.uiGoals, UiTimer) = (uiGoals, uiTimer);

    /// <summary>
    /// UiTimer must be set before this runs, and uiGoals must be in row order, since a goal's index
    /// decides both its place and its start time.
    /// </summary>
    public async Step RefreshTransformData()
    {
        var clock = Adopt(hoderTime, UiTimer!);
        var flights = Sequence()
            .Append(clock.MoveTo(Vector2.Zero, FlightSeconds, Ease.InOutQuad))
            .Join(clock.ScaleTo(1, FlightSeconds))
            .Join(clock.TweenPreLevelToGamePlay(FlightSeconds));
        // The row gets its final scale and start before the flights are built, because each
        // landing point is worked out through hoderGoals.ToCanvas.
        LayOutGoals();
        foreach (var (index, goal) in uiGoals.Index())
        {
            var (up, left) = (Rng.Range(200, 300), Rng.Range(50, 150));
            // A goal at (0, 0) with up at 250 and left at 100 first heads for (-100, 250), and
            // from there for its place in the row.
            var apex = Adopt(hoderGoals, goal).CanvasPosition + new Vector2(-left, up);
            var flight = goal.Sequence()
                .Append(
                    goal.FlyThrough(
                        [apex, Vector2.Transform(goal.Place, hoderGoals.ToCanvas)],
                        FlightSeconds,
                        Ease.InOutQuad
                    )
                )
                .Join(goal.ScaleTo(1, FlightSeconds, Ease.Linear))
                .Join(goal.RotateUIGoal(2, FlightSeconds));
            // Each goal sets off 0.05 seconds after the one before it: the third starts at 0.1 and
            // lands at 0.5.
            flights.Insert(index * 0.05f, flight);
        }
        await flights;
    }

    /// <summary>Changes the widget's parent and leaves it where it is on screen.</summary>
    private static T Adopt<T>(Widget parent, T widget)
        where T : Widget
    {
        // Read before the change of parent, since the same local position can mean another spot on
        // screen under the new one.
        var place = widget.CanvasPosition;
        parent.Add(widget).CanvasPosition = place;
        return widget;
    }

    private async Step ShowBanner(PopupType type)
    {
        var banner = PopupController.Instance.ShowPopup(type);
        await Delay(1500);
        // With no banner the wait has still run, and only the closing is skipped.
        banner?.ClosePopup();
    }
}
