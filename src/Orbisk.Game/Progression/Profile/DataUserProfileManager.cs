namespace Orbisk.UserProfile;

/// <summary>Holds the profile's authored data.</summary>
public sealed class DataUserProfileManager : Node, ISingleton
{
    public ItemAvatarDataSO ItemAvatarDataSO { get; } = Content.Load<ItemAvatarDataSO>("avatars.json");
    public ItemFrameDataSO ItemFrameDataSO { get; } = Content.Load<ItemFrameDataSO>("frames.json");
    public UserLevelRewardData UserLevelRewardDataSO { get; } =
        Content.Load<UserLevelRewardData>("profile-levels.json");
    public UserGeneralStatData UserGeneralStatDataSO { get; } = Content.Load<UserGeneralStatData>("profile-stats.json");
    public UserRewardSpriteData UserRewardSpriteSO { get; } = UserRewardSpriteData.Shipped;
}

public sealed class ItemAvatarDataSO
{
    /// <summary>Pictures from which <see cref="InitData"/> makes entries.</summary>
    public List<Sprite> lstSprite = [];
    public List<ItemAvatarData> data = [];

    /// <summary>For the catalogue's authors: an entry for each picture, numbered by its place.</summary>
    public void InitData()
    {
        foreach (var (i, sprite) in lstSprite.Index())
            data.Add(new() { id = i, sprite = sprite });
    }

    public ItemAvatarData? GetItemAvatarDataByID(int id) => data.Find(item => item.id == id);
}

public sealed class ItemFrameDataSO
{
    /// <summary>Pictures from which <see cref="InitData"/> makes entries.</summary>
    public List<Sprite> lstSprite = [];
    public List<ItemFrameData> data = [];

    /// <summary>For the catalogue's authors: an entry for each picture, numbered by its place.</summary>
    public void InitData()
    {
        foreach (var (i, sprite) in lstSprite.Index())
            data.Add(new() { id = i, sprite = sprite });
    }

    public ItemFrameData? GetItemFrameDataByID(int id) => data.Find(item => item.id == id);
}

public class ItemAvatarData
{
    /// <summary>Equal to the entry's place in its catalogue.</summary>
    public int id;
    public Sprite? sprite;
    public ConditionUnlock conditionUnlock = new();
}

public sealed class ItemFrameData : ItemAvatarData
{
    /// <summary>Behind the frame, in its cell.</summary>
    public Color color;
}

public enum ConditionType
{
    None = 0,
    ReachLevel = 1,
    ReachCoin = 2,
    ReachDiamond = 3,
    ReachTime = 4,
}

/// <summary>An item with any condition starts locked, and nothing in the game unlocks it.</summary>
public sealed class ConditionUnlock
{
    public ConditionType conditionType;
    public long value;
    public string description = "";

    public bool Unlocked(long currentValue) => currentValue >= value;

    public override string ToString() => description;
}

public sealed class UserLevelRewardData
{
    public List<UserLevelReward> userLevelRewards = [];

    /// <summary>Levels from the table's length on all take its last entry.</summary>
    public UserLevelReward? GetUserLevelReward(int levelID) =>
        levelID >= userLevelRewards.Count
            ? userLevelRewards.LastOrDefault()
            : userLevelRewards.Find(entry => entry.levelID == levelID);
}

public sealed class UserLevelReward
{
    /// <summary>The profile level whose completion this rewards.</summary>
    public int levelID;
    public UserRewardData levelRewards = new();
}

public sealed class UserGeneralStatData
{
    public List<UserGeneralStat> userGeneralStats = [];
}

public sealed class UserGeneralStat
{
    public UserStatType statType;
    public Sprite? icStat;
    public string statName = "";

    /// <summary>A backslash and an n stand for a line break.</summary>
    public string statDescription = "";
}
