/*
 * Asks for confirmation before a level is quit or restarted. The opener hands over a record and a
 * callback, and ShowPopup starts with the warning or, if nothing beyond the level is at stake,
 * with the losses. Each subclass routes its button to Confirm, which steps from the warning to the
 * losses and then, after the ad call, to Leave, where the streak is reset and the callback run.
 * The stay, close and tap-outside buttons close the popup without the callback.
 */
namespace Orbisk.Gameplay.UI;

public abstract class LeaveLevelData : LevelLosses
{
    public int countStreak;
}

public sealed class PopupQuitGamePlayData : LeaveLevelData;

public sealed class PopupRetryGamePlayData : LeaveLevelData;

public sealed class PopupQuitGamePlay : PopupLeaveLevel
{
    public PopupQuitGamePlay()
        : base("Quit level?", Theme.Button("quit", "Quit", Hue.Red, 420, 160, "house")) =>
        btnConfirm.Clicked += () => OnClickBtnQuitGame();

    public void AddOnQuitListener(Action callback) => OnConfirmed = callback;

    private Step OnClickBtnQuitGame() => Confirm();
}

public sealed class PopupRetryGamePlay : PopupLeaveLevel
{
    public PopupRetryGamePlay()
        : base("Restart level?", Theme.Button("restart", "Restart", Hue.Red, 420, 160, "retry")) =>
        btnConfirm.Clicked += () => OnClickBtnRetry();

    /// <summary>
    /// Makes Confirm check for a life on the losses step; quitting goes without that check.
    /// </summary>
    protected override bool NeedsLife => true;

    public void AddOnRetryListener(Action callback) => OnConfirmed = callback;

    private Step OnClickBtnRetry() => Confirm();
}

/// <summary>Asks before a running level is given up: first about a streak or the race, then about the losses.</summary>
public abstract partial class PopupLeaveLevel : PopupBase<LeaveLevelData>
{
    /// <summary>0 is the warning, 1 the losses.</summary>
    private int currentPhase;

    public Action? OnConfirmed { get; set; }

    protected virtual bool NeedsLife => false;

    public override void ShowPopup()
    {
        // A streak of 3 starts at phase 0. A streak of 1 with no race running starts at phase 1,
        // so a single confirm is enough.
        bool hasWarning = stakes.Show(Data.countStreak);
        (phaseHaveStreak.Active, phaseNoStreak.Active, currentPhase) = (hasWarning, !hasWarning, hasWarning ? 0 : 1);
        btnInfoStreak.Active = stakes.HasStreak;
        hoderStreakInfo.Active = false;
        // Filled even when the warning comes first, since the flip later reveals this panel as it
        // is.
        losses.SetTextLost(Data);
        imgHeart.Throb();
        base.ShowPopup();
        AdsController.Instance.HideBanner();
    }

    protected async Step Confirm()
    {
        AudioController.Play(SoundName.Click);
        // The phase moves on before the flip is awaited, so the button is disabled meanwhile;
        // otherwise a quick second tap would confirm losses that are not yet in view.
        if (currentPhase == 0)
        {
            (currentPhase, btnConfirm.Enabled) = (1, false);
            await TransitionPhase(phaseHaveStreak, phaseNoStreak, 0.2f);
            btnConfirm.Enabled = true;
        }
        else if (NeedsLife && !LifeController.Instance.CanStartLevel)
            PopupController.Existing?.ShowPopup(PopupType.PopupLife);
        else
        {
            // Keeps further taps out until the ad's callback calls Leave.
            Add(Theme.Blocker());
            AdsController.Instance.ShowInterEndgame(LevelStatus.Lose, _ => Leave());
        }
    }

    /// <summary>A level that has ended meanwhile keeps its streak and its outcome.</summary>
    private void Leave()
    {
        // Without a gameplay controller the level counts as running, so the callback still runs.
        if (GameplayController.Existing?.IsRunning ?? true)
        {
            DBController.Instance.WIN_STREAK = 0;
            OnConfirmed?.Invoke();
        }
        ClosePopup();
    }

    private void OnCLickBtnStay()
    {
        AudioController.Play(SoundName.Click);
        AdsController.Instance.ShowBanner();
        ClosePopup();
    }

    private void OnClickBtnESC() => OnCLickBtnStay();

    private void OnClickBtnTapToContinue() => OnCLickBtnStay();

    private async Step OnClickBtnInfoStreak()
    {
        AudioController.Play(SoundName.Click);
        // The active side is taken as the front, so the same button turns the card both ways.
        var (front, back) = hoderStreack.Active ? (hoderStreack, hoderStreakInfo) : (hoderStreakInfo, hoderStreack);
        btnInfoStreak.Enabled = false;
        await front.FlipTo(back, Vector2.UnitY, 0.3f);
        btnInfoStreak.Enabled = true;
    }

    private static async Step TransitionPhase(Widget? fromPhase, Widget? toPhase, float duration)
    {
        if (fromPhase is null || toPhase is null)
        {
            Log.Warning("One or both phases are null. Transition aborted.");
            return;
        }
        await fromPhase.FlipTo(toPhase, Vector2.Zero, duration);
    }
}
