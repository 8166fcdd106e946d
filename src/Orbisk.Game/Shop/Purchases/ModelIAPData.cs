namespace Orbisk;

/// <summary>One pack's contents.</summary>
public sealed class ModelIAPData
{
    public ProductID productID;
    public ModelIAPUI modelIAPUI = new();

    /// <summary>The discount in percent, shown as a struck price; 0 shows none.</summary>
    public int sale;

    /// <summary>Spins.</summary>
    public int energy;

    /// <summary>Hours of infinite lives.</summary>
    public int timeLives;
    public int gold;
    public int booster_1;
    public int booster_2;
    public int booster_3;
    public int booster_4;
    public int booster_5;
    public int booster_6;

    /// <summary>All six boosters, untagged, even those of which the pack holds none.</summary>
    public List<RewardData> Boosters() =>
        [
            new(UserRewardType.BoosterBuffSize, booster_1),
            new(UserRewardType.BoosterTime, booster_2),
            new(UserRewardType.BoosterInGameSizeUp, booster_3),
            new(UserRewardType.BoosterInGameCompass, booster_4),
            new(UserRewardType.BoosterInGameMagnet, booster_5),
            new(UserRewardType.BoosterInGameFreezeTime, booster_6),
        ];

    /// <summary>What the pack holds, untagged.</summary>
    public List<RewardData> Rewards() =>
        [
            .. Boosters()
                .Append(new(UserRewardType.Coin, gold))
                .Append(new(UserRewardType.Spin, energy))
                .Append(new(UserRewardType.HeartInfinite, timeLives * 60))
                .Where(reward => reward.rewardValue > 0),
        ];
}

public sealed class ModelIAPUI
{
    public string productName = "";
    public BundleType bundleType;

    /// <summary>The mark on the pack's tag.</summary>
    public Sprite? sprBundle;
    public Sprite? sprIcon;
}

public enum BundleType
{
    None = 0,
    Limited = 1,
    BestSaler = 2,
    Popuplar = 3,
}
