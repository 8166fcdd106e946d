using Orbisk.GamePlay.Event;

namespace Orbisk.Gameplay.UI;

/// <summary>The level's HUD: the clock, the row of goals, the booster bar and what flies to them.</summary>
public sealed partial class UiGamePlayController : Widget, ISingleton
{
    private const int PoolSize = 10;

    /// <summary>Null until the intro has made the clock.</summary>
    public UiTimer? UiTimer { get; private set; }

    /// <summary>Readies the HUD as the level scene starts. The intro brings its parts in.</summary>
    public void Init()
    {
        gobjBtnNoAds.Active = false;
        InitBooster();
        originPositionHoderBooster = hoderBoosterGamePlay.Position;
        MoveHoderBoosterDown(500, 0);
        BattlePassController.Instance.ResetEventText();
    }

    /// <param name="amountLegoCollect">Toy pieces swallowed in this level so far.</param>
    public Step CollectLogoPiece(Vector3 postionLogoPieceWorld, int amountLegoCollect) =>
        FlyToCounter(panelGoalLego, postionLogoPieceWorld, amountLegoCollect);

    public async Step FlyToCounter(UiSideCounter counter, Vector3 worldPosition, int total)
    {
        counter.AnimationShowPanelogo(UiSideCounter.SlideOffset);
        var icon = GetFirstUiGoalMove();
        await counter.Collect(icon, worldPosition, total);
        var shrinking = icon.ScaleTo(0, 0.1f, Ease.InOutQuad);
        AudioController.Play(SoundName.CollectBrick);
        await shrinking;
        ReturnUiGoalToPool(icon);
    }

    public void ShowActivePowerUpX2()
    {
        panelX2.Active = true;
        var restingPlace = panelX2.Position;
        panelX2.Scaled(5).CanvasPosition = Vector2.Zero;
        panelX2.ScaleTo(1, 1.2f);
        panelX2.MoveTo(restingPlace, 1.2f, Ease.InOutCubic);
    }

    public async Step ShowImageTutorial()
    {
        imgTutorial.Active = true;
        await imgTutorial.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack);
        await Delay(3000);
        await imgTutorial.ScaleTo(0, 0.25f, Ease.InBack);
        imgTutorial.Active = false;
    }

    public void OnNoAdsClick()
    {
        AudioController.Play(SoundName.Click);
        PopupNoadsController.Instance.ShowPopup(Orbisk.PopupType.PopupNoadsBundle);
    }

    public void SpawnUiGoalMove() => uiGoalMovePool.Fill(PoolSize);

    public UiGoalMove GetFirstUiGoalMove() => uiGoalMovePool.Take();

    public void ReturnUiGoalToPool(UiGoalMove icon) => uiGoalMovePool.Return(icon);

    public void SpawnUiScore() => uiScorePool.Fill(PoolSize);

    public UiScore GetFirstUiScore() => uiScorePool.Take();

    public void ReturnUiScoreToPool(UiScore score) => uiScorePool.Return(score);
}
