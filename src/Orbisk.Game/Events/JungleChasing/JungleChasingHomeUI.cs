namespace Orbisk.GamePlay.Event;

public sealed class JungleChasingHomeUI()
    : EventHomeButton("race", "monkey", EventId.ChangeJungleChasing, "backdrop-jungle")
{
    protected override JungleChasingController Controller => JungleChasingController.Instance;

    protected override void FreshUI()
    {
        IsLocked = !Controller.IsUnlocked();
        UpdateTimerUI();
    }

    /// <summary>Hours are not shown in a break. Once the count is out, the race asks to be opened.</summary>
    protected override void UpdateTimerUI()
    {
        long seconds = Controller.remainSeconds;
        RedDot.Active = !IsLocked && seconds == 0;
        Caption.Text =
            IsLocked ? $"Unlock at \nLevel {Controller.LevelUnlock}"
            : seconds == 0 ? "Race"
            : Controller.IsInEventTime() ? CountdownText.Hours(seconds)
            : $"Starts in\n{CountdownText.MinutesAndSeconds(seconds)}";
    }
}
