/*
 * Reports the player's resources, levels, collections, settings and rewards. Most methods send one
 * design event to the main service; those for experience levels and collections also send
 * attribution events, whose names carry the number. Several events add LevelId, a field shared
 * with the rest of this class, to tie them to the current level.
 */
using static Orbisk.Vask.Analytic.GameAnalyticEvent;

namespace Orbisk;

// What the player holds, reaches and chooses outside a level.
public sealed partial class TrackingController
{
    /// <summary>
    /// The experience levels that get an attribution event of their own.
    /// </summary>
    private static readonly int[] ProfileMilestones =
    [
        2,
        3,
        5,
        8,
        10,
        13,
        15,
        18,
        20,
        23,
        25,
        30,
        35,
        40,
        45,
        50,
        55,
        60,
    ];

    /// <param name="source">The currency: a <see cref="ResourceType"/>'s name, a booster's name or "Spin".</param>
    public void TrackingResource(FlowType flowType, string source, float amount, string itemType, string? itemID)
    {
        // The resource event is followed by a snapshot of what Save holds at that moment, so a
        // caller that wants the change included must store it first.
        VirtualEvent(flowType, source, amount, itemType, itemID);
        TrackingInventory();
    }

    public void TrackingInventory()
    {
        var held = Save.BOOSTER_INVENTORY;
        // Written member by member: an anonymous record's would be read through code made and compiled at its first
        // use, which held that frame.
        var inventory = new System.Text.Json.Nodes.JsonObject
        {
            ["BoosterBuffSize"] = held.BoosterBuffSize,
            ["BoosterTime"] = held.BoosterTime,
            ["BoosterDoubleReward"] = held.BoosterDoubleReward,
            ["BoosterInGameSizeUp"] = held.BoosterInGameSizeUp,
            ["BoosterInGameCompass"] = held.BoosterInGameCompass,
            ["BoosterInGameMagnet"] = held.BoosterInGameMagnet,
            ["BoosterInGameFreezeTime"] = held.BoosterInGameFreezeTime,
            ["coin"] = $"{Save.COIN}",
            ["life"] = $"{Save.LIFE_TIME_DATA.LifeCount}",
        };
        // The inventory travels as one JSON text inside a single field, in which booster counts
        // are numbers while coins and lives are text.
        Event("INVENTORY", LevelId, ("percentage_solve", $"{PercentSolved}"), ("inventory", inventory.ToJsonString()));
    }

    /// <summary>
    /// One level reached goes to both services: attribution first, then main analytics.
    /// </summary>
    public void TrackingUserReachLevel(int userLevel)
    {
        TrackingUserEXPSingular(userLevel);
        TrackingUserLevelUp(userLevel);
    }

    public void TrackingUserLevelUp(int level) => Event("USER_LEVEL_COMPLETED", ("user_level_id", level), LevelId);

    public void TrackingUserEXPSingular(int level)
    {
        // Sent for every level, with a numbered event added at milestones: level 8 sends
        // EXP_LEVEL_FINISH and EXP_LEVEL_8, level 9 only the first.
        Outside.Attribution.Event("EXP_LEVEL_FINISH");
        if (ProfileMilestones.Contains(level))
            Outside.Attribution.Event($"EXP_LEVEL_{level}");
    }

    /// <summary>
    /// The main service gets the id as a field and attribution gets it in the event name, so
    /// collection 4 is COLLECTION_4 there.
    /// </summary>
    public void TrackingCollectionCompleted(int collectionID)
    {
        Event("COLLECTION_COMPLETED", LevelId, ("collection_id", collectionID));
        TrackingCollectionSingular(collectionID);
    }

    public void TrackingCollectionSingular(int id) => Outside.Attribution.Event($"COLLECTION_{id}");

    public void TrackingSettingStatus(int index) => Event("SETTING_IN_GAME", ("setting", index));

    /// <summary>
    /// A missing comment is passed on as null, unlike a missing name in TrackingUserProfile, which
    /// becomes an empty text.
    /// </summary>
    public void TrackingRating(string? comment, int rating, bool reject) =>
        Event("Show Review", ("rating", rating), ("comment", comment), ("reject", reject));

    public void TrackingUserProfile(string? userName, int avatarId, int frameId) =>
        Event("USER_PROFILE", ("name", userName ?? ""), ("avatar_id", avatarId), ("frame_id", frameId));

    public void TrackingBattlePass(int levelPass, bool isPremium) =>
        Event("BATTLE_PASS", ("level_pass", levelPass), ("is_premium", isPremium));

    public void TrackingLuckySpin(int spinCount, string spinReward, int amount) =>
        Event("LUCKY_SPIN", ("spin_count", spinCount), ("type", spinReward), ("amount", amount));
}
