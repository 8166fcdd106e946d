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

    private List<ItemIAPBase> Items => [.. Descendants().OfType<ItemIAPBase>()];

    /// <summary>One handler serves every item. Each is filled from its row, and priced once the store is ready.</summary>
    public async Step Init()
    {
        var handler = new PurchaseShopHandler();
        foreach (var item in Items)
            if (DataIAPController.Instance.GetModelIAPData(item.productID) is { } row)
                item.Init(row, handler);
            else
                Log.Error($"No pack is authored for {item.productID}.");
        await WaitUntil(() => Purchases.AppStore.IsReady);
        InitPrice();
    }

    public void InitPrice() => Items.ForEach(item => item.InitUI());

    protected override void Start() => Init();
}
