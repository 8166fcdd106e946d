/*
 * Keeps a level badge by the hole and switches the beginner hints on and off. Callers push the
 * level and its progress through UpdateLevelUI, and open or close a hint with its own Show and
 * Hide pair. LateUpdate then places the badge and switches the hints as a group, so a hint is seen
 * only while both its own flag and the group's are on.
 */
namespace Orbisk;

/// <summary>The badge that follows the hole with its level, and the hints of the first levels.</summary>
public sealed class HoleLevelUI : Widget, ISingleton
{
    private readonly ProgressBar badge;

    /// <summary>Shows only in play: at any other time a hint could not be followed.</summary>
    private readonly Widget hints;
    private readonly DragHint goStartMove;
    private readonly HintCard goMoveUI;
    private readonly HintCard goCollectUI;
    private readonly HintCard goOnboardLv2;
    private readonly HintCard goLevelBomb;
    private int shownLevel;

    private Image imgFillLevel => badge.Fill;
    private Label txtLevel => badge.Label;
    private Image imgCollect => goCollectUI.Icon;

    public HoleLevelUI()
    {
        this.FillLayer(Layers.OverWorld);
        badge = Add(new ProgressBar(200, 58));
        hints = Add(new Widget()).Stretch().Hidden();
        goStartMove = hints.Add(new DragHint()).At(270, -360).Hidden();
        goMoveUI = hints.Add(new HintCard("hand", "Drag anywhere to move, or use the arrow keys."));
        goCollectUI = hints.Add(new HintCard("hole", "Swallow 10 of these to grow!"));
        goOnboardLv2 = hints.Add(new HintCard("booster-grow", "Too big to fit? Eat small things first, and grow!"));
        goLevelBomb = hints.Add(new HintCard("bomb", "Keep away from bombs! Swallow one and you fail."));
    }

    /// <param name="amount">The share of the way to the next level.</param>
    public void UpdateLevelUI(int level, float amount)
    {
        // The label is rewritten only when the level changes, while the bar is set on every call.
        // shownLevel starts at 0, so a first call with level 1 writes "Lv.1".
        if (level != shownLevel)
            txtLevel.Text = $"Lv.{shownLevel = level}";
        // The share is squeezed into 0.075 to 0.925 of the bar, so the fill is never quite empty
        // or full. A share of 0.5 gives 0.5, and 1.2 is clamped to 1 and gives 0.925.
        imgFillLevel.FillAmount = Math.Clamp(amount, 0, 1) * 0.85f + 0.075f;
    }

    public void ShowStartMove() => goStartMove.Active = true;

    public void HideStartMove() => goStartMove.Active = false;

    public void ShowMoveUI() => goMoveUI.Active = true;

    public void HideMoveUI() => goMoveUI.Active = false;

    /// <summary>An unknown item changes nothing.</summary>
    public void ShowCollect(string foodName)
    {
        if (GameMapAsset.Shipped.GetItemAsset(foodName) is { } item)
            (imgCollect.Sprite, goCollectUI.Active) = (item.icon, true);
    }

    public void HideCollectUI() => goCollectUI.Active = false;

    public void ShowOnBoardLv2() => goOnboardLv2.Active = true;

    public void HideOnBoardLv2() => goOnboardLv2.Active = false;

    public void ShowOnBoardLevelBomb() => goLevelBomb.Active = true;

    public void HideOnBoardLevelBomb() => goLevelBomb.Active = false;

    protected override void LateUpdate()
    {
        badge.Position = LevelView.BelowHole - new Vector2(0, 46);
        // Only the group is switched here, so a hint opened outside play keeps its own flag and
        // appears once play begins.
        hints.Active = GameplayController.Instance.GameState == GameState.Play;
    }
}
