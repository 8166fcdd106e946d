/*
 * Runs the bonus offer's countdown and decides whether the home screen shows its button. Init
 * first settles the saved record against the clock through CatchUp, then starts a loop that takes
 * off a second at a time, saves, and updates both the popup's text and the button. The record in
 * the save is the shared state: each tick stamps LastQuitTime, so the next Init can measure the
 * time away from it.
 */
namespace Orbisk;

/// <summary>Keeps the bonus offer's six-hour window, and shows what is left of it.</summary>
public sealed class ItemIAPBonusTimer : Widget
{
    /// <summary>Seconds.</summary>
    public const double TimerDuration = 21600;

    private readonly Label txtCountdown;

    public ItemIAPBonusTimer()
    {
        txtCountdown = Add(Theme.Patch(Palette.Track, 340, 72, Shapes.Round)).Add(Theme.Text("", width: 250)).At(24, 0);
        Add(Theme.Icon("clock", 96)).At(-150, 4);
    }

    private static DBController Save => DBController.Instance;

    /// <summary>Accounts for the time since the home screen was last up.</summary>
    public void Init()
    {
        var record = Save.IAP_BONUS_TIME;
        BtnMainController.Instance.OnEnableBtnBonusPopup(CatchUp(record, Time.LocalNow.DateTime));
        Save.IAP_BONUS_TIME = record;
        StartTime();
    }

    /// <returns>Whether the home screen's button is to show.</returns>
    private static bool CatchUp(IAPBonusTime record, DateTime now)
    {
        // Below the required level the window is emptied, so the loop in StartTime ends before its
        // first tick.
        if (Save.LEVEL < GameConfig.LEVEL_SHOW_IAP_BONUS)
        {
            record.remainSeconds = 0;
            return IngameData.IS_SHOW_IAP_BONUS = false;
        }
        bool wasRunning = record.remainSeconds > 0;
        bool isNewDay = record.LastQuitTime.Date < now.Date;
        double away = (now - record.LastQuitTime).TotalSeconds;
        // With 3600 seconds left and 600 away on the same day, 3000 remain and the button shows. A
        // new day, a longer absence or an empty window falls through to a full refill.
        if (wasRunning && !isNewDay && away <= TimerDuration)
        {
            // A window that ran out meanwhile gets no tick to take its button away.
            record.remainSeconds = Math.Max(0, record.remainSeconds - away);
            return record.remainSeconds > 0;
        }
        (record.remainSeconds, record.LastQuitTime) = (TimerDuration, now);
        // A refill shows the button only when a running window was carried into a new day. A
        // window that was empty before is refilled with the button hidden and the flag left as it
        // was.
        if (wasRunning)
            IngameData.IS_SHOW_IAP_BONUS = isNewDay;
        return wasRunning && isNewDay;
    }

    private async Step StartTime()
    {
        // Reads the save again on each pass and stops once nothing is left. The tick from 1 to 0
        // still writes the text and takes the button away.
        while (Save.IAP_BONUS_TIME is { remainSeconds: > 0 } record)
        {
            (record.remainSeconds, record.LastQuitTime) = (
                Math.Max(0, record.remainSeconds - 1),
                Time.LocalNow.DateTime
            );
            Save.IAP_BONUS_TIME = record;
            var left = TimeSpan.FromSeconds(record.remainSeconds);
            txtCountdown.Text = TimeConverter.HoursMinutesAndSeconds((long)left.TotalSeconds);
            if (record.remainSeconds <= 0)
                BtnMainController.Instance.OnEnableBtnBonusPopup(IngameData.IS_SHOW_IAP_BONUS = false);
            BtnMainController.Instance.IapBonusButton.UpdateUI(left);
            await Scene!.WaitSeconds(1);
        }
    }
}
