namespace Orbisk.GamePlay.Event;

/// <summary>The ladder. It follows every save of the record, and scrolls to whatever comes next.</summary>
public sealed partial class BattlePassMainPopupUI : EventPopup
{
    private readonly BattlePassController controller;
    private readonly BattlePassData data;

    /// <summary>A season that introduces itself starts at its grand prize.</summary>
    private readonly bool startsAtBottom;

    /// <summary>The end of the season on the event clock.</summary>
    private long endsAt;

    private int GrandPrizeIndex => tierUIs.Count + 1;

    /// <param name="remain">Seconds left of the season; below 0 once it is over.</param>
    public void Show(long remain)
    {
        endsAt = controller.GetCurrentTime() + remain;
        Show();
        if (startsAtBottom)
            scrollRect.JumpTo(scrollRect.MaxOffset);
        FreshUI();
    }

    /// <summary>Names the claim's source on its rewards, and grants them from the cell.</summary>
    /// <param name="index">A tier's number; the tier count for the grand prize, whose tag has no number.</param>
    public void ClaimReward(Vector2 from, EventRewardData reward, int index, bool isPremium)
    {
        string row = isPremium ? "pro" : "free";
        string itemId = index < data.tiers.Count ? $"claim_{index}_{row}" : $"claim_last_{row}";
        controller.Grant(reward.rewards, ItemType.battle_pass, itemId, from);
    }

    private void ClaimLastReward()
    {
        lastRewardItem.OnClicked = null;
        ClaimReward(lastRewardItem.CanvasPosition, data.lastRewards, data.tiers.Count, isPremium: true);
        controller.ClaimLastReward();
    }

    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(this, EventId.ChangeBattlePass, _ => FreshUI());

    protected override void Update() => premiumOffer.Active = controller.IsInEventTime() && !data.isPremiumPass;

    private void FreshUI()
    {
        // A season that has made way for a break has no ladder to show.
        if (controller.Data is not { state: not BattlePassState.Waiting })
            return;
        tierUIs.ForEach(row => row.Setup(data.currentTier, data.isPremiumPass));
        keyBar.Show(data);
        currentTierText.Text = $"{data.Goal.tierIndex}";
        premiumMark.Active = data.isPremiumPass;
        lastRewardItem.ShowUI(data.isClaimLast, !data.isClaimLast && !data.CanClaimLast, data.CanClaimLast);
        lastRewardItem.OnClicked = data.CanClaimLast ? ClaimLastReward : null;
        lockLineGo.Y = -(data.currentTier - 1) * BattlePassTierUI.Height;

        // A refresh ends the scroll of the one before. The pause keeps the list still under a player who claims one
        // reward after another.
        scrollRect.KillTweens();
        int unclaimed = controller.GetIndexUnClaimed();
        if (unclaimed >= 0)
            scrollRect.After(1, () => ScrollToIndex(unclaimed));
        else
            ScrollToIndex(data.IsAtLastTier ? GrandPrizeIndex : data.currentTier);
    }

    /// <summary>Scrolls the list so that the tier with this number stands near the top.</summary>
    public void ScrollToIndex(int index)
    {
        float share = Math.Clamp((float)index / (tierUIs.Count - 1) - 0.07f, 0, 1);
        scrollRect.ScrollTo(share * scrollRect.MaxOffset, 1, Ease.OutCubic);
    }
}
