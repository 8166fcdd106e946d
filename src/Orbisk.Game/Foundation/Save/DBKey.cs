/*
 * Names the keys under which progress is stored, so that code which creates, checks or deletes a
 * value spells its key alike. Where a constant is its own nameof, the identifier is the stored
 * text: renaming it changes the key, and values saved under the old one are no longer found.
 */
namespace Orbisk;

public static class DBKey
{
    public const string COIN = nameof(COIN);
    public const string LEVEL = nameof(LEVEL);
    /// <summary>
    /// Keep this spelling, since nameof makes it part of the saved data.
    /// </summary>
    public const string LAST_ENEDED_LEVEL = nameof(LAST_ENEDED_LEVEL);
    public const string ATTEMPT = nameof(ATTEMPT);
    public const string LEVEL_TIMER = nameof(LEVEL_TIMER);
    public const string LEVEL_SIZE = nameof(LEVEL_SIZE);
    public const string LEVEL_POWER = nameof(LEVEL_POWER);
    public const string TRACKING_HOLE_LVL = nameof(TRACKING_HOLE_LVL);
    public const string GAMEPLAY_COUNT = nameof(GAMEPLAY_COUNT);
    public const string SESSION = nameof(SESSION);
    public const string TOTAL_REVENUE = nameof(TOTAL_REVENUE);
    public const string SETTING_DATAS = nameof(SETTING_DATAS);
    public const string WIN_STREAK = nameof(WIN_STREAK);
    public const string BOOSTER_INVENTORY = nameof(BOOSTER_INVENTORY);
    public const string LIFE_TIME_DATA = nameof(LIFE_TIME_DATA);
    public const string COUNT_RW_COIN_SHOP = nameof(COUNT_RW_COIN_SHOP);
    public const string SPIN_DATA = nameof(SPIN_DATA);
    public const string HAVE_BOUGHT_IAP = nameof(HAVE_BOUGHT_IAP);
    /// <summary>
    /// The three event records have an EVENT_ prefix in the store. Being literals, they keep their
    /// key when the constant is renamed.
    /// </summary>
    public const string BATTLE_PASS_DATA = "EVENT_BATTLE_PASS_DATA";
    public const string DAILY_REWARD_DATA = "EVENT_DAILY_REWARD_DATA";
    public const string JUNGLE_CHASING_DATA = "EVENT_JUNGLE_CHASING_DATA";
    public const string OW_PRODEGE_DATA = nameof(OW_PRODEGE_DATA);
    public const string OW_USER_INFO = nameof(OW_USER_INFO);
    public const string OW_VC_DATA = nameof(OW_VC_DATA);
    public const string FREE_REVIVE_IN_DAY = nameof(FREE_REVIVE_IN_DAY);
    public const string IAP_BONUS_TIME = nameof(IAP_BONUS_TIME);
    public const string BALLOON_FESTIVAL_IN_DB = nameof(BALLOON_FESTIVAL_IN_DB);
    public const string PENDING_REWARDS_DATA = nameof(PENDING_REWARDS_DATA);
    public const string INTER_COUNT = nameof(INTER_COUNT);
    /// <summary>
    /// This key and OWED_REWARDS are not among those that DBController loads into its fields.
    /// </summary>
    public const string FREE_COIN_DAY = nameof(FREE_COIN_DAY);
    public const string OWED_REWARDS = nameof(OWED_REWARDS);
}
