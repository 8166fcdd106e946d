namespace Orbisk;

/// <summary>One reward of an event's screen: its icon over its amount.</summary>
public class RewardVisual : Widget
{
    private readonly RewardIcon look;

    public RewardVisual(float size)
        : base(size, size * 1.25f) => look = Add(new RewardIcon(sprite: null, "", size));

    public Image icon => look.Icon;
    public Label amountTxt => look.Amount;

    /// <summary>A visual that shows the reward at once.</summary>
    public static RewardVisual Of(RewardData reward, float size)
    {
        var visual = new RewardVisual(size);
        visual.ShowVisual(reward.Icon, reward.rewardValue, reward.userRewardType == UserRewardType.HeartInfinite);
        return visual;
    }

    /// <param name="isTime">The amount is minutes of infinite lives: 30m.</param>
    public void ShowVisual(Sprite? sprite, int amount, bool isTime)
    {
        icon.Sprite = sprite;
        amountTxt.Text = isTime ? $"{amount}m" : $"{amount}";
    }
}
