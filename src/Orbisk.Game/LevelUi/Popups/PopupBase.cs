namespace Orbisk.Gameplay.UI;

/// <summary>
/// A popup that is made when it is asked for and destroyed when it closes. The opener gets it from
/// <see cref="PopupController.GetPopup"/>, hands it its record and shows it.
/// </summary>
public abstract class PopupBase : Widget
{
    protected readonly Image imgFade;

    /// <summary>Fills the canvas; a subclass lays its panel out in it.</summary>
    protected readonly Widget content;
    protected readonly float maxFadeAlpha;

    private bool isClosing;

    protected PopupBase(float maxFadeAlpha = 0.85f)
    {
        this.Stretch().Hidden();
        this.maxFadeAlpha = maxFadeAlpha;
        imgFade = Add(Theme.Cover(alpha: 0));
        content = Add(new Widget()).Stretch();
    }

    public PopupType PopupType { get; internal set; }
    public bool IsPopupShowing { get; private set; }

    /// <summary>Runs once, after <see cref="ClosePopup"/> has destroyed the popup.</summary>
    public Action? OnClosed { get; set; }

    public virtual PopupBase SetUpBeforShow(object? data) => this;

    public virtual void ShowPopup()
    {
        Active = IsPopupShowing = true;
        AnimationShowPopup();
    }

    /// <summary>A closing popup takes no more taps, and closes only once.</summary>
    public virtual void ClosePopup()
    {
        if (isClosing)
            return;
        (isClosing, IsPopupShowing) = (true, false);
        Add(Theme.Blocker());
        AnimationClosePopup()
            .OnComplete(() =>
            {
                PopupController.Existing?.RemoveActivePopup(this);
                Destroy();
                OnClosed?.Invoke();
            });
    }

    public virtual void OnClosePopupClick() { }

    public virtual Tween AnimationShowPopup() =>
        Sequence()
            .Append(imgFade.Faded(0).FadeTo(maxFadeAlpha, 0.2f))
            .Join(content.Scaled(0).ScaleTo(1, 0.2f, Ease.OutBack));

    public virtual Tween AnimationClosePopup() =>
        Sequence().Append(imgFade.FadeTo(0, 0.2f)).Join(content.ScaleTo(0, 0.2f, Ease.InBack));

    /// <summary>Redraws the coin balance, on a popup that shows it.</summary>
    public virtual void RefreshCoinUI() { }
}

/// <summary>A popup that is filled from a record, which every opener must hand it before showing it.</summary>
public abstract class PopupBase<TData>(float maxFadeAlpha = 0.85f) : PopupBase(maxFadeAlpha)
    where TData : class
{
    private TData? data;

    protected TData Data =>
        data ?? throw new InvalidOperationException($"{Name} was not given its {typeof(TData).Name}.");

    public override PopupBase SetUpBeforShow(object? data)
    {
        this.data = data as TData;
        return this;
    }
}
