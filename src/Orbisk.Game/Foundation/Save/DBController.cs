using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>
/// The player's progress. Every property reads memory and writes through to the save. A record is handed out by
/// reference: what is changed in it is stored when it is assigned to its property again.
/// </summary>
public sealed class DBController : Node, ISingleton
{
    private readonly Stored<long> coin = new(DBKey.COIN, () => 0, n => n is >= 0 and < long.MaxValue / 2);
    private readonly Stored<int> level = new(DBKey.LEVEL, () => 1, n => n is >= 1 and < int.MaxValue / 2);
    private readonly Stored<int> lastEndedLevel = new(DBKey.LAST_ENEDED_LEVEL);
    private readonly Stored<int> attempt = new(DBKey.ATTEMPT, () => 0);
    private readonly Stored<int> levelTimer = new(DBKey.LEVEL_TIMER, () => 0);
    private readonly Stored<int> levelSize = new(DBKey.LEVEL_SIZE, () => 0);
    private readonly Stored<int> levelPower = new(DBKey.LEVEL_POWER, () => 0);
    private readonly Stored<int> trackingHoleLvl = new(DBKey.TRACKING_HOLE_LVL, () => 0);
    private readonly Stored<int> gameplayCount = new(DBKey.GAMEPLAY_COUNT, () => 0);
    private readonly Stored<int> session = new(DBKey.SESSION, () => 0);
    private readonly Stored<double> totalAdRevenue = new(DBKey.TOTAL_REVENUE, () => 0);
    private readonly Stored<SettingData> settingDatas = new(DBKey.SETTING_DATAS, () => new());
    private readonly Stored<int> winStreak = new(DBKey.WIN_STREAK, () => 0, n => n is >= 0 and <= 5);
    private readonly Stored<SettingData.BoosterInventory> boosterInventory = new(DBKey.BOOSTER_INVENTORY, () => new());
    private readonly Stored<SettingData.LifeTimeData> lifeTimeData = new(DBKey.LIFE_TIME_DATA, () => new());
    private readonly Stored<int> countRwCoinShop = new(
        DBKey.COUNT_RW_COIN_SHOP,
        () => GameConfig.AMOUNT_FREE_COIN_RW,
        n => n >= 0
    );
    private readonly Stored<SettingData.SpinData> spinData = new(DBKey.SPIN_DATA, () => new());
    private readonly Stored<bool> haveBoughtIAP = new(DBKey.HAVE_BOUGHT_IAP);
    private readonly Stored<BattlePassData?> battlePassData = new(DBKey.BATTLE_PASS_DATA);
    private readonly Stored<DailyRewardData?> dailyRewardData = new(DBKey.DAILY_REWARD_DATA);
    private readonly Stored<JungleChasingData?> jungleChasingData = new(DBKey.JUNGLE_CHASING_DATA);
    private readonly Stored<OfferwallData> offerwallProdegeData = new(DBKey.OW_PRODEGE_DATA, () => new());
    private readonly Stored<OfferwallUserInfo> offerwallUserInfo = new(DBKey.OW_USER_INFO, () => new());
    private readonly Stored<double> owVcData = new(DBKey.OW_VC_DATA, () => 0);
    private readonly Stored<IAPBonusTime> iapBonusTime = new(DBKey.IAP_BONUS_TIME, () => new());
    private readonly Stored<FreeReviveInDay> freeReviveInDay = new(DBKey.FREE_REVIVE_IN_DAY, () => new());
    private readonly Stored<BalloonFestivalInDB> balloonFestivalInDB = new(DBKey.BALLOON_FESTIVAL_IN_DB, () => new());
    private readonly Stored<PendingRewardsData> pendingRewardsData = new(DBKey.PENDING_REWARDS_DATA, () => new());
    private readonly Stored<int> interCount = new(DBKey.INTER_COUNT, () => 0);

    public long COIN
    {
        get => coin.Value;
        set
        {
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

    public int WIN_STREAK
    {
        get => winStreak.Value;
        set => winStreak.Value = value;
    }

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
}
