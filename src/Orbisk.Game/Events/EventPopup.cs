namespace Orbisk.GamePlay.Event;

/// <summary>
/// A screen of a live event. It joins the scene through <see cref="LiveEventController.Open"/>, its opener shows it,
/// and it is destroyed once it has hidden.
/// </summary>
public abstract class EventPopup : Widget
{
    /// <summary>Fills the canvas; a subclass lays itself out in it.</summary>
    protected readonly Widget content;

    private readonly float seconds;
    private readonly SoundName? sound;
    private bool isHiding;

    /// <param name="backdrop">A picture behind a full screen; a popup without one gets the dark cover.</param>
    protected EventPopup(float seconds = 0.5f, SoundName? sound = null, string? backdrop = null)
    {
        (this.seconds, this.sound) = (seconds, sound);
        this.FillLayer(Layers.MenuPopup);
        Add(backdrop is null ? Theme.Cover() : Theme.Backdrop(backdrop));
        content = Add(new Widget()).Stretch();
    }

    /// <summary>Runs as the hiding starts, not as it ends.</summary>
    public event Action? OnClosed;

    public void Hide()
    {
        if (isHiding)
            return;
        isHiding = true;
        Add(Theme.Blocker());
        KillTweens();
        Sequence()
            .Append(this.FadeTo(0, seconds))
            .Join(content.ScaleTo(0.7f, seconds, Ease.InBack))
            .OnComplete(Destroy);
        OnClosed?.Invoke();
        OnClosed = null;
    }

    public void OnClickClose()
    {
        AudioController.Play(SoundName.Click);
        Hide();
    }

    /// <summary>Brings the popup in. Its opener calls it once the popup is in the scene; one that is hiding stays away.</summary>
    public void Show()
    {
        if (isHiding)
            return;
        if (sound is { } opening)
            AudioController.Play(opening);
        // A double click on whatever opened the popup must not land on it.
        var blocker = Add(Theme.Blocker());
        Sequence()
            .Append(this.Faded(0).FadeTo(1, seconds))
            .Join(content.Scaled(0.7f).ScaleTo(1, seconds, Ease.OutBack))
            .OnComplete(blocker.Destroy);
    }
}
