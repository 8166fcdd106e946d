namespace Orbisk;

/// <summary>A popup that is placed in its scene and switched on and off: first its cover, then its body.</summary>
public abstract class PopupBase : Widget
{
    /// <summary>Fills the canvas; a subclass lays its panel out in it.</summary>
    protected readonly Widget gobjPopup;
    protected float fadeValue = 0.9f;

    private readonly Widget blocker;

    protected PopupBase(PopupType popupType, int layer = Layers.MenuPopup)
    {
        this.FillLayer(layer);
        PopupType = popupType;
        FadePanel = Add(Theme.Cover(alpha: 0)).Hidden();
        gobjPopup = Add(new Widget()).Stretch().Hidden();
        blocker = Add(Theme.Blocker()).Hidden();
    }

    public PopupType PopupType { get; }

    /// <summary>Active for as long as any of the popup shows.</summary>
    public Image FadePanel { get; }
    public bool IsShowCoin { get; protected init; }
    public bool IsShowDiamond { get; protected init; }

    /// <summary>Runs twice in a full close, after the body and after the cover, and is never cleared.</summary>
    public Action? OnClosedPopup { get; set; }

    /// <summary>Called once, when the popup's registry starts.</summary>
    public virtual void Init() { }

    /// <summary>Fills the popup, as its cover begins to fade in.</summary>
    public virtual void SetupBerforeShow() { }

    public virtual void Show(float animationDur, Action? onComplete)
    {
        gobjPopup.Active = true;
        gobjPopup.Scaled(0).ScaleTo(1, animationDur, Ease.OutBack).OnComplete(() => onComplete?.Invoke());
    }

    public virtual void Hide(float animationDur, Action? onComplete) =>
        gobjPopup.ScaleTo(0, animationDur, Ease.InBack).OnComplete(() => Closed(gobjPopup, onComplete));

    public virtual void ShowCover(float delayDur, Action? onComplete) =>
        FadePanel
            .FadeTo(0, 0)
            .OnComplete(() =>
            {
                SetupBerforeShow();
                FadePanel.Active = true;
                FadePanel.FadeTo(fadeValue, delayDur).OnComplete(() => onComplete?.Invoke());
            });

    public virtual void HideCover(float delayDur, Action? onComplete) =>
        FadePanel.FadeTo(0, delayDur).OnComplete(() => Closed(FadePanel, onComplete));

    public virtual void StartShow(float coverDur = 0.2f, float popupDur = 0.2f, Action? onComplete = null)
    {
        KillAnimation();
        BringToFront();
        BlockInteract(true);
        ShowCover(coverDur, () => Show(popupDur, () => Unblock(onComplete)));
    }

    public virtual void StartHide(float coverDur = 0.2f, float popupDur = 0.2f, Action? onComplete = null)
    {
        BlockInteract(true);
        Hide(popupDur, () => HideCover(coverDur, () => Unblock(onComplete)));
    }

    /// <summary>No tap gets through while the popup comes or goes, so a double click acts once.</summary>
    public virtual void BlockInteract(bool isBlock) => blocker.Active = isBlock;

    public void KillAnimation()
    {
        FadePanel.KillTweens();
        gobjPopup.KillTweens();
    }

    private void Unblock(Action? onComplete)
    {
        BlockInteract(false);
        onComplete?.Invoke();
    }

    private void Closed(Widget part, Action? onComplete)
    {
        part.Active = false;
        onComplete?.Invoke();
        OnClosedPopup?.Invoke();
    }
}
