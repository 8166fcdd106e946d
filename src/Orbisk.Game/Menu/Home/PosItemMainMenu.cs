namespace Orbisk;

/// <summary>Makes the home screen's buttons the targets of spins and keys, and grants what waits for the player.</summary>
public sealed class PosItemMainMenu : Node, ISingleton
{
    private const float Fade = 0.8f;

    public Widget? targetSpin { get; set; }
    public Widget? targetFlowerGarden { get; set; }
    public Widget? targetFlowerGardenScale { get; set; }

    private static PopupCollectItem Overlay => CollectItemController.Instance.PopupCollectItem;

    public void RegisterPos()
    {
        if (targetSpin is not null)
            Overlay.SetPosRewardTemp(UserRewardType.Spin, targetSpin, null, 1, Fade);
        if (targetFlowerGarden is not null)
            Overlay.SetPosRewardTemp(UserRewardType.FlowerGarden, targetFlowerGarden, targetFlowerGardenScale, 1, Fade);
    }

    public void UnregisterPos() => Overlay.ClearAllPosRewardTemp();

    public async Step CheckCollectItem()
    {
        await Delay(100);
        RegisterPos();
        await CollecItem();
    }

    protected override void OnDestroy() => UnregisterPos();

    /// <summary>The last level's rewards, and whatever an earlier scene or run left owed.</summary>
    private static Step CollecItem()
    {
        var pending = DBController.Instance.PENDING_REWARDS_DATA;
        List<RewardData> rewards = [.. pending.PendingRewards, .. OwedRewards.TakeOver()];
        if (rewards.Count == 0)
            return Step.Done;
        pending.ClearPendingReward();
        return CollectItemController.Instance.CollectItem(
            rewards,
            headerTransitionTime: 0,
            isShowHeader: false,
            isHideHeader: false
        );
    }
}
