/*
 * Closes EventHub over this enum, which gives the game-wide events a listener table of their own,
 * because a static field of a generic class exists once per type argument. A push that finds no
 * listener here passes silently; removing an id that is not registered logs an error.
 */
namespace Orbisk;

/// <summary>The global hub. From the namespace <c>Gameplay.UI</c> it is <c>Orbisk.EventDispatcher</c>.</summary>
public abstract class EventDispatcher : EventHub<EventId>;

public enum EventId
{
    ShowNetworkError = 0,
    ChangeLevel = 1,
    ShowOpenAds = 2,
    UpdateCoinUI = 3,
    UpdateGiftBoxUI = 4,
    UpdateDiamondUI = 5,
    UpdateProductivityUI = 6,
    UpdateIngameUI = 7,
    MakeCoinFly = 8,
    MakeDiamondFly = 9,
    PlayGachaEarnCoinAnim = 10,
    ChangeRealTime = 11,
    UpdateDailyGiftUI = 12,
    UpdateReddot = 13,
    UpdateDailyReward = 14,
    UnlockAllInShop = 15,
    LockPurchase = 16,
    DoJumpBtnNoads = 17,
    StopMagnet = 18,
    ChageStateGamePlay = 19,
    ResumeGamePlay = 20,
    UpdateBoosterUI = 21,
    OnBuyNoads = 22,
    ChangeBattlePass = 23,
    ChangeDailyReward = 24,
    ChangeJungleChasing = 25,
    ChangeSpinCount = 26,
    CanCollectRewardCollection = 27,
}
