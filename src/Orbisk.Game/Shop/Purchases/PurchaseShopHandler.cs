namespace Orbisk;

/// <summary>The standard grant: everything that the pack's row holds.</summary>
public sealed class PurchaseShopHandler : PurchaseHandler
{
    /// <summary>Closes the home screen's popup, unless the player came to the shop for a booster in it.</summary>
    public static void HideenPopup()
    {
        if (Gameplay.UI.PopupController.Existing?.GetPopupActive(Gameplay.UI.PopupType.AddBooster) is null)
            PopupMainController.Existing?.HidePopup();
    }

    protected override void Grant(ProductID productID, ModelIAPData pack)
    {
        HideenPopup();
        CollectItemController.Instance.CollectItem(
            pack.Rewards().Tagged(ItemType.iap, $"{productID}"),
            isShowHeader: IsInLevel,
            isHideHeader: IsInLevel,
            isEnablePlusBtnCoin: IsInLevel,
            isEnablePlusBtnLife: IsInLevel
        );
    }
}
