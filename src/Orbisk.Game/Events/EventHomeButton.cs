using Orbisk.MainMenuBar;

namespace Orbisk.GamePlay.Event;

/// <summary>An event's button on the home screen. It redraws when the event saves, and once a second for its countdown.</summary>
public abstract class EventHomeButton : HomeButton
{
    private readonly EventId changed;
    private long shownAt;

    /// <param name="backdrop">That of the event's screen.</param>
    protected EventHomeButton(string name, string icon, EventId changed, string backdrop)
        : base(name, icon)
    {
        PaintsAhead(backdrop);
        this.changed = changed;
        Clicked += OnClick;
    }

    protected abstract LiveEventController Controller { get; }

    protected abstract void FreshUI();

    /// <summary>Redraws what the passing of time changes; a button without a countdown redraws all.</summary>
    protected virtual void UpdateTimerUI() => FreshUI();

    /// <summary>The event saved its record.</summary>
    public virtual void UpdateUI(object? payload) => FreshUI();

    protected override void OnEnable()
    {
        FreshUI();
        EventDispatcher.ListenWhileActive(this, changed, UpdateUI);
    }

    protected override void Update()
    {
        if (shownAt == Controller.GetCurrentTime())
            return;
        shownAt = Controller.GetCurrentTime();
        UpdateTimerUI();
    }

    private void OnClick()
    {
        if (!IsLocked)
        {
            Controller.OnClickShow();
            return;
        }
        AudioController.Play(SoundName.Click);
        ToastMessage.Instance.ShowToast($"Unlock at level {Controller.LevelUnlock}");
    }
}
