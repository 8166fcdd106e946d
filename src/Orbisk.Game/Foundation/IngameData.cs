/*
 * Holds counters, choices and tracking figures in a single Values object reached through a
 * RunLocal. Each property returns a ref to one field of that object, so callers read, assign or
 * increment the field in place. A write here notifies nobody and is not saved. Until somebody
 * writes a field, readers see the starting value it has in Values.
 */
namespace Orbisk;

/// <summary>Values that outlive a scene but not the run. None is stored.</summary>
public static class IngameData
{
    private static readonly RunLocal<Values> Run = new(() => new());

    /// <summary>
    /// As a ref, REVIVE_COUNT++ changes the field itself. Copying it into an ordinary local and
    /// changing that leaves the field as it was.
    /// </summary>
    public static ref int REVIVE_COUNT => ref Run.Value.ReviveCount;
    public static ref int GAME_PLAY_WIN_COUNT => ref Run.Value.GamePlayWinCount;
    public static ref float TRACKING_GAME_PLAY_TIME => ref Run.Value.TrackingGamePlayTime;
    public static ref int TRACKING_CURR_LEVEL => ref Run.Value.TrackingCurrLevel;
    public static ref bool TRACKING_WIN_FAIL => ref Run.Value.TrackingWinFail;
    public static ref long TRACKING_COIN_TOTAL => ref Run.Value.TrackingCoinTotal;
    public static ref int STEP_TUTORIAL => ref Run.Value.StepTutorial;
    public static ref LoseType LOSE_TYPE => ref Run.Value.LoseType;
    public static ref ELevelType CUR_LEVEL_TYPE => ref Run.Value.CurLevelType;
    public static ref List<BoosterType> BOOSTER_SELECTED => ref Run.Value.BoosterSelected;
    public static ref string STR_BOOSTER_SELECTED => ref Run.Value.StrBoosterSelected;
    public static ref int TRACKING_LEGO_COLLECTED => ref Run.Value.TrackingLegoCollected;
    public static ref int TRACKING_STAR => ref Run.Value.TrackingStar;
    public static ref ShopPlacement SHOP_PLACEMENT => ref Run.Value.ShopPlacement;
    public static ref TimeSpan TIME_SPAN_STATER_IAP => ref Run.Value.TimeSpanStaterIap;
    public static ref DateTime DATE_TIME_OLD_LOSE => ref Run.Value.DateTimeOldLose;
    public static ref bool IS_SHOW_IAP_BONUS => ref Run.Value.IsShowIapBonus;
    public static ref int COUNT_BACK_HOME => ref Run.Value.CountBackHome;
    public static ref int COUNT_INTER => ref Run.Value.CountInter;

    private sealed class Values
    {
        public int ReviveCount;
        public int GamePlayWinCount;
        public float TrackingGamePlayTime;
        public int TrackingCurrLevel;
        public bool TrackingWinFail;
        public long TrackingCoinTotal;
        public int StepTutorial;
        /// <summary>
        /// Reads OutOfMove, the zero member, until a loss is recorded, so it cannot show by itself
        /// that there has been no loss.
        /// </summary>
        public LoseType LoseType;
        public ELevelType CurLevelType;
        /// <summary>
        /// Starts empty instead of null, so it can be enumerated before a booster is chosen.
        /// </summary>
        public List<BoosterType> BoosterSelected = [];
        public string StrBoosterSelected = "";
        public int TrackingLegoCollected;
        public int TrackingStar;
        public ShopPlacement ShopPlacement;
        public TimeSpan TimeSpanStaterIap;
        public DateTime DateTimeOldLose;
        /// <summary>
        /// Starts true, unlike the other flag.
        /// </summary>
        public bool IsShowIapBonus = true;
        public int CountBackHome;
        public int CountInter;
    }
}

public enum LoseType
{
    OutOfMove = 0,
    OutOfSpace = 1,
}
