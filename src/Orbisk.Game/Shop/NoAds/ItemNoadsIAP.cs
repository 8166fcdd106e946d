namespace Orbisk;

/// <summary>One way to be rid of the adverts between levels. A bundle shows its coins and boosters too.</summary>
public sealed class ItemNoadsIAP : ItemIAPBase
{
    private readonly Label txtName;
    private readonly Label? txtGold;
    private readonly PackContents? boosters;

    public ItemNoadsIAP(ProductID productID, float width)
        : base(productID, width, IsBundle(productID) ? 330 : 200)
    {
        float left = -width / 2;
        Add(Theme.Slab(IsBundle(productID) ? Hue.Violet : Hue.Blue, width, Size.Y, radius: 48));
        Add(Theme.Icon("no-ads", 130)).AtEdge(Edge.Bottom, left + 100, 108);
        txtName = Add(Theme.Text("", 50, 340)).Aligned(TextAlign.Left).AtEdge(Edge.Bottom, left + 350, 108);
        Add(BuyButton(270, 120)).AtEdge(Edge.Bottom, -left - 165, 102);
        if (!IsBundle(productID))
            return;
        var well = Add(Theme.Patch(Hue.Cream.Top, width - 60, 124)).At(0, 80);
        well.Add(Theme.Icon("coins-2", 110)).At(left + 100, 2);
        txtGold = well.Add(Theme.Text("", FontSize.Body, 140)).At(left + 222, 0);
        boosters = well.Add(new PackContents(6, 72, (width - 780) / 5)).At(128, 4);
    }

    /// <summary>Sets itself up when it first shows; without this, that is for the list that holds it.</summary>
    public bool isAutoInit { get; init; }

    public override void Init(ModelIAPData data, IPurchaseHandler purchaseHandler)
    {
        base.Init(data, purchaseHandler);
        txtName.Text = data.modelIAPUI.productName;
        txtGold?.Text = $"{data.gold}";
        boosters?.Show(data.Boosters());
    }

    public override void InitUI() => EventDispatcher.Push(EventId.OnBuyNoads);

    /// <summary>A bundle makes every no-ads product needless; the plain product leaves the bundles for sale.</summary>
    public void SetUINoAds(object? _)
    {
        if (data is null || !Purchases.AppStore.IsReady)
            return;
        bool isOwned = PopupNoadsController.Owned.Any(owned => IsBundle(owned) || !IsBundle(productID));
        btnBuy!.Interactable = !isOwned;
        btnBuy.Text = isOwned ? "Purchased" : Purchases.AppStore.GetPriceText(productID);
    }

    /// <summary>Once the handler has granted and recorded the purchase, every no-ads item on screen looks again.</summary>
    public override void OnPurchaseSuccess(bool success)
    {
        base.OnPurchaseSuccess(success);
        if (success)
            EventDispatcher.Push(EventId.OnBuyNoads);
    }

    protected override void OnEnable()
    {
        EventDispatcher.ListenWhileActive(this, EventId.OnBuyNoads, SetUINoAds);
        SetUINoAds(null);
    }

    protected override void Start()
    {
        if (!isAutoInit)
            return;
        var handler = new PurchaseNoadsHandler();
        LogIsRowMissing();
        SetUp(handler);
    }

    private static bool IsBundle(ProductID product) =>
        product is ProductID.zv_bundle_double_1 or ProductID.zv_bundle_double_1_7_days;
}
