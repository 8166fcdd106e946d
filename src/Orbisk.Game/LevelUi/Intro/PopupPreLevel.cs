/*
 * Runs the intro before a level. InitPopupPreLevel must supply the goals and the time before
 * ShowPopup, which builds the goal widgets, hands them with the timer to UiGamePlayController, and
 * only then starts the opening animation. RefreshTransformData fades the glow out and passes the
 * call on to that controller.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>Presents the level's number, goals and time, and then hands the goals and the clock to the HUD.</summary>
public sealed partial class PopupPreLevel : PopupBase
{
    private const float GoalScale = 1.2f;

    /// <summary>The range of each swing of a goal's shake, in degrees.</summary>
    private static readonly (float Min, float Max)[] Swings = [(12, 18), (-14, -10), (6, 10), (-5, -2)];

    private List<UiGoalData> preLevelData = [];
    private List<UiGoal> goals = [];

    public void InitPopupPreLevel(List<UiGoalData> preLevelData, int timeLevel)
    {
        this.preLevelData = preLevelData;
        uiTimer.InitTime(timeLevel);
    }

    public override void ShowPopup()
    {
        imgFxTimer.Faded(0);
        goals = preLevelData.ConvertAll(data => layoutGoals.Add(new UiGoal(data)).Scaled(GoalScale));
        layoutGoals.Arrange();
        // Only shrinks: a row 1050 wide is scaled to 0.8, and one of up to 840 keeps its size.
        layoutGoals.Scaled(Math.Min(1, 840 / layoutGoals.Size.X));
        UiGamePlayController.Instance.ParseData(goals, uiTimer);
        textLevel.Text = $"Level {DBController.Instance.LEVEL}";
        // Comes last because it starts the animation, and ShakeGoals walks the goals list filled
        // above.
        base.ShowPopup();
    }

    public void RefreshTransformData()
    {
        imgFxTimer.FadeTo(0, 0.25f, Ease.InOutQuad);
        UiGamePlayController.Instance.RefreshTransformData();
    }

    public override Tween AnimationShowPopup()
    {
        imgFade.FadeTo(maxFadeAlpha, 0.1f, Ease.InOutQuad);
        // The panel slides in for 0.5 seconds and the goals shake for 1; then the bear and the
        // timer enter together while the title fades, and the bear swings last.
        return Sequence()
            .Append(panelParent.EnterFrom(new Vector2(-(Canvas.Width + 500), 0), 0.5f, Ease.InOutQuad))
            .Append(ShakeGoals())
            .Append(imgBear.EnterFrom(new Vector2(500, 0), 0.5f))
            .Join(uiTimer.EnterFrom(new Vector2(-1000, 0), 0.5f))
            .Join(imgFxTimer.FadeTo(0.7f, 0.5f))
            .Join(textLevel.FadeTo(0, 0.25f, Ease.InOutQuad))
            .Append(imgBear.RotateTo(15, 0.15f, Ease.InOutSine).Yoyo(4))
            .Append(imgBear.RotateTo(0, 0.1f));
    }

    /// <summary>The panel leaves by its own place, the bear by the screen's right edge.</summary>
    public override Tween AnimationClosePopup() =>
        Sequence()
            .Append(imgFade.FadeTo(0, 0.25f, Ease.InOutQuad))
            .Append(panelParent.MoveXTo(Canvas.Width + 300, 0.5f, Ease.InOutQuad))
            .Join(imgBear.MoveXTo(Canvas.Width / 2 + 500, 0.5f, Ease.InOutQuad));

    private Sequence ShakeGoals()
    {
        // Each goal's shake is joined to this interval and lasts as long: four swings and the
        // return, 5 * 0.2 = 1 second. Without goals the pause remains.
        var shakes = Sequence().AppendInterval(1);
        foreach (var goal in goals)
        {
            var shake = Sequence();
            foreach (var (min, max) in Swings)
                shake.Append(goal.RotateTo(Rng.Range(min, max), 0.2f, Ease.InOutSine));
            shakes.Join(shake.Append(goal.RotateTo(0, 0.2f, Ease.OutBack)));
        }
        return shakes;
    }
}
