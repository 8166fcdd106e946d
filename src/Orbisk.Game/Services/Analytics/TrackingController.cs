/*
 * Turns the steps of a session and a level into events for the game's analytics and attribution
 * services. StartSessionGamePlay stamps the clock and reports the start; TrackingLevelEnd later
 * measures from that stamp, sends the booster tally with the counters in IngameData, and clears
 * the tally for the next level. A win also passes through TrackingLevelFinished for the
 * milestones. The level number is read from the save at the moment of sending, so the save must
 * not move on before the end has been reported.
 */
using Orbisk.Vask.Analytic;
using static Orbisk.Vask.Analytic.GameAnalyticEvent;

namespace Orbisk;

/// <summary>
/// Every analytics event of the game leaves through here. Reports are read by name and key, so the texts are fixed,
/// down to their odd spellings. This file holds the session and the level.
/// </summary>
public sealed partial class TrackingController : Node, ISingleton
{
    /// <summary>
    /// Winning one of these levels sends an extra event with the level in its name, so adding a
    /// number here creates a new event name.
    /// </summary>
    private static readonly int[] FinishMilestones = [1, 3, 5, 10, 25, 50, 100, 150, 200, 250, 300, 400, 500];
    private static readonly int[] EarlyLevels = [1, 2, 3, 4, 5, 10, 20];

    /// <summary>Whole seconds of game time at the start of the level.</summary>
    private int playTime;

    /// <summary>The boosters used in the current level.</summary>
    public Dictionary<BoosterType, int> BoosterUsage { get; } = [];

    private static DBController Save => DBController.Instance;
    /// <summary>
    /// Built anew at each use, so an event carries the level that the save holds at that moment.
    /// </summary>
    private static Field LevelId => ("level_id", $"{Save.LEVEL}");
    /// <summary>
    /// Without a level controller the share is 0 rather than an error.
    /// </summary>
    private static float PercentSolved => LevelController.Existing?.GetPercentEanedFood() ?? 0;

    public void TrackingStartSession()
    {
        // Raised before anything is sent, because the loading events read the same number as their
        // session_id.
        Save.SESSION++;
        if (Log.Enabled)
            Event("DEVELOPMENT_BUILD");
        TrackingResolution();
    }

    public void TrackingResolution() => Event("RESOLUTION", ("resolution", GameAnalyticController.Resolution));

    public void TrackingLoadingStart() => Event("Loading Start", ("session_id", $"{Save.SESSION}"));

    public void TrackingLoadingSuccess() => Event("Loading Success", ("session_id", $"{Save.SESSION}"));

    public void StartSessionGamePlay()
    {
        Log.Info("1");
        // The cast drops the fraction, while StopSessionGamePlay rounds the difference. A level
        // begun at 12.9 s and read at 72.6 s gives 72.6 - 12 = 60.6, reported as 61.
        playTime = (int)Time.Elapsed;
        TrackingLevelStarted(Save.LEVEL);
    }

    /// <summary>The length of the level so far, in whole seconds.</summary>
    public int StopSessionGamePlay() => (int)MathF.Round((float)(Time.Elapsed - playTime));

    public void TrackingLevelStarted(int level)
    {
        Event("LEVEL_START", ("level_id", $"{level}"));
        ProgressionEvent(ProgressionStatus.Start, $"Level_{level}");
        FirebaseAnalyticController.TrackingLevelStart($"{level}", "");
    }

    /// <summary>
    /// Works out, on any thread, how the boosters' tally and the inventory are written, which the first level's end
    /// did in its frame.
    /// </summary>
    public static void Prepare()
    {
        // Both results are thrown away; only the work of writing them counts. One entry is enough
        // to make the writer handle a key and a value. No state of the controller is touched.
        Json.Write(new Dictionary<BoosterType, int> { [default] = 1 });
        _ = new System.Text.Json.Nodes.JsonObject { ["held"] = 1, ["coin"] = "1" }.ToJsonString();
    }

    public void TrackingEndGamePlay(LevelStatus levelStatus, float percentageSolved) =>
        TrackingLevelEnd(levelStatus, percentageSolved);

    public void TrackingLevelEnd(LevelStatus levelStatus, float percentageSolve)
    {
        bool isWin = levelStatus == LevelStatus.Win;
        // Written to text before the clear, because the one dictionary serves level after level.
        // The event and the log below both use this text.
        string boosters = Json.Write(BoosterUsage);
        BoosterUsage.Clear();
        Event(
            "LEVEL_END",
            LevelId,
            ("level_duration", StopSessionGamePlay()),
            ("level_status", $"{levelStatus}"),
            ("percentage_solve", percentageSolve),
            ("brick_collect", IngameData.TRACKING_LEGO_COLLECTED),
            ("star", isWin ? IngameData.TRACKING_STAR : 0),
            ("booster_count", boosters),
            ("powerup_count", IngameData.STR_BOOSTER_SELECTED)
        );
        if (isWin)
            TrackingLevelFinished();
        // Runs for wins and losses alike, and reads the level from the save again, so nothing
        // called above may advance it.
        ProgressionEvent(isWin ? ProgressionStatus.Complete : ProgressionStatus.Fail, $"Level_{Save.LEVEL}");
        FirebaseAnalyticController.TrackingLevelEnd($"{Save.LEVEL}", "", "");
        // Reset only after the event has read it, so that the next level counts from zero.
        IngameData.TRACKING_LEGO_COLLECTED = 0;
        Log.Info(boosters);
    }

    public void TrackingLevelFinished()
    {
        int level = Save.LEVEL;
        // Level 10 sends FINISH_LEVEL_10 to both receivers and then ZV_LEVEL_FINISH; level 11
        // sends only the latter, which is outside this check.
        if (FinishMilestones.Contains(level))
        {
            Event($"FINISH_LEVEL_{level}");
            Outside.Attribution.Event($"FINISH_LEVEL_{level}");
        }
        Outside.Attribution.Event("ZV_LEVEL_FINISH", ("level", level), ("level_length", StopSessionGamePlay()));
        if (EarlyLevels.Contains(level))
            FirebaseAnalyticController.TrackingLevelStart($"{level}", "");
    }

    public void TrackingTutorial(bool status, string id) =>
        Event("TUTORIAL", LevelId, ("tutorial_id", id), ("status", status ? "completed" : "skipped"));

    public void TrackingTutorial(TutorialStep step)
    {
        // Only begin and skip are told apart; any other value counts as completed.
        string name = step switch
        {
            TutorialStep.begin => "Tutorial Started",
            TutorialStep.skip => "Tutorial Skipped",
            _ => "Tutorial Completed",
        };
        Event(name, ("tutorial_id", IngameData.STEP_TUTORIAL), LevelId);
        Log.Info($"Tracking tutorial {step}");
    }

    public void TrackingBoosters(BoosterType boosterType)
    {
        // Tells a tap that can use a booster from one that finds none. It must run before the
        // booster is taken from the inventory: with one left, taking it first would report
        // plus_popup.
        string flow = Save.BOOSTER_INVENTORY.GetBoosterCount(boosterType) > 0 ? "clicked" : "plus_popup";
        Event(
            "BOOSTERS",
            ("flow_type", flow),
            ("booster_type", $"{boosterType}"),
            LevelId,
            ("percentage_solve", PercentSolved)
        );
        TrackingInventory();
    }

    public void TrackingPowerUp(BoosterType boosterType)
    {
        Event("POWERUP", ("booster_type", $"{boosterType}"), LevelId, ("percentage_solve", PercentSolved));
        TrackingInventory();
    }

    public void TrackingRevive(int price) =>
        Event("REVIVE", LevelId, ("percentage_solve", $"{PercentSolved}"), ("price", price));

    /// <summary>
    /// Differs from TrackingRevive in event name and keys. The percentage comes from the caller as
    /// a number, where the other reads it from the level and sends text.
    /// </summary>
    public void TrackingLevelRevive(int price, int popupID, float percentageSolved) =>
        Event(
            "Revive",
            ("level_id", Save.LEVEL),
            ("percentage_solved", percentageSolved),
            ("revive_popup_id", popupID),
            ("price", price)
        );
}
