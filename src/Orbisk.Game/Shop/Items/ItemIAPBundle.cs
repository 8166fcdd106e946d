/*
 * Joins the purchase logic of ItemIAPBase to the look in ItemIAPBundleUI, as a card or a poster.
 * Start waits for the store, and then a self-initialising bundle sets itself up with a handler of
 * its own; for others StartAutoInit returns at once. Init must come before InitUI, because the old
 * price is worked out from the pack's data.
 */
namespace Orbisk;

/// <summary>A pack of coins, boosters, spins and lives.</summary>
public sealed class ItemIAPBundle : ItemIAPBase
{
    private readonly ItemIAPBundleUI bundleUI;

    private ItemIAPBundle(ProductID productID, ItemIAPBundleUI view)
        : base(productID, view.Size.X, view.Size.Y)
    {
        bundleUI = Add(view);
        // The button copies the slot's size, so the view's factory must have sized the slot before
        // this constructor runs.
        view.BuySlot.Add(BuyButton(view.BuySlot.Size.X, view.BuySlot.Size.Y));
    }

    /// <summary>Sets itself up when it first shows; without this, that is for the list that holds it.</summary>
    public bool isAutoInit { get; private init; }

    public static ItemIAPBundle Card(ProductID productID, bool isAutoInit = false) =>
        new(productID, ItemIAPBundleUI.Card(HueOf(productID))) { isAutoInit = isAutoInit };

    public static ItemIAPBundle Poster(ProductID productID) =>
        new(productID, ItemIAPBundleUI.Poster()) { isAutoInit = true };

    public void StartAutoInit()
    {
        if (!isAutoInit)
            return;
        var handler = new PurchaseShopHandler();
        LogIsRowMissing();
        SetUp(handler);
    }

    public override void Init(ModelIAPData data, IPurchaseHandler purchaseHandler)
    {
        base.Init(data, purchaseHandler);
        bundleUI.Init(data);
    }

    public override void InitUI()
    {
        base.InitUI();
        bundleUI.InitPriceBundle();
    }

    protected override void Start() => AutoInitWhenStoreIsReady();

    private async Step AutoInitWhenStoreIsReady()
    {
        // Prices may be asked for only once the store is ready.
        await WaitUntil(() => Purchases.AppStore.IsReady);
        StartAutoInit();
    }

    private static Hue HueOf(ProductID productID) =>
        productID switch
        {
            ProductID.zv_beginner_pack or ProductID.zv_fail_save => Hue.Red,
            ProductID.zv_large_pack => Hue.Violet,
            ProductID.zv_xlarge_pack => Hue.Gold,
            _ => Hue.Blue,
        };
}
