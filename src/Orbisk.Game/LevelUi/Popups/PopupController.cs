namespace Orbisk.Gameplay.UI;

/// <summary>Makes a scene's popups from their templates, at most one of each type at a time.</summary>
public sealed partial class PopupController : Widget, ISingleton
{
    private readonly List<PopupBase> lstPopupIsActive = [];

    public PopupController() => this.FillLayer(Layers.Popup);

    /// <summary>Where a popup sends a player who is short of coins.</summary>
    public ShopIAPController shopIAPController => ShopIAPController.Global;

    /// <summary>A new popup, not yet shown; null while one of that type is live, a closing one included.</summary>
    public PopupBase? GetPopup(PopupType popupType)
    {
        if (!lstPopup.TryGetValue(popupType, out var template))
        {
            Log.Error($"Popup of type {popupType} not found in lstPopup.");
            return null;
        }
        if (GetPopupActive(popupType) is not null)
            return null;
        var popup = template();
        popup.PopupType = popupType;
        lstPopupIsActive.Add(popup);
        return Add(popup);
    }

    /// <summary>Makes a popup, hands it its record if it takes one, and shows it.</summary>
    public PopupBase? ShowPopup(PopupType popupType, object? data = null)
    {
        var popup = GetPopup(popupType);
        popup?.SetUpBeforShow(data).ShowPopup();
        return popup;
    }

    public PopupBase? GetPopupActive(PopupType popupType) =>
        lstPopupIsActive.Find(popup => popup.PopupType == popupType);

    public bool IsHaveupActive() => lstPopupIsActive.Count > 0;

    public void RemoveActivePopup(PopupBase popup) => lstPopupIsActive.Remove(popup);

    /// <summary>Destroys every live popup at once, the last first, without animations or callbacks.</summary>
    public void CloseAllPopup()
    {
        while (lstPopupIsActive is [.., var last])
        {
            RemoveActivePopup(last);
            last.Destroy();
        }
    }

    public void UpdateAllCoinPopups()
    {
        foreach (var popup in lstPopupIsActive)
            popup.RefreshCoinUI();
        HeaderBar.Instance.UiCoinPanelMenu.RefreshCoin();
    }

    public void PlaySoundButton() => AudioController.Play(SoundName.Click);
}
