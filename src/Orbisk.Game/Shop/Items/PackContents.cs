namespace Orbisk;

/// <summary>A pack's rewards as icons with their amounts.</summary>
public sealed class PackContents(int columns, float iconSize, float spacing) : Grid(columns, spacing)
{
    public void Show(IEnumerable<RewardData> rewards)
    {
        DestroyChildren();
        foreach (var reward in rewards)
            Add(new RewardIcon(reward.Icon, AmountText(reward), iconSize));
    }

    /// <summary>For a layout that gives the coins a place of their own.</summary>
    public void ShowAllButCoins(ModelIAPData pack) =>
        Show(pack.Rewards().Where(reward => reward.userRewardType != UserRewardType.Coin));

    private static string AmountText(RewardData reward) =>
        reward.userRewardType == UserRewardType.HeartInfinite
            ? $"{reward.rewardValue / 60}h"
            : $"x{reward.rewardValue}";
}
