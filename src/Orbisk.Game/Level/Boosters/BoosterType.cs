namespace Orbisk;

/// <summary>The first three are chosen before a level, the other four used during one.</summary>
public enum BoosterType
{
    None = 0,
    BoosterTime = 1,
    BoosterDoubleReward = 2,
    BoosterBuffSize = 3,
    BoosterInGameSizeUp = 4,
    BoosterInGameCompass = 5,
    BoosterInGameMagnet = 6,
    BoosterInGameFreezeTime = 7,
}
