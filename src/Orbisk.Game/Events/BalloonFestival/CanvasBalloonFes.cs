namespace Orbisk;

/// <summary>The festival's screen: the bar towards the chest over a ladder of packs, of which the first can be taken.</summary>
public sealed partial class CanvasBalloonFes : Widget, ISingleton
{
    private const int totalBalloonCount = BalloonFesController.BALLOON_FES_MAX_TOTAL_BALLOONS;

    /// <summary>Cells up to this one follow each other in a shift; the rest move together.</summary>
    private const int LastStaggeredCell = 8;

    /// <summary>In ladder order.</summary>
    private readonly List<UiPackBalloonFesItem> uiPackBalloonFesItems = [];

    /// <summary>The cells' places, in ladder order.</summary>
    private List<Vector2> zigzagItemTransforms = [];

    public bool IsOpen { get; private set; }

    /// <summary>Null until the ladder is built.</summary>
    public UiPackBalloonFesItem? FirstPack => uiPackBalloonFesItems.FirstOrDefault();

    private static BalloonFestivalInDB Record => DBController.Instance.BALLOON_FESTIVAL_IN_DB;
    private static float BarFill => Math.Min(1, (float)Record.CurrentBalloonCount / totalBalloonCount);
    private static string BarText => $"{Record.CurrentBalloonCount}/{totalBalloonCount}";

    /// <summary>Builds the ladder from the stored place on, with the packs before it at the end.</summary>
    public void InitBalloonFesItems(BalloonFesData balloonFesData)
    {
        var packs = balloonFesData.balloonFesItems;
        zigzagItemTransforms = ConvertZicZacLayout(packs.Count, Columns);
        LayOutLadder();
        int first = Record.CurrentFestivalIndex % packs.Count;
        foreach (var (k, slot) in zigzagItemTransforms.Index())
            uiPackBalloonFesItems.Add(
                contentPack.Add(new UiPackBalloonFesItem(packs[(first + k) % packs.Count], this)).At(slot.X, slot.Y)
            );
    }

    public void SetAllButtonsVisible(bool isActive) =>
        uiPackBalloonFesItems.ForEach(cell => cell.SetButtonVisible(isActive));

    public void Init(BalloonFesData balloonFesData)
    {
        (bar.Fill.FillAmount, bar.Label.Text) = (BarFill, BarText);
        bubbleReward.ParseRewards(balloonFesData.rewardsFesTotal);
        imgBalloonFlyToProgress.Active = false;
    }

    public Step ShowBalloonFes()
    {
        IsOpen = HeaderBar.Instance.ShowsCountersOnly = content.Active = blocker.Active = true;
        content.KillTweens();
        content.Faded(0).FadeTo(1, 0.25f, Ease.InOutQuad).OnComplete(() => blocker.Active = false);
        PosItemMainMenu.Instance.UnregisterPos();
        return BalloonFesController.Instance.ShowPopupSpriteChest();
    }

    public void HidenBalloonFes()
    {
        AudioController.Play(SoundName.Click);
        CollectItemController.Instance.ShowHeaderTop();
        (IsOpen, HeaderBar.Instance.ShowsCountersOnly, blocker.Active) = (false, false, true);
        content.FadeTo(0, 0.3f, Ease.InOutQuad).OnComplete(() => content.Active = false);
        PosItemMainMenu.Instance.RegisterPos();
    }

    public void UpdateSliderFillBalloonDone()
    {
        Log.Info($"UpdateSliderFillBalloonDone {BarText} = {BarFill}");
        bar.Fill.FillTo(BarFill, 0.2f, Ease.OutQuad);
        bar.Label.Text = BarText;
    }

    /// <summary>Opening the screen unlocks the first cell, so it must stay open until a claimed one has moved away.</summary>
    public void HoldOpen() => btnESC.Interactable = false;

    public async Step AnimateBalloonFlyToProgress(Vector2 posStart, float duration)
    {
        var (balloon, target) = (imgBalloonFlyToProgress, targetFlyToProgress.CanvasPosition);
        (balloon.Active, balloon.CanvasPosition) = (true, posStart);
        var bend = (posStart + target) / 2 + new Vector2(Rng.Range(-150, 150), 0);
        await balloon.FlyThrough([bend, target], duration, Ease.InOutQuad);
        await balloon.ScaleTo(1.2f, 0.2f, Ease.InQuad);
        balloon.Scaled(1).Active = false;
        UpdateSliderFillBalloonDone();
    }

    /// <summary>Moves every cell up one place and the claimed one to the end, paying the chest on the way if it is due.</summary>
    public async Step AnimationClamFirsUI()
    {
        var cells = uiPackBalloonFesItems;
        var claimed = cells[0];
        // The next pack unlocks before the shift is over, and must not be claimed into the middle of it.
        (hoderArrow.Active, blocker.Active) = (false, true);
        var lastMove = claimed.ScaleTo(0, 0.1f);
        await Delay(100);
        for (int i = 1; i < cells.Count; i++)
        {
            lastMove = cells[i].MoveTo(zigzagItemTransforms[i - 1], 0.2f);
            if (i <= LastStaggeredCell)
                await Delay(100);
        }
        cells[1].AnimateUnlock();
        await lastMove;
        await BalloonFesController.Instance.ShowPopupSpriteChest();

        claimed.Scaled(1).Position = zigzagItemTransforms[^1];
        claimed.ResetAnimationLock();
        cells.Remove(claimed);
        cells.Add(claimed);
        hoderArrow.Active = btnESC.Interactable = true;
        blocker.Active = false;
    }

    protected override void OnEnable() =>
        Gameplay.UI.EventDispatcher.ListenWhileActive(this, Gameplay.UI.EventId.UpdateBalloonFes, UpdateBalloonFesTime);

    protected override void Start() => BalloonFesController.Instance.SetUp(this);

    private void UpdateBalloonFesTime(object? seconds)
    {
        var left = TimeSpan.FromSeconds((long)seconds!);
        txtBalloonFesTime.Text =
            left.TotalHours >= 1
                ? $"{(int)left.TotalHours:D2}h {left.Minutes:D2}m"
                : $"{left.Minutes:D2}m {left.Seconds:D2}s";
    }
}
