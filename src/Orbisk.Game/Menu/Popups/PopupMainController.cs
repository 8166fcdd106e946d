/*
 * Opens the home screen's two automatic offers, at most one for each call of a check method.
 * CheckShowBeginerPopup and CheckShowBonusPopup test their Due property, record that the offer has
 * been made, pass it to Offer and return true; otherwise they return false and change nothing.
 * Offer shows the popup through the base class and hides the header until it closes.
 */
namespace Orbisk;

/// <summary>The home screen's registry of placed popups. It decides which offers open by themselves.</summary>
public sealed class PopupMainController()
    : PopupController(new PopupStartLevel(), new PopupStarterIAP(), new PopupBonusIAP()),
        ISingleton
{
    private static readonly RunLocal<bool> StarterShown = new(() => false);

    public static ref bool IsBeginerShowed => ref StarterShown.Value;

    /// <summary>True while an offer that opened by itself is up.</summary>
    public new bool IsShowingPopup { get; private set; }

    /// <summary>Once in a run, until it is bought.</summary>
    public bool IsBeginerPopupDue => !IsBeginerShowed && !Purchases.AppStore.IsBought(ProductID.zv_beginner_pack);

    public bool IsBonusPopupDue =>
        IngameData.IS_SHOW_IAP_BONUS
        && DBController.Instance.LEVEL >= GameConfig.LEVEL_SHOW_IAP_BONUS
        && IngameData.COUNT_BACK_HOME >= GameConfig.COUNT_BACK_HOME_SHOW_IAP_BONUS
        && !Purchases.AppStore.IsBought(ProductID.zv_1_1);

    public bool CheckShowBeginerPopup()
    {
        if (!IsBeginerPopupDue)
            return false;
        IsShowingPopup = true;
        IsBeginerShowed = true;
        Offer(PopupType.PopupStarterIAP);
        return true;
    }

    public bool CheckShowBonusPopup()
    {
        if (!IsBonusPopupDue)
            return false;
        // Starts the wait again: the offer is not due until the count is back at its threshold.
        IngameData.COUNT_BACK_HOME = 0;
        IsShowingPopup = true;
        Offer(PopupType.PopupBonusIAP);
        return true;
    }

    private void Offer(PopupType offer)
    {
        ShowPopup(offer);
        // ShowPopup returns silently for a type it can't find, so an offer passed here must be
        // among the popups given to the base constructor.
        CurrShowingPopup!.OnClosedPopup = () =>
        {
            CollectItemController.Instance.ShowHeaderTop();
            IsShowingPopup = false;
        };
        CollectItemController.Instance.HideHeaderTop();
    }
}
