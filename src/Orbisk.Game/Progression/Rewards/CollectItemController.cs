/*
 * Grants rewards: CollectItem stores them, plays their display, and afterwards offers any level-up
 * that the experience brought about. Most types are stored before the first wait, while
 * FlowerGarden entries are recorded as owed and handed over only after the display.
 * ShowLevelUpPopup then turns the profile's waiting levels into an owed reward list for the popup.
 * The caller's list is reordered and its FlowerGarden entries are replaced, so it should not be
 * shared with code that relies on its contents.
 */
using Orbisk.GamePlay.Event;
using Orbisk.MainMenu.Spin;
using Orbisk.UserProfile;

namespace Orbisk.Gameplay.UI;

/// <summary>The one service through which rewards are granted. It lives for the whole run, and so does a grant.</summary>
public sealed class CollectItemController : Node, ISingleton
{
    public CollectItemController() => PopupCollectItem = Add(new PopupCollectItem());

    public PopupCollectItem PopupCollectItem { get; }

    /// <summary>Stores the rewards within the call, then shows them. Grants are neither queued nor locked.</summary>
    /// <param name="posStartCanvas">Where the icons start; the middle of the screen without one.</param>
    /// <param name="delayHideHeader">Milliseconds between the last arrival and the header's leaving.</param>
    public async Step CollectItem(
        List<RewardData> data,
        Action? callBack = null,
        Vector2? posStartCanvas = null,
        float headerTransitionTime = 0.2f,
        bool isShowHeader = true,
        bool isHideHeader = true,
        int delayHideHeader = 200,
        bool isEnablePlusBtnCoin = true,
        bool isEnablePlusBtnLife = true
    )
    {
        SortRewardsByPriority(data);
        var heart = data.Find(PopupCollectItem.IsHeart);
        // Started before the store changes but awaited after it, so storing does not wait for the
        // animation. Only the first heart found in the list is shown this way.
        var heartShown = heart is null ? Step.Done : PopupCollectItem.ShowHeartAnim(heart);
        ApplyRewardsToDB(data);
        // Each entry gives way to the one Owe returns, because that object is later passed to
        // AddKey as the debt.
        for (int i = 0; i < data.Count; i++)
            if (data[i].userRewardType == UserRewardType.FlowerGarden)
                data[i] = OwedRewards.Owe([data[i]])[0];
        await heartShown;
        // The display gets a copy of the list, so later changes to either list leave the other
        // alone.
        await PopupCollectItem.ShowReward(
            [.. data],
            posStartCanvas,
            headerTransitionTime,
            isShowHeader,
            isHideHeader,
            delayHideHeader,
            isEnablePlusBtnCoin,
            isEnablePlusBtnLife
        );
        AfterAnimApplyRewardsToDB(data);
        await Delay(200);
        // Comes after the display, since experience stored above may have completed levels. The
        // popup is not awaited, so the callback can run while it is still open.
        ShowLevelUpPopup();
        Orbisk.EventDispatcher.Push(Orbisk.EventId.UpdateBoosterUI);
        callBack?.Invoke();
    }

    public Step ShowHeaderTop(float animationDuration = 0.2f) => PopupCollectItem.ShowHeaderTop(animationDuration);

    public Step HideHeaderTop(float animationDuration = 0.2f) => PopupCollectItem.HideHeaderTop(animationDuration);

    private static List<RewardData> SortRewardsByPriority(List<RewardData> data)
    {
        // False sorts before true, so coins come first, and the stable sort keeps the others in
        // their order. ToList must run before Clear, or the lazy query would read an emptied list.
        var sorted = data.OrderBy(reward => reward.userRewardType != UserRewardType.Coin).ToList();
        data.Clear();
        data.AddRange(sorted);
        return data;
    }

    private static void ApplyRewardsToDB(List<RewardData> data)
    {
        // FlowerGarden is left out because its keys follow after the display. The rest are stored
        // only if Settle returns true.
        foreach (var reward in data)
            if (reward.userRewardType != UserRewardType.FlowerGarden && OwedRewards.Settle(reward))
                RewardToDB(reward);
    }

    private static void RewardToDB(RewardData reward)
    {
        var (db, amount) = (DBController.Instance, reward.rewardValue);
        switch (reward.userRewardType)
        {
            case UserRewardType.Coin:
                db.COIN += amount;
                TrackSource(reward);
                break;
            case UserRewardType.EXP:
                // May complete several levels, which then wait in the profile for
                // ShowLevelUpPopup.
                DBUserProfileController.Instance.USER_INFO_DATA.AddExpAndLevelUp(amount);
                break;
            // Each booster type gets the full amount: 2 means two of each, not two shared among
            // them.
            case UserRewardType.AllBooster:
                foreach (var type in BoosterData.Types)
                    db.BOOSTER_INVENTORY.AddBooster(type, amount, reward.itemType, reward.itemId);
                break;
            case UserRewardType.Spin:
                db.SPIN_DATA.AddSpin(amount);
                TrackSource(reward);
                Orbisk.EventDispatcher.Push(Orbisk.EventId.ChangeSpinCount);
                break;
            case UserRewardType.Heart:
                LifeController.Instance.AddLife(amount);
                break;
            case UserRewardType.HeartInfinite:
                // An amount of 30 is passed on as 1800; the long factor keeps the product from
                // being computed as an int.
                LifeController.Instance.AddInfinityLife(amount * 60L);
                break;
            // Comes last as the general case for single boosters. A type that matches no case
            // stores nothing.
            case var _ when reward.Booster != BoosterType.None:
                db.BOOSTER_INVENTORY.AddBooster(reward.Booster, amount, reward.itemType, reward.itemId);
                break;
        }
    }

    private static void TrackSource(RewardData reward) =>
        TrackingController.Instance.TrackingResource(
            FlowType.Source,
            $"{reward.userRewardType}",
            reward.rewardValue,
            $"{reward.itemType}",
            reward.itemId ?? ""
        );

    /// <summary>Battle-pass keys stay owed through the display, and are handed over after it.</summary>
    private static void AfterAnimApplyRewardsToDB(List<RewardData> data)
    {
        foreach (var reward in data.Where(reward => reward.userRewardType == UserRewardType.FlowerGarden))
            BattlePassController.Instance.AddKey(reward.rewardValue, debt: reward);
    }

    /// <summary>
    /// Each early return leaves the completed levels in the profile, so a later grant can offer
    /// them again.
    /// </summary>
    private static void ShowLevelUpPopup()
    {
        var profile = DBUserProfileController.Instance.USER_INFO_DATA;
        var rewards = UserProfileManager.GetUserLevelRewards();
        if (rewards.Count == 0 || SceneController.Instance.IsChanging)
            return;
        if (LuckySpinController.Existing is { IsShowing: true } wheel)
            wheel.HideLuckySpinOnLevelUp();
        if (PopupController.Existing?.GetPopup(PopupType.LevelUp) is not { } popup)
            return;
        // One tag covers the whole list and names the level reached: completing levels 4 and 5
        // together gives "level_6". The debt is recorded before the levels are cleared below, so
        // the rewards stay on record in between.
        rewards = OwedRewards.Owe(rewards.Tagged(ItemType.level_up, $"level_{profile.levelUserProfile}"));
        popup
            .SetUpBeforShow(
                new LevelUpPopupData
                {
                    rewards = rewards,
                    isHideHeaderOnShow = true,
                    isShowHeaderOnClose = true,
                }
            )
            .ShowPopup();
        // Cleared only once the popup has its list; otherwise the next grant would offer the same
        // levels again.
        profile.ClearCollectedLevelRewards();
    }
}

/// <summary>
/// Carries the rewards and header behaviour to the level-up popup. Left at its defaults, it holds
/// no rewards and both header flags are off.
/// </summary>
public sealed class LevelUpPopupData
{
    public bool isHideHeaderOnShow;
    public bool isShowHeaderOnClose;

    /// <summary>Already tagged and owed: the popup grants this very list.</summary>
    public List<RewardData> rewards = [];
}
