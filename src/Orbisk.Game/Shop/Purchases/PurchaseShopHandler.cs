namespace Orbisk;

/// <summary>The standard grant: everything that the pack's row holds.</summary>
public sealed class PurchaseShopHandler : PurchaseHandler
{
    /// <summary>Closes the home screen's popup, unless the player came to the shop for a booster in it.</summary>
    public static void HideenPopup()
    {
        if (!PopupAddBooster.IsOpen)
            PopupMainController.Existing?.HidePopup();
    }

    protected override void Grant(ProductID productID, ModelIAPData pack)
    {
        HideenPopup();

        // At home the plus buttons go back to how they were: off in the shop, on after an offer.
        bool hasPlus = IsInLevel || HeaderBar.Instance.UiCoinPanelMenu.IsPlusActive;
        CollectItemController.Instance.CollectItem(
            pack.Rewards().Tagged(ItemType.iap, $"{productID}"),
            isShowHeader: IsInLevel,
            isHideHeader: IsInLevel,
            isEnablePlusBtnCoin: hasPlus,
            isEnablePlusBtnLife: hasPlus
        );
    }
}
