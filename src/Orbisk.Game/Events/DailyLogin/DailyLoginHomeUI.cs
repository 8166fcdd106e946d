/*
 * Shows the daily button locked with its unlock level, or open with a red dot while today's reward
 * waits; FreshUI also runs once a second.
 */
namespace Orbisk.GamePlay.Event;

public sealed class DailyLoginHomeUI()
    : EventHomeButton("daily", "calendar", EventId.ChangeDailyReward, "backdrop-daily")
{
    protected override DailyLoginController Controller => DailyLoginController.Instance;

    protected override void FreshUI()
    {
        IsLocked = !Controller.IsUnlocked();
        Caption.Text = IsLocked ? $"Unlock at \nLevel {Controller.LevelUnlock}" : "Daily";
        RedDot.Active = !IsLocked && Controller.Data is { isTodayClaimed: false };
    }
}
