/*
 * Takes one pack from locked to claimed. The unlock methods enable its button, and a click claims
 * a free pack at once or starts a store purchase for a paid one. Both paths meet in Claim, which
 * stores the progress, hands out the rewards and then has the screen move on. A purchase that is
 * cancelled or fails re-enables the button instead.
 */
namespace Orbisk;

/// <summary>One pack of the festival's ladder, free or paid. It starts locked.</summary>
public sealed partial class UiPackBalloonFesItem : Widget
{
    private readonly BalloonFesItemData balloonFesItemData;
    private readonly CanvasBalloonFes screen;

    /// <summary>Told only of a cancel or an error: a pack grants its own rewards, not those of its product's row.</summary>
    private readonly PurchaseShopHandler purchaseHandler = new();

    private ProductID productID => balloonFesItemData.IAPKey;
    private bool IsFree => productID == ProductID.none;

    public void SetButtonVisible(bool isActive) => btnGet.Interactable = isActive;

    /// <summary>
    /// A paid pack is left alone, because its button carries the price that InitIAP wrote.
    /// </summary>
    public void SetTextClaimed()
    {
        if (IsFree)
            btnGet.Text = "Claim";
    }

    public void UnLockNoAnimation()
    {
        imgLock.Active = false;
        SetButtonVisible(true);
    }

    /// <summary>
    /// The button works from the start, so a click can come while the lock is still moving.
    /// </summary>
    public async Step AnimateUnlock()
    {
        SetButtonVisible(true);
        SetTextClaimed();
        await imgLock.ScaleTo(1.4f, 0.25f, Ease.OutElastic);
        imgLock.Sprite = Sprite.Named("lock-open");
        await imgLock.ScaleTo(0, 0.2f, Ease.InQuad);
        imgLock.Active = false;
    }

    /// <summary>Nothing calls this: the ladder unlocks its first cell itself.</summary>
    public void SetIconLockVisible(bool isShow)
    {
        imgLock.Active = isShow;
        AnimateUnlock();
    }

    /// <summary>
    /// Undoes what AnimateUnlock leaves behind, scale 0 and the open sprite; otherwise a pack
    /// locked again would show no lock.
    /// </summary>
    public void ResetAnimationLock()
    {
        SetButtonVisible(false);
        (imgLock.Scaled(1).Active, imgLock.Sprite) = (true, Sprite.Named("lock"));
    }

    protected override void Start() => InitIAP();

    private async Step InitIAP()
    {
        if (IsFree)
            return;
        await WaitUntil(() => Purchases.AppStore.IsReady);
        btnGet.Text = Purchases.AppStore.GetPriceText(productID);
    }

    private void OnClickButtonFree() => Claim(ItemType.balloon, $"free_{balloonFesItemData.id}");

    private void OnClickButtonIAP()
    {
        // Prevents a second purchase while one is pending. Cancel and error turn the button on
        // again; success leaves it off.
        SetButtonVisible(false);
        Purchases.Begin(productID, OnPurchaseSuccess, OnError);
    }

    private void OnPurchaseSuccess(bool success)
    {
        if (success)
        {
            Claim(ItemType.iap, $"{productID}");
            return;
        }
        SetButtonVisible(true);
        purchaseHandler.OnPurchaseCancel(productID, DataIAPController.Instance.GetModelIAPData(productID));
    }

    private void OnError(string error)
    {
        SetButtonVisible(true);
        purchaseHandler.OnPurchaseError(productID, error);
    }

    /// <summary>The place, the balloons and the rewards are all stored in the frame of the call.</summary>
    private async Step Claim(ItemType itemType, string itemId)
    {
        var pack = balloonFesItemData;
        // Done before the first await, so a second click cannot claim the pack again.
        SetButtonVisible(false);
        screen.HoldOpen();
        // Moves the place past this pack: claiming id 2 stores 3.
        DBController.Instance.BALLOON_FESTIVAL_IN_DB.SetCurrentFestivalIndex(pack.id + 1, pack.rewardBalloonCount);
        screen.AnimateBalloonFlyToProgress(transformBalloonFlyStart.CanvasPosition, 0.5f);
        await CollectItemController.Instance.CollectItem(
            pack.rewards.Tagged(itemType, itemId),
            posStartCanvas: btnGet.CanvasPosition
        );
        await NextItem();
    }

    private async Step NextItem()
    {
        await Delay(500);
        await screen.AnimationClamFirsUI();
    }
}
