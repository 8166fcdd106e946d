/*
 * Runs a sample advert from its timed wait to its closing. OnEnable halts the game and animates
 * the wait, EndWait swaps the bar for the closing buttons and grants any reward, and Close
 * completes the Closed step.
 */
namespace Orbisk.Vask.Ad;

/// <summary>A full-screen sample advert. The game stands still under it.</summary>
public sealed partial class AdvertPage : Widget
{
    public const float SecondsToClose = 2;
    public const float SecondsToReward = 5;

    private readonly bool isRewarded;

    public event Action? Clicked;
    public event Action? Rewarded;

    public Step Closed { get; } = new();

    protected override void OnEnable()
    {
        Time.HaltWhileActive(this);
        float seconds = isRewarded ? SecondsToReward : SecondsToClose;
        // Rounding up keeps the count above zero until the end: halfway through a rewarded wait,
        // 2.5 seconds are left and it reads 3.
        this.Animate(seconds, share => ShowWait(share, (int)MathF.Ceiling(seconds * (1 - share))), Ease.Linear)
            .Realtime()
            .OnComplete(EndWait);
        StartMotion();
    }

    private void ShowWait(float share, int secondsLeft)
    {
        wait.Fill.FillAmount = share;
        wait.Label.Text = isRewarded ? $"Reward in {secondsLeft}" : $"Close in {secondsLeft}";
    }

    private void EndWait()
    {
        (btnSkip.Active, btnClose.Active, btnContinue.Active) = (false, true, true);
        wait.Active = false;
        if (!isRewarded)
            return;
        btnContinue.Text = "Take reward";
        // Raised as the wait ends, before the player closes the page. Closed completes after a
        // skip too, so it does not tell whether a reward was earned.
        Rewarded?.Invoke();
    }

    private void Close()
    {
        AudioController.Play(SoundName.Click);
        Destroy();
        Closed.Complete();
    }
}
