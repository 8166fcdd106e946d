namespace Orbisk;

/// <summary>The icon of each reward type.</summary>
public sealed class UserRewardSpriteData
{
    public List<UserRewardSprite> userRewardSprites = [];

    public static UserRewardSpriteData Shipped => Content.Load<UserRewardSpriteData>("reward-icons.json");

    public Sprite? GetSpriteWithRewardType(UserRewardType rewardType) => GetUserRewardSprite(rewardType)?.rewardSprite;

    public UserRewardSprite? GetUserRewardSprite(UserRewardType rewardType) =>
        userRewardSprites.Find(row => row.rewardLevelType == rewardType);
}

public sealed class UserRewardSprite
{
    public UserRewardType rewardLevelType;
    public Sprite? rewardSprite;
    public int frameRate = 1;

    /// <summary>The frames of the icon in flight; may be empty.</summary>
    public List<Sprite> rewardSpriteSheet = [];
}
