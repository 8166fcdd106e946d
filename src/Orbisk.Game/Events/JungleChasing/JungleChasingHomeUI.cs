namespace Orbisk.GamePlay.Event;

public sealed class JungleChasingHomeUI() : EventHomeButton("race", "monkey", EventId.ChangeJungleChasing)
{
    protected override JungleChasingController Controller => JungleChasingController.Instance;

    protected override void FreshUI()
    {
        long seconds = Controller.remainSeconds;
        IsLocked = !Controller.IsUnlocked();
        RedDot.Active = !IsLocked && seconds == 0;
        Caption.Text =
            IsLocked ? $"Unlock at \nLevel {Controller.LevelUnlock}"
            : seconds == 0 ? "Race"
            : Controller.IsInEventTime() ? CountdownText.Hours(seconds)
            : $"Starts in\n{CountdownText.MinutesAndSeconds(seconds)}";
    }
}
