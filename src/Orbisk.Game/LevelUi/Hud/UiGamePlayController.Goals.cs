namespace Orbisk.Gameplay.UI;

// The row of goals, and the items that fly to it.
public sealed partial class UiGamePlayController
{
    private const float spacing = 16;
    private const float GoalPitch = UiGoal.Width + spacing;

    private List<UiGoal> uiGoals = [];

    /// <summary>From left to right. A goal leaves the list once its farewell has played.</summary>
    public IReadOnlyList<UiGoal> Goals => uiGoals;

    /// <summary>Flies a swallowed item to its goal, which then shows what remains. An id that is no goal does nothing.</summary>
    public async Step CollectItem(
        Vector3 positionItemFly,
        Vector3 positionScore,
        string id,
        int collectedAmount,
        int remainingAmount,
        Action? callBack
    )
    {
        if (uiGoals.Find(goal => goal.IdGoal == id) is not { } goal)
            return;
        var icon = GetFirstUiGoalMove();
        icon.SetImage(goal.ImageIcon.Sprite);
        await MoveUiGoal(icon, positionItemFly, goal);
        goal.ChangeAmountGoal(remainingAmount, null);
        ReturnUiGoalToPool(icon);
        callBack?.Invoke();
    }

    public Step AnimateSlideUiGoals(UiGoal uiGoal, float duration) =>
        Step.WhenAll(GoalsAfter(uiGoal).Select(goal => goal.AnimationSlideRightLeft(duration)));

    /// <summary>Moves every later goal one place to the left, and keeps what is left of the row in the middle.</summary>
    public async Step AnimateStackUIGoals(UiGoal uiGoal, float timeDelay, float durationMoveStack)
    {
        if (!uiGoals.Contains(uiGoal))
            return;
        await WaitSeconds(timeDelay);
        hoderGoals.KillTweens();
        hoderGoals.MoveXTo(RowStart(uiGoals.Count(goal => !goal.IsDone)), durationMoveStack, Ease.InOutQuad);
        await Step.WhenAll(
            GoalsAfter(uiGoal)
                .Select(goal => goal.AnimationStack(goal.Place - new Vector2(GoalPitch, 0), durationMoveStack))
        );
    }

    public void RemoveGoalUi(UiGoal uiGoal)
    {
        if (uiGoals.Remove(uiGoal))
            uiGoal.Active = false;
    }

    private static Step MoveUiGoal(UiGoalMove icon, Vector3 positionItemFly, UiGoal goal)
    {
        var (from, to) = (LevelView.ToCanvas(positionItemFly), goal.CanvasPosition);
        Vector2[] path =
        [
            from,
            new(to.X - Rng.Range(0f, 5), float.Lerp(from.Y, to.Y, 1 / 3f)),
            new(to.X, float.Lerp(from.Y, to.Y, 2 / 3f)),
        ];
        return icon.MoveAlongPathWithSpeedAsync(path, () => goal.CanvasPosition, 2.5f);
    }

    private IEnumerable<UiGoal> GoalsAfter(UiGoal uiGoal) => uiGoals.SkipWhile(goal => goal != uiGoal).Skip(1);

    private float RowStart(int goals) => -Math.Max(goals - 1, 0) * GoalPitch * hoderGoals.Scale.X / 2;

    /// <summary>Gives each goal its place in a centred row, which shrinks if it is too long for the screen.</summary>
    private void LayOutGoals()
    {
        hoderGoals.Scaled(Math.Min(1, (Canvas.Width - 2 * Theme.Margin) / (uiGoals.Count * GoalPitch)));
        hoderGoals.X = RowStart(uiGoals.Count);
        foreach (var (index, goal) in uiGoals.Index())
            goal.Place = new Vector2(index * GoalPitch, 0);
    }
}
