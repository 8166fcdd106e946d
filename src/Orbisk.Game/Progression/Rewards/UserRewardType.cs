namespace Orbisk;

/// <summary>What a reward gives. <c>HeartInfinite</c> counts minutes; <c>FlowerGarden</c> is battle-pass keys.</summary>
public enum UserRewardType
{
    None = 0,
    Coin = 1,
    EXP = 2,
    AllBooster = 3,
    Spin = 4,
    BoosterTime = 5,
    BoosterDoubleReward = 6,
    BoosterBuffSize = 7,
    BoosterInGameSizeUp = 8,
    BoosterInGameCompass = 9,
    BoosterInGameMagnet = 10,
    BoosterInGameFreezeTime = 11,
    Heart = 12,
    HeartInfinite = 13,
    FlowerGarden = 14,
}
