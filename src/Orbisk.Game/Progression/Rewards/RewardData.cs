namespace Orbisk;

/// <summary>One reward, with the analytics tags of its source.</summary>
public sealed class RewardData()
{
    public UserRewardType userRewardType;
    public ItemType itemType;
    public string? itemId;
    public int rewardValue;

    public RewardData(UserRewardType type, int value, ItemType source = ItemType.None, string? sourceId = null)
        : this() => (userRewardType, rewardValue, itemType, itemId) = (type, value, source, sourceId);

    /// <summary>The booster that this reward gives; <c>None</c> for every other kind.</summary>
    public BoosterType Booster =>
        userRewardType is >= UserRewardType.BoosterTime and <= UserRewardType.BoosterInGameFreezeTime
            ? (BoosterType)(userRewardType - UserRewardType.Spin)
            : BoosterType.None;

    public Sprite? Icon => UserRewardSpriteData.Shipped.GetSpriteWithRewardType(userRewardType);
}

/// <summary>The reward bundle of authored assets.</summary>
public class UserRewardData
{
    public List<RewardData> rewards = [];
}

public static class RewardLists
{
    /// <summary>One untagged reward for each type, in the order in which the types first appear.</summary>
    public static List<RewardData> SummedByType(this IEnumerable<RewardData> rewards) =>
        [
            .. rewards.GroupBy(
                reward => reward.userRewardType,
                (type, alike) => new RewardData(type, alike.Sum(reward => reward.rewardValue))
            ),
        ];

    /// <summary>Copies of the rewards that name their source. The originals are often authored data, and stay as they are.</summary>
    public static List<RewardData> Tagged(this IEnumerable<RewardData> rewards, ItemType itemType, string? itemId) =>
        [.. rewards.Select(reward => new RewardData(reward.userRewardType, reward.rewardValue, itemType, itemId))];
}
