namespace Orbisk.GamePlay.Event;

public sealed class JungleChasingHomeUI() : EventHomeButton("race", "monkey", EventId.ChangeJungleChasing)
{
    protected override JungleChasingController Controller => JungleChasingController.Instance;

    protected override void FreshUI()
    {
        IsLocked = !Controller.IsUnlocked();
        RedDot.Active = !IsLocked && Controller.remainSeconds == 0;
        UpdateTimerUI();
    }

    /// <summary>Hours are not shown in a break.</summary>
    private void UpdateTimerUI()
    {
        long seconds = Controller.remainSeconds;
        Caption.Text =
            IsLocked ? $"Unlock at \nLevel {Controller.LevelUnlock}"
            : seconds == 0 ? "Race"
            : Controller.IsInEventTime() ? CountdownText.Hours(seconds)
            : $"Starts in\n{CountdownText.MinutesAndSeconds(seconds)}";
    }
}
