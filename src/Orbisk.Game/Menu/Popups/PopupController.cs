namespace Orbisk;

/// <summary>A registry of placed popups, of which one is current. There is no queue and no stack.</summary>
public abstract class PopupController : Widget
{
    private readonly List<PopupBase> lstPopups;

    protected PopupController(params IEnumerable<PopupBase> popups)
    {
        this.FillLayer(Layers.MenuPopup);
        lstPopups = [.. popups.Select(Add)];
    }

    /// <summary>True from <see cref="ShowPopup"/> to the end of <see cref="HidePopup"/>, even if the popup closes itself.</summary>
    public bool IsShowingPopup { get; private set; }
    public PopupBase? CurrShowingPopup { get; private set; }

    public T? GetPopup<T>(PopupType type)
        where T : PopupBase => lstPopups.Find(popup => popup.PopupType == type) as T;

    public void ShowPopup(
        PopupType popupType,
        float showCoverDur = 0.2f,
        float showPopupDur = 0.2f,
        Action? onComplete = null
    )
    {
        if (GetPopup<PopupBase>(popupType) is not { } popup)
            return;
        CurrShowingPopup = popup;
        popup.StartShow(showCoverDur, showPopupDur, onComplete);
        IsShowingPopup = true;
    }

    public void HidePopup(float hideCoverDur = 0.2f, float hidePopupDur = 0.2f, Action? onComplete = null) =>
        CurrShowingPopup?.StartHide(
            hideCoverDur,
            hidePopupDur,
            () =>
            {
                (CurrShowingPopup, IsShowingPopup) = (null, false);
                onComplete?.Invoke();
            }
        );

    protected override void Start() => lstPopups.ForEach(popup => popup.Init());
}
