/*
 * Opens and closes the settings popup, and applies what is pressed in it. Show refreshes the
 * switches and the layout, starts the animation and pauses a level if there is one. A switch goes
 * through Toggle, which reports, stores and redraws the change. Quit and Restart go through
 * Confirm, which opens a second popup whose confirmation closes this one and then leaves or
 * retries the level. The same instance is reused, so SetupBerforeShow must run at each opening.
 */
namespace Orbisk;

/// <summary>The three switches and the links; in a level also the ways to quit or restart it.</summary>
public sealed partial class PopupSetting : PopupBase, ISingleton
{
    private static SettingData Settings => DBController.Instance.SETTING_DATAS;

    /// <summary>The popup serves every scene of the run, but stays open in none after it has gone.</summary>
    protected override void OnEnable() => Runtime.Current.SceneLoaded += Dismiss;

    protected override void OnDisable() => Runtime.Current.SceneLoaded -= Dismiss;

    public void Show()
    {
        SetupBerforeShow();
        StartShow();
        FadePanel.Active = true;
        // The pause is tied to the cover, so the cover is made active first. With no level,
        // Existing is null and nothing is paused.
        GameplayController.Existing?.PauseWhileActive(FadePanel);
    }

    public override void SetupBerforeShow()
    {
        InitButton();
        LayOutFor(isInLevel: GameplayController.Existing is not null);
        // Both stay grey unless a level exists and is running.
        gobjQuit.Interactable = gobjRetry.Interactable = GameplayController.Existing?.IsRunning ?? false;
    }

    public void HidePopup()
    {
        // A closed popup has no active cover, so a repeated call starts no second hide.
        if (FadePanel.Active)
            StartHide();
    }

    public void OnClickConfirmQuit()
    {
        AudioController.Play(SoundName.Click);
        gobjQuit.Active = true;
        HidePopup();
        GameplayController.Instance.QuitGame();
    }

    public void OnClickConfirmRestart()
    {
        // Plays the click and hides the popup, so neither is repeated here before the retry.
        OnCloseClick();
        GameplayController.Instance.RetryGame();
    }

    public void OnClickBack()
    {
        AudioController.Play(SoundName.Click);
        gobjQuit.Active = gobjRetry.Active = false;
    }

    /// <summary>
    /// Closes at once when a scene loads. The animation is stopped before the panels are switched
    /// off, and input is unblocked without waiting for a hide to finish.
    /// </summary>
    private void Dismiss()
    {
        KillAnimation();
        BlockInteract(false);
        FadePanel.Active = gobjPopup.Active = false;
    }

    private void InitButton()
    {
        btnSound.SetUIButton(Settings.sound);
        btnMusic.SetUIButton(Settings.music);
        btnVibra.SetUIButton(Settings.vibra);
    }

    private void OnClickSound() => Toggle(Settings.sound, Settings.ChangeValueSound, onCode: 1);

    private void OnClickVibra() => Toggle(Settings.vibra, Settings.ChangeValueVibra, onCode: 3);

    private void OnClickMusic()
    {
        Toggle(Settings.music, Settings.ChangeValueMusic, onCode: 5);
        // Read after Toggle has made the change, so the new setting picks between play and stop.
        if (Settings.music)
            AudioController.Instance.PlayMusic(SoundName.GameMusic, loop: true, volume: 0.5f);
        else
            AudioController.Instance.StopMusic(SoundName.GameMusic);
    }

    /// <param name="onCode">The analytics code for switching on; the next number means off.</param>
    private void Toggle(bool wasOn, Action<bool> change, int onCode)
    {
        AudioController.Play(SoundName.Click);
        // With sound on, wasOn is true and onCode is 1, so 2 is sent; with it off, 1 is sent. The
        // three switches use 1 and 2, 3 and 4, 5 and 6, so a new one needs a pair of its own.
        TrackingController.Instance.TrackingSettingStatus(wasOn ? onCode + 1 : onCode);
        change(!wasOn);
        // Redraws from the stored settings instead of flipping the switch, so the display can't
        // drift from them.
        InitButton();
    }

    private void OnClickQuit() =>
        Confirm(gobjQuit, Gameplay.UI.PopupType.QuitGamePlay, new PopupQuitGamePlayData(), OnClickConfirmQuit);

    private void OnClickRestart() =>
        Confirm(gobjRetry, Gameplay.UI.PopupType.RetryGamePlay, new PopupRetryGamePlayData(), OnClickConfirmRestart);

    private static void Confirm(Button button, Gameplay.UI.PopupType type, LeaveLevelData data, Action onConfirmed)
    {
        AudioController.Play(SoundName.Click);
        // Greyed while the confirmation is open, so a second press can't open it again; OnClosed
        // enables it.
        button.Interactable = false;
        data.countStreak = DBController.Instance.WIN_STREAK;
        GameplayController.Instance.WithLosses(data);
        if (Gameplay.UI.PopupController.Instance.GetPopup(type) is not PopupLeaveLevel popup)
            return;
        (popup.OnClosed, popup.OnConfirmed) = (() => button.Interactable = true, onConfirmed);
        popup.SetUpBeforShow(data).ShowPopup();
    }

    private void OnCloseClick()
    {
        AudioController.Play(SoundName.Click);
        HidePopup();
    }

    private static void OnPrivacyClick()
    {
        AudioController.Play(SoundName.Click);
        Links.OpenPrivacy();
    }

    private static void OnTermsClick()
    {
        AudioController.Play(SoundName.Click);
        Links.OpenTerms();
    }
}
