namespace Orbisk;

/// <summary>How a request for an advert ended. Refusals combine.</summary>
[Flags]
public enum ShowAdResult
{
    Unknown = 0,
    Completed = 1,
    BuyNoAd = 2,
    NotInitialized = 4,
    SetTurnOnAdFalse = 8,
    AdNotAvailable = 16,
}

/// <summary>Where a rewarded advert is offered. A value's name is its placement in reports.</summary>
public enum RewardAdsPos
{
    RW_WIN = 0,
    RW_REVIVE = 1,
    RW_TIME = 3,
    RW_SIZE = 4,
    RW_POWER = 5,
    RW_FREE_COIN = 6,
    RW_ADD_BOOSTER_TIME = 7,
    RW_ADD_BOOSTER_DOUBLEREWARD = 8,
    RW_ADD_BOOSTER_BUFFSIZE = 9,
    RW_ADD_BOOSTER__INGAME_SIZEUP = 10,
    RW_ADD_BOOSTER_INGAME_COMPASS = 11,
    RW_ADD_BOOSTER_INGAME_MAGNET = 12,
    RW_ADD_BOOSTER_INGAME_FREEZETIME = 13,
    RW_FREE_LIVE = 14,
    RW_GET_FREE_SPIN = 16,
    RW_EVENT_LARVA_SKIP_TIME = 17,
}
