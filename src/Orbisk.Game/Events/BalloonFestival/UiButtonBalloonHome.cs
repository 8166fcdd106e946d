using Orbisk.GamePlay.Event;
using Orbisk.MainMenuBar;

namespace Orbisk.Gameplay.UI;

/// <summary>The festival's home button. It looks locked whenever no cycle runs.</summary>
public sealed class UiButtonBalloonHome : HomeButton
{
    public UiButtonBalloonHome()
        : base("festival", "balloon")
    {
        IsLocked = true;
        Clicked += OnShowBalloonFestival;
    }

    private static BalloonFesController Festival => BalloonFesController.Instance;

    // It listens on other tabs too: the countdown's last word is said only once.
    protected override void CustomAwake() =>
        EventDispatcher.Listen(this, EventId.UpdateBalloonFes, seconds => ShowTime((long)seconds!));

    private void ShowTime(long seconds)
    {
        IsLocked = seconds <= 0;
        Caption.Text =
            !IsLocked ? CountdownText.Hours(seconds)
            : Festival.IsUnlocked() ? "Ended"
            : $"Unlock at \nLevel {BalloonFesController.LEVEL_UNLOCK}";
    }

    private void OnShowBalloonFestival()
    {
        AudioController.Play(SoundName.Click);
        if (Festival.IsUnlocked())
            Festival.Show();
        else
            ToastMessage.Instance.ShowToast($"Unlock at level {BalloonFesController.LEVEL_UNLOCK}");
    }
}
