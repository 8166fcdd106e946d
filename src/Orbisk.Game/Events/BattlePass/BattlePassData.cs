using Orbisk.Vask.NetworkTime;

namespace Orbisk.GamePlay.Event;

public enum BattlePassState
{
    /// <summary>The break between seasons.</summary>
    Waiting = 0,
    InProgress = 1,

    /// <summary>Never entered.</summary>
    Completed = 2,
}

public sealed class BattlePassData : IChecked
{
    public string passName = "Battle Pass";

    /// <summary>Unix seconds at which the season ends. A break runs from this moment.</summary>
    public long seasonEndUTC;
    public List<BattlePassTierData> tiers = [];

    /// <summary>The premium prize at the end of the ladder.</summary>
    public EventRewardData lastRewards = new();

    /// <summary>Keys in a level: from the first number up to, but not including, the second.</summary>
    public int amountStartMin = 3;
    public int amountStartMax = 5;
    public int currentKeys;

    /// <summary>The tier that keys count towards. Those below it are reached, so the first is a gift.</summary>
    public int currentTier = 2;
    public bool isPremiumPass;
    public bool isClaimLast;
    public BattlePassState state;

    public BattlePassData() { }

    /// <summary>A record that takes the given values over the defaults, with a list of its own of the tiers.</summary>
    public BattlePassData(
        string passName,
        long seasonEndUTC,
        List<BattlePassTierData> tiers,
        EventRewardData lastRewards,
        int amountStartMin,
        int amountStartMax
    )
    {
        (this.passName, this.seasonEndUTC, this.tiers, this.lastRewards) = (
            passName,
            seasonEndUTC,
            [.. tiers],
            lastRewards
        );
        (this.amountStartMin, this.amountStartMax) = (amountStartMin, amountStartMax);
    }

    /// <summary>The tier that keys count towards, or the last one once all are reached.</summary>
    public BattlePassTierData Goal => tiers[Math.Min(currentTier, tiers.Count) - 1];
    public bool IsAtLastTier => currentTier >= tiers.Count;
    public bool CanClaimLast => isPremiumPass && IsAtLastTier && !isClaimLast;

    bool IChecked.IsSound =>
        Enum.IsDefined(state)
        && RealTimeHelper.IsUnixTime(seasonEndUTC)
        && tiers.Count >= 2
        && tiers.Index().All(at => at.Item is { IsSound: true } && at.Item.tierIndex == at.Index + 1)
        && lastRewards.HasSoundRewards
        && (currentKeys, currentTier, amountStartMin, amountStartMax) is (>= 0, >= 1, >= 0, <= 100)
        && amountStartMin <= amountStartMax
        && currentTier <= tiers.Count + 1;

    /// <summary>What the player could claim from a tier now.</summary>
    public IEnumerable<EventRewardData> Unclaimed(BattlePassTierData tier)
    {
        if (tier.tierIndex >= currentTier)
            yield break;
        if (!tier.freeReward.isClaimed)
            yield return tier.freeReward;
        if (isPremiumPass && !tier.premiumReward.isClaimed)
            yield return tier.premiumReward;
    }
}

public sealed class BattlePassTierData
{
    /// <summary>Counted from 1.</summary>
    public int tierIndex;

    /// <summary>The keys that it takes to reach the tier.</summary>
    public int exp;
    public EventRewardData freeReward = new();
    public EventRewardData premiumReward = new();

    public bool IsSound =>
        exp > 0 && freeReward.rewards.Count > 0 && freeReward.HasSoundRewards && premiumReward.HasSoundRewards;
}

public sealed class BattlePassSO
{
    /// <summary>Seconds that a season lasts.</summary>
    public long totalSeassonTime = 180;
    public long totalBreakTime = 60;
    public int levelUnlock = 19;

    /// <summary>What each season starts as.</summary>
    public BattlePassData defaultData = new();
}
