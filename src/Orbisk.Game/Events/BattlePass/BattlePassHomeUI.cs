namespace Orbisk.GamePlay.Event;

/// <summary>In a season it shows the keys that the next tier asks for, and what that tier gives.</summary>
public sealed class BattlePassHomeUI : EventHomeButton
{
    private readonly KeyBar inProgressGo;
    private readonly RewardVisual rewardVisual;

    public BattlePassHomeUI()
        : base("pass", "pass-key", EventId.ChangeBattlePass, "backdrop-garden")
    {
        inProgressGo = Add(new KeyBar(164, 48)).At(0, -24);
        // A tile of its own at the end of the bar, so that the reward reads as the button's and not the scenery's.
        var tile = inProgressGo.Add(Theme.Slab(Hue.Cream, 100, 124, radius: 28)).At(118, 14);
        rewardVisual = tile.Add(new RewardVisual(68)).At(0, 6);
    }

    protected override BattlePassController Controller => BattlePassController.Instance;

    protected override void CustomAwake() =>
        (PosItemMainMenu.Instance.targetFlowerGarden, PosItemMainMenu.Instance.targetFlowerGardenScale) = (Icon, this);

    /// <summary>The record changed, or keys flew in.</summary>
    public override void UpdateUI(object? payload) => FreshUI();

    protected override void OnEnable()
    {
        base.OnEnable();
        Gameplay.UI.EventDispatcher.ListenWhileActive(this, Gameplay.UI.EventId.UpdateFlowerGarden, UpdateUI);
    }

    private bool IsSeason => !IsLocked && Controller.Data!.state != BattlePassState.Waiting;

    protected override void FreshUI()
    {
        IsLocked = !Controller.IsUnlocked();
        Log.Info(IsLocked ? "BattlePass data is NULL" : $"BattlePass state: {Controller.Data!.state}");
        bool isSeason = IsSeason;
        inProgressGo.Active = isSeason;
        RedDot.Active = isSeason && Controller.IsCanClaimAnyReward();
        Icon.Scaled(isSeason ? 0.75f : 1).Y = isSeason ? 32 : 14;
        UpdateTimerUI();
        if (!isSeason)
            return;
        inProgressGo.Show(Controller.Data!);
        var next = Controller.GetNextFreeRewardData()!.rewards[0];
        rewardVisual.ShowVisual(next.Icon, next.rewardValue, next.userRewardType == UserRewardType.HeartInfinite);
    }

    protected override void UpdateTimerUI()
    {
        long seconds = Controller.remainSeconds;
        Caption.Text =
            IsLocked ? $"Unlock at level {Controller.LevelUnlock}"
            : seconds > 0 ? CountdownText.FourStep(seconds)
            : IsSeason ? "Ended"
            : "Ready";
    }
}
