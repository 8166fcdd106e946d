/*
 * Grants a no-ads purchase: it closes the popup, hands over a bundle's coins and boosters, and
 * then turns the adverts off. The base class calls Grant before it records the purchase.
 */
using Orbisk.Vask.Ad;

namespace Orbisk;

public sealed class PurchaseNoadsHandler : PurchaseHandler
{
    protected override void Grant(ProductID productID, ModelIAPData pack)
    {
        PopupNoadsController.Existing?.HidePopup();
        // Gold marks a pack with contents; one with 0 gold skips the display and only turns the
        // adverts off.
        if (pack.gold > 0)
            Collect([.. pack.Boosters(), new(UserRewardType.Coin, pack.gold)], productID);
        ApplovinMaxController.Instance.SetIsNoAd(true);
    }

    private static void Collect(List<RewardData> rewards, ProductID productID)
    {
        // The display takes all input, so the level's clock must not run under it.
        var pause = Runtime.Current.Scene.Add(new Node());
        GameplayController.Existing?.PauseWhileActive(pause);
        CollectItemController.Instance.CollectItem(
            rewards.Tagged(ItemType.iap, $"{productID}"),
            pause.Destroy,
            isShowHeader: IsInLevel,
            isHideHeader: IsInLevel
        );
    }
}
