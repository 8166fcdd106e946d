namespace Orbisk;

/// <summary>A reward's icon with its amount under it.</summary>
public sealed class RewardIcon : Widget
{
    public RewardIcon(Sprite? sprite, string amount, float size = 150)
        : base(size, size * 1.25f)
    {
        float fontSize = Math.Max(FontSize.Small, size * 0.4f);
        Icon = Add(Theme.Icon(sprite, size)).AtEdge(Edge.Top, 0, -size / 2);
        Amount = Add(Theme.Text(amount, fontSize, size * 1.3f)).AtEdge(Edge.Bottom, 0, fontSize * 0.4f);
    }

    /// <param name="prefix">Goes before a count, such as "+" or "x". Infinite lives read as minutes: 30m.</param>
    public RewardIcon(RewardData reward, float size = 150, string prefix = "")
        : this(
            reward.Icon,
            reward.userRewardType == UserRewardType.HeartInfinite
                ? $"{reward.rewardValue}m"
                : $"{prefix}{reward.rewardValue}",
            size
        ) { }

    public Image Icon { get; }
    public Label Amount { get; }
}
