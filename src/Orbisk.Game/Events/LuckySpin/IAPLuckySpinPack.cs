namespace Orbisk.MainMenu.Spin;

/// <summary>The panel that sells spins, in the wheel's place.</summary>
public sealed class IAPLuckySpinPack : Widget
{
    public IAPLuckySpinPack()
    {
        var panel = Add(Theme.Panel(1020, 1240, "More spins")).At(0, -60);
        panel
            .Add(
                Theme.Paragraph(
                    $"A roll takes {LuckySpinController.SPINS_REQUIRED_FOR_ONE_ROLL} spins. Every level you win gives some.",
                    860,
                    130
                )
            )
            .At(0, 450);
        panel.Add(ShopShelves.Tiles(ItemIAPEnergy.All())).At(0, -100);
    }

    /// <summary>The panel's shop items, in their order on it.</summary>
    private List<ItemIAPBase> lstItemIap => [.. Descendants().OfType<ItemIAPBase>()];

    /// <summary>What each item sells, by its place in <see cref="lstItemIap"/>.</summary>
    private List<ProductID> lstProductID => lstItemIap.ConvertAll(item => item.productID);

    private static DataIAPController dataIAP => DataIAPController.Instance;

    /// <summary>One handler serves every item. Each is filled from its row, and priced once the store is ready.</summary>
    public async Step Init()
    {
        var handler = new PurchaseShopHandler();
        var (items, products) = (lstItemIap, lstProductID);
        for (int i = 0; i < items.Count; i++)
            if (dataIAP.GetModelIAPData(products[i]) is { } row)
                items[i].Init(row, handler);
            else
                Log.Error($"No pack is authored for {products[i]}.");
        await WaitUntil(() => Purchases.AppStore.IsReady);
        InitPrice();
    }

    public void InitPrice() => lstItemIap.ForEach(item => item.InitUI());

    protected override void Start() => Init();
}
