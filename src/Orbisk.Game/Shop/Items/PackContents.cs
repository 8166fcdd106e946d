namespace Orbisk;

/// <summary>A pack's rewards as icons with their amounts.</summary>
/// <param name="hoursMark">What stands before the hours of infinite lives: a bundle counts them as it counts the rest.</param>
public sealed class PackContents(int columns, float iconSize, float spacing, string hoursMark = "")
    : Grid(columns, spacing)
{
    /// <summary>The room from one icon to the next, which no amount may overrun.</summary>
    private readonly float pitch = iconSize + spacing;

    public void Show(IEnumerable<RewardData> rewards)
    {
        DestroyChildren();
        foreach (var reward in rewards)
        {
            var icon = Add(new RewardIcon(reward.Icon, AmountText(reward), iconSize));
            // Two long amounts side by side must not run into one another.
            icon.Amount.Size = icon.Amount.Size with
            {
                X = Math.Min(icon.Amount.Size.X, pitch),
            };
        }
    }

    /// <summary>For a layout that gives the coins a place of their own.</summary>
    public void ShowAllButCoins(ModelIAPData pack) =>
        Show(pack.Rewards().Where(reward => reward.userRewardType != UserRewardType.Coin));

    private string AmountText(RewardData reward) =>
        reward.userRewardType == UserRewardType.HeartInfinite
            ? $"{hoursMark}{reward.rewardValue / 60}h"
            : $"x{reward.rewardValue}";
}
