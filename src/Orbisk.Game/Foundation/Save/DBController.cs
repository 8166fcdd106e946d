/*
 * Keeps the player's progress in one Stored field per key, behind properties that read and assign
 * its Value. CustomAwake runs Initializing, which creates the fields one after another and
 * finishes with Load. Until a field has been created its property throws, so nothing may use this
 * object before its set-up. Most setters only store; COIN also logs, and LEVEL pushes ChangeLevel
 * on the global hub.
 */
using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>
/// The player's progress. Every property reads memory and writes through to the save. A record is handed out by
/// reference: what is changed in it is stored when it is assigned to its property again.
/// </summary>
public sealed class DBController : PlayerStore, ISingleton
{
    /// <summary>
    /// The null! only quiets the compiler: Initializing fills these fields, not a constructor, and
    /// a property read before then throws a NullReferenceException.
    /// </summary>
    private Stored<long> coin = null!;
    private Stored<int> level = null!;
    private Stored<int> lastEndedLevel = null!;
    private Stored<int> session = null!;
    private Stored<double> totalAdRevenue = null!;
    private Stored<int> attempt = null!;
    private Stored<int> levelTimer = null!;
    private Stored<int> levelSize = null!;
    private Stored<int> levelPower = null!;
    private Stored<int> trackingHoleLvl = null!;
    private Stored<int> gameplayCount = null!;
    private Stored<int> interCount = null!;
    private Stored<SettingData> settingDatas = null!;
    private Stored<int> winStreak = null!;
    private Stored<SettingData.BoosterInventory> boosterInventory = null!;
    private Stored<SettingData.LifeTimeData> lifeTimeData = null!;
    private Stored<SettingData.SpinData> spinData = null!;
    private Stored<int> countRwCoinShop = null!;
    private Stored<bool> haveBoughtIAP = null!;
    private Stored<BattlePassData?> battlePassData = null!;
    private Stored<DailyRewardData?> dailyRewardData = null!;
    private Stored<JungleChasingData?> jungleChasingData = null!;
    private Stored<OfferwallData> offerwallProdegeData = null!;
    private Stored<OfferwallUserInfo> offerwallUserInfo = null!;
    private Stored<double> owVcData = null!;
    private Stored<FreeReviveInDay> freeReviveInDay = null!;
    private Stored<IAPBonusTime> iapBonusTime = null!;
    private Stored<BalloonFestivalInDB> balloonFestivalInDB = null!;
    private Stored<PendingRewardsData> pendingRewardsData = null!;

    public long COIN
    {
        get => coin.Value;
        set
        {
            // The value is the new total, not the difference: COIN += 50 on a total of 200 logs
            // 250.
            Log.Info($"Set Coin: {value}");
            coin.Value = value;
        }
    }

    /// <summary>The next level to play, from 1.</summary>
    public int LEVEL
    {
        get => level.Value;
        set
        {
            level.Value = value;
            // Pushed after the assignment, so a listener that reads LEVEL gets the new number. It
            // is pushed even when the number has not changed.
            EventDispatcher.Push(EventId.ChangeLevel);
        }
    }

    /// <summary>The level last failed or won at the first try.</summary>
    public int LAST_ENEDED_LEVEL
    {
        get => lastEndedLevel.Value;
        set => lastEndedLevel.Value = value;
    }

    /// <summary>Tries at the stored level, this one included: each start counts, and a win begins again at 0.</summary>
    public int ATTEMPT
    {
        get => attempt.Value;
        set => attempt.Value = value;
    }

    /// <summary>
    /// Plain storage, like the counters below: nothing in this class counts it up. A caller's
    /// LEVEL_TIMER++ reads the value, adds one and writes it through.
    /// </summary>
    public int LEVEL_TIMER
    {
        get => levelTimer.Value;
        set => levelTimer.Value = value;
    }

    public int LEVEL_SIZE
    {
        get => levelSize.Value;
        set => levelSize.Value = value;
    }

    public int LEVEL_POWER
    {
        get => levelPower.Value;
        set => levelPower.Value = value;
    }

    public int TRACKING_HOLE_LVL
    {
        get => trackingHoleLvl.Value;
        set => trackingHoleLvl.Value = value;
    }

    public int GAMEPLAY_COUNT
    {
        get => gameplayCount.Value;
        set => gameplayCount.Value = value;
    }

    public int SESSION
    {
        get => session.Value;
        set => session.Value = value;
    }

    public double TOTAL_REVENUE
    {
        get => totalAdRevenue.Value;
        set => totalAdRevenue.Value = value;
    }

    public SettingData SETTING_DATAS
    {
        get => settingDatas.Value;
        set => settingDatas.Value = value;
    }

    /// <summary>
    /// Callers must keep this within 0 to 5, the range given in Initializing, as the setter does
    /// not clamp it.
    /// </summary>
    public int WIN_STREAK
    {
        get => winStreak.Value;
        set => winStreak.Value = value;
    }

    /// <summary>
    /// BoosterInventory assigns itself here after changing its counts, and that assignment is what
    /// stores them.
    /// </summary>
    public SettingData.BoosterInventory BOOSTER_INVENTORY
    {
        get => boosterInventory.Value;
        set => boosterInventory.Value = value;
    }

    public SettingData.LifeTimeData LIFE_TIME_DATA
    {
        get => lifeTimeData.Value;
        set => lifeTimeData.Value = value;
    }

    /// <summary>Free-coin adverts left in the shop today.</summary>
    public int CountRwCoinShop
    {
        get => countRwCoinShop.Value;
        set => countRwCoinShop.Value = value;
    }

    public SettingData.SpinData SPIN_DATA
    {
        get => spinData.Value;
        set => spinData.Value = value;
    }

    public bool HAVE_BOUGHT_IAP
    {
        get => haveBoughtIAP.Value;
        set => haveBoughtIAP.Value = value;
    }

    /// <summary>Like the other events' records, absent until the event has unlocked.</summary>
    public DailyRewardData? DAILY_REWARD_DATA
    {
        get => dailyRewardData.Value;
        set => dailyRewardData.Value = value;
    }

    /// <summary>
    /// Null is a normal state here, so test for it before using the record.
    /// </summary>
    public BattlePassData? BATTLE_PASS_DATA
    {
        get => battlePassData.Value;
        set => battlePassData.Value = value;
    }

    public JungleChasingData? JUNGLE_CHASING_DATA
    {
        get => jungleChasingData.Value;
        set => jungleChasingData.Value = value;
    }

    public OfferwallData OW_PRODEGE_DATA
    {
        get => offerwallProdegeData.Value;
        set => offerwallProdegeData.Value = value;
    }

    public OfferwallUserInfo OW_USER_INFO
    {
        get => offerwallUserInfo.Value;
        set => offerwallUserInfo.Value = value;
    }

    /// <summary>Offerwall currency that waits to be claimed.</summary>
    public double OW_VC_DATA
    {
        get => owVcData.Value;
        set => owVcData.Value = value;
    }

    public IAPBonusTime IAP_BONUS_TIME
    {
        get => iapBonusTime.Value;
        set => iapBonusTime.Value = value;
    }

    public FreeReviveInDay FREE_REVIVE_IN_DAY
    {
        get => freeReviveInDay.Value;
        set => freeReviveInDay.Value = value;
    }

    /// <summary>
    /// Unlike the three nullable event records above, this one starts as a record of zeros, so its
    /// presence does not show that the event has unlocked.
    /// </summary>
    public BalloonFestivalInDB BALLOON_FESTIVAL_IN_DB
    {
        get => balloonFestivalInDB.Value;
        set => balloonFestivalInDB.Value = value;
    }

    public PendingRewardsData PENDING_REWARDS_DATA
    {
        get => pendingRewardsData.Value;
        set => pendingRewardsData.Value = value;
    }

    /// <summary>End-of-level interstitials since the game was installed.</summary>
    public int INTER_COUNT
    {
        get => interCount.Value;
        set => interCount.Value = value;
    }

    /// <summary>
    /// Goes straight to the store and does not touch the Stored fields, so it is no way to reset a
    /// value that is already in memory.
    /// </summary>
    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    protected override void CustomAwake() => Initializing();

    /// <summary>Writes the default of each key that is absent, then reads every key.</summary>
    private void Initializing()
    {
        // The two defaults that say more than their write: the coin's setter logs first, the level's pushes after.
        CheckDependency(DBKey.COIN, _ => Log.Info("Set Coin: 0"));
        // Accepts 0 up to just under half of long.MaxValue, so two accepted amounts can be added
        // without overflow.
        coin = new(DBKey.COIN, () => 0, n => n is >= 0 and < long.MaxValue / 2);
        // Whether the key is absent has to be noted before level is created, because the default
        // is written on creation and the key then exists. The push waits until after that, so it
        // cannot simply move into the callback.
        bool isNewLevel = false;
        CheckDependency(DBKey.LEVEL, _ => isNewLevel = true);
        // Levels count from 1, so 0 is refused. The upper bound leaves ample room for adding to
        // the number without overflow.
        level = new(DBKey.LEVEL, () => 1, n => n is >= 1 and < int.MaxValue / 2);
        if (isNewLevel)
            EventDispatcher.Push(EventId.ChangeLevel);
        // The fields created from here on are still null while the push above runs, so a
        // ChangeLevel listener must not read their properties during set-up.
        lastEndedLevel = new(DBKey.LAST_ENEDED_LEVEL);
        attempt = new(DBKey.ATTEMPT, () => 0);
        levelTimer = new(DBKey.LEVEL_TIMER, () => 0);
        levelSize = new(DBKey.LEVEL_SIZE, () => 0);
        levelPower = new(DBKey.LEVEL_POWER, () => 0);
        trackingHoleLvl = new(DBKey.TRACKING_HOLE_LVL, () => 0);
        gameplayCount = new(DBKey.GAMEPLAY_COUNT, () => 0);
        session = new(DBKey.SESSION, () => 0);
        totalAdRevenue = new(DBKey.TOTAL_REVENUE, () => 0);
        settingDatas = new(DBKey.SETTING_DATAS, () => new(no: false));
        // Both ends are accepted, so 5 passes and 6 does not. Letting a streak grow longer means
        // raising this bound too.
        winStreak = new(DBKey.WIN_STREAK, () => 0, n => n is >= 0 and <= 5);
        // The three zeros are the boosters bought before a level. The in-game counts and the
        // tutorial flags keep their own starting values, 0 and false.
        boosterInventory = new(DBKey.BOOSTER_INVENTORY, () => new(0, 0, 0));
        lifeTimeData = new(DBKey.LIFE_TIME_DATA, () => new(5, 0, 0));
        // A new save starts with the full allowance from GameConfig. The test refuses only
        // negative numbers, so lowering that allowance later does not make a larger stored count
        // invalid.
        countRwCoinShop = new(DBKey.COUNT_RW_COIN_SHOP, () => GameConfig.AMOUNT_FREE_COIN_RW, n => n >= 0);
        spinData = new(DBKey.SPIN_DATA, () => new(0, 0, 0, true));
        haveBoughtIAP = new(DBKey.HAVE_BOUGHT_IAP);
        // The three event records get no default factory, because null is what marks an event that
        // has not unlocked.
        battlePassData = new(DBKey.BATTLE_PASS_DATA);
        dailyRewardData = new(DBKey.DAILY_REWARD_DATA);
        jungleChasingData = new(DBKey.JUNGLE_CHASING_DATA);
        offerwallProdegeData = new(DBKey.OW_PRODEGE_DATA, () => new());
        offerwallUserInfo = new(DBKey.OW_USER_INFO, () => new());
        owVcData = new(DBKey.OW_VC_DATA, () => 0);
        iapBonusTime = new(DBKey.IAP_BONUS_TIME, () => new(0, 0));
        freeReviveInDay = new(DBKey.FREE_REVIVE_IN_DAY, () => new(0, true));
        balloonFestivalInDB = new(DBKey.BALLOON_FESTIVAL_IN_DB, () => new(0, 0, 0, 0));
        // Starts with an empty collection, so a new save has nothing pending.
        pendingRewardsData = new(DBKey.PENDING_REWARDS_DATA, () => new([]));
        interCount = new(DBKey.INTER_COUNT, () => 0);
        // Must stay last, since Load calls every field without a null check.
        Load();
    }

    /// <summary>Reads every key into memory. A value that cannot be read starts again from its default.</summary>
    private void Load()
    {
        // A new stored value needs a key in DBKey, a field with its property, its creation in
        // Initializing and a call here.
        coin.Load();
        // Loads the field and not the LEVEL property, so reading an existing save pushes no
        // ChangeLevel. For the same reason loading the coin logs no "Set Coin" line.
        level.Load();
        lastEndedLevel.Load();
        attempt.Load();
        levelTimer.Load();
        levelSize.Load();
        levelPower.Load();
        trackingHoleLvl.Load();
        gameplayCount.Load();
        session.Load();
        totalAdRevenue.Load();
        settingDatas.Load();
        winStreak.Load();
        boosterInventory.Load();
        lifeTimeData.Load();
        // The only value assigned back through its property, so it is also written to the store
        // again after being read.
        CountRwCoinShop = countRwCoinShop.Load();
        spinData.Load();
        haveBoughtIAP.Load();
        battlePassData.Load();
        dailyRewardData.Load();
        jungleChasingData.Load();
        offerwallUserInfo.Load();
        offerwallProdegeData.Load();
        owVcData.Load();
        freeReviveInDay.Load();
        iapBonusTime.Load();
        balloonFestivalInDB.Load();
        pendingRewardsData.Load();
        interCount.Load();
    }
}
