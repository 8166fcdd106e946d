namespace Orbisk;

/// <summary>One pack on a screen, named after its product. A subclass lays it out around a buy button.</summary>
public abstract class ItemIAPBase : Widget
{
    private IPurchaseHandler? purchaseHandler;

    protected ItemIAPBase(ProductID productID, float width, float height)
        : base(width, height) => (this.productID, Name) = (productID, $"{productID}");

    public ProductID productID { get; }

    protected ModelIAPData? data { get; private set; }

    /// <summary>Shows the price; see <see cref="BuyButton"/>.</summary>
    protected SlabButton? btnBuy { get; private set; }

    public virtual void Init(ModelIAPData data, IPurchaseHandler purchaseHandler) =>
        (this.data, this.purchaseHandler) = (data, purchaseHandler);

    /// <summary>Writes the prices. The store must be ready.</summary>
    public virtual void InitUI() => btnBuy?.Text = Purchases.AppStore.GetPriceText(productID);

    /// <summary>Fills the item from its row at once, and prices it when the store is ready.</summary>
    public async Step SetUp(IPurchaseHandler handler)
    {
        if (DataIAPController.Instance.GetModelIAPData(productID) is not { } row)
        {
            Log.Error($"No pack is authored for {productID}.");
            return;
        }
        Init(row, handler);
        await WaitUntil(() => Purchases.AppStore.IsReady);
        InitUI();
    }

    /// <summary>An item that sets itself up first says whether its pack's row is missing: "True" or "False".</summary>
    protected void LogIsRowMissing() => Log.Info($"{DataIAPController.Instance.GetModelIAPData(productID) is null}");

    /// <summary>An item that is not set up could grant nothing, and so sells nothing.</summary>
    public void OnItemClick()
    {
        if (purchaseHandler is not null)
            Purchases.Begin(productID, OnPurchaseSuccess, OnError);
    }

    public virtual void OnPurchaseSuccess(bool success)
    {
        if (success)
            purchaseHandler?.OnPurchaseSuccess(productID, data);
        else
            purchaseHandler?.OnPurchaseCancel(productID, data);
    }

    public void OnError(string error) => purchaseHandler?.OnPurchaseError(productID, error);

    /// <summary>Makes the item's one buy button, for the subclass to place.</summary>
    protected SlabButton BuyButton(float width, float height)
    {
        btnBuy = Theme.Button("buy", "", Hue.Green, width, height);
        btnBuy.Clicked += OnItemClick;
        return btnBuy;
    }
}
