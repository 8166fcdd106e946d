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

    protected override void Start()
    {
        var handler = new PurchaseShopHandler();
        foreach (var item in Descendants().OfType<ItemIAPBase>().ToList())
            item.SetUp(handler);
    }
}
