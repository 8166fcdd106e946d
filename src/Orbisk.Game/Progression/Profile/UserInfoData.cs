/*
 * Holds the player's identity, level, experience, counters and unshown level rewards, with the
 * rules for levelling up. Changes go through methods that alter a field and then assign the whole
 * record to the store's USER_INFO_DATA, so writing a public field directly leaves the change
 * unstored. Experience counts from the start of the current level, and completed levels wait in
 * collectedLevelRewards until their rewards are shown.
 */
namespace Orbisk.UserProfile;

public enum UserStatType
{
    OneStTryWin = 1,
    CollectStar = 2,
    CollectedToy = 3,
}

public sealed class UserStatData
{
    public int Amount;
    public UserStatType UserStatType;
}

/// <summary>The player's profile. Every operation stores the record.</summary>
public sealed class UserInfoData : IChecked
{
    public const int INITIAL_EXP_AMOUNT = 1000;
    public const int EXP_INCREMENT_PER_LEVEL = 1000;

    public string userID = "asdfadsf";
    public string userName = "YOU";
    public int avatarID;
    public int frameID;
    public int levelUserProfile = 1;

    /// <summary>Experience within the current level.</summary>
    public long expUserProfile;

    /// <summary>Completed levels whose rewards have not been shown yet, oldest first.</summary>
    public List<int> collectedLevelRewards = [];
    /// <summary>
    /// Starts with one entry at zero for each stat type, since AddUserStat only raises entries that
    /// exist.
    /// </summary>
    public List<UserStatData> userStatList =
    [
        .. Enum.GetValues<UserStatType>().Select(type => new UserStatData { UserStatType = type }),
    ];

    public UserInfoData() { }

    /// <param name="collectedLevelRewards">Taken as it is, not copied.</param>
    public UserInfoData(
        string userID,
        string userName,
        int avatarID,
        int frameID,
        int levelUserProfile,
        long expUserProfile,
        List<int> collectedLevelRewards
    )
    {
        (this.userID, this.userName, this.avatarID, this.frameID) = (userID, userName, avatarID, frameID);
        (this.levelUserProfile, this.expUserProfile, this.collectedLevelRewards) = (
            levelUserProfile,
            expUserProfile,
            collectedLevelRewards
        );
    }

    /// <summary>
    /// A stored level of 0 counts as sound, but its cost would be 0 and the progress bar divides by
    /// the cost; hence at least 1.
    /// </summary>
    public int ShownLevel => Math.Max(1, levelUserProfile);

    /// <summary>
    /// The upper bound also keeps ExpToLeave within int: level 999,999 costs 999,999,000.
    /// </summary>
    bool IChecked.IsSound =>
        levelUserProfile is >= 0 and < 1_000_000
        && expUserProfile >= 0
        && userStatList.TrueForAll(stat => stat is not null);

    /// <summary>
    /// Level 1 costs 1000, level 2 costs 2000, level 3 costs 3000.
    /// </summary>
    public static int ExpToLeave(int level) => INITIAL_EXP_AMOUNT + (level - 1) * EXP_INCREMENT_PER_LEVEL;

    public void SetUserName(string userName) => Set(ref this.userName, userName);

    public void SetAvatarID(int avatarID) => Set(ref this.avatarID, avatarID);

    public void SetFrameID(int frameID) => Set(ref this.frameID, frameID);

    public void SetLevelUserProfile(int levelUserProfile) => Set(ref this.levelUserProfile, levelUserProfile);

    public void SetExpUserProfile(int expUserProfile) => Set(ref this.expUserProfile, expUserProfile);

    /// <summary>
    /// Spends the amount level by level. At level 1 with 800, adding 1500 uses 200 to reach level 2
    /// and leaves 1300 there. An exact fit levels up and ends at 0; an amount of zero or less
    /// changes nothing.
    /// </summary>
    public void AddExpAndLevelUp(long expToAdd)
    {
        while (expToAdd > 0)
        {
            long need = ExpToLeave(levelUserProfile) - expUserProfile;
            if (expToAdd < need)
            {
                Set(ref expUserProfile, expUserProfile + expToAdd);
                return;
            }
            expUserProfile = 0;
            // Queues the level just completed, then raises it, so tracking below reports the new
            // level.
            collectedLevelRewards.Add(levelUserProfile++);
            // The need is negative if stored experience already exceeds the cost; subtracting that
            // would enlarge the amount still to add.
            expToAdd -= Math.Max(need, 0);
            TrackingController.Instance.TrackingUserReachLevel(levelUserProfile);
            SaveToDB();
        }
    }

    public void AddUserStat(UserStatType statType, int statAmount)
    {
        userStatList.Find(stat => stat.UserStatType == statType)?.Amount += statAmount;
        SaveToDB();
    }

    /// <summary>
    /// Puts a new list in place instead of emptying the old one, so a reference taken earlier keeps
    /// its entries.
    /// </summary>
    public void ClearCollectedLevelRewards() => Set(ref collectedLevelRewards, []);

    public void ResetCollectedLevelRewards() => ClearCollectedLevelRewards();

    private void Set<T>(ref T member, T value)
    {
        member = value;
        SaveToDB();
    }

    private void SaveToDB() => DBUserProfileController.Instance.USER_INFO_DATA = this;
}
