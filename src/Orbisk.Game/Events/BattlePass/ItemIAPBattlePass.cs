/*
 * Sells the premium pass from a button inside the offer popup. Once the store is ready, the button
 * sets itself up with a PurchaseBattlePass, whose Grant unlocks the pass on the controller and
 * whose Recorded calls back to close the popup.
 */
using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>The premium pass's buy button.</summary>
public sealed class ItemIAPBattlePass : ItemIAPBase
{
    private readonly BattlePassBuyProPopupUI battlePassBuyProPopupUI;

    public ItemIAPBattlePass(BattlePassBuyProPopupUI popup)
        : base(ProductID.zv_flower_pass, 480, 150)
    {
        battlePassBuyProPopupUI = popup;
        Add(BuyButton(Size.X, Size.Y));
    }

    public void ClosePopupBattlePass() => battlePassBuyProPopupUI.OnHide();

    public override void InitUI() => InitPriceBundle(productID);

    public void InitPriceBundle(ProductID productID)
    {
        string strPrice = Purchases.AppStore.GetPriceText(productID);
        Log.Info($"strPrice: {strPrice}");
        // The "base." matters: a plain InitUI() would land in the override above, which calls this
        // method again without end.
        base.InitUI();
        Log.Info($"strPrice: {strPrice} - {productID}");
    }

    protected override void Start() => SetUpWhenStoreIsReady();

    private async Step SetUpWhenStoreIsReady()
    {
        // The handler is set up only after the store reports ready; Start does not wait for this
        // step.
        await WaitUntil(() => Purchases.AppStore.IsReady);
        SetUp(new PurchaseBattlePass(ClosePopupBattlePass));
    }
}

public sealed class PurchaseBattlePass(Action earnIap) : PurchaseHandler
{
    /// <summary>
    /// Neither argument is read, since this handler grants one thing whatever the pack holds.
    /// </summary>
    protected override void Grant(ProductID productID, ModelIAPData pack) =>
        BattlePassController.Instance.UnlockPremiumPass();

    /// <summary>The buy-premium popup goes once the purchase is on record.</summary>
    protected override void Recorded() => earnIap();
}
