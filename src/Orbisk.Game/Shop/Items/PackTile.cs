/*
 * Lays out a narrow shop tile with an icon, one amount and a buy button, for packs of coins or of
 * wheel spins. The constructor leaves the icon and amount empty; Init fills them from the pack's
 * data, asking the subclass's ValueText for the wording. Each subclass's All creates its six
 * tiles.
 */
namespace Orbisk;

/// <summary>A pack of one thing, three to a row.</summary>
public abstract class PackTile : ItemIAPBase
{
    public const float Width = 304;
    public const float Height = 430;

    private readonly Image imgIcon;
    private readonly Label txtValue;

    protected PackTile(ProductID productID, Hue hue)
        : base(productID, Width, Height)
    {
        Add(Theme.Slab(hue, Width, Height, radius: 48));
        Add(Theme.Glow(300, hue == Hue.Cream ? Hue.Gold : Hue.Cream)).At(0, 70);
        imgIcon = Add(Theme.Icon(sprite: null, 220)).At(0, 85);
        txtValue = Add(Theme.Text("", 56, 260)).At(0, -34);
        Add(BuyButton(252, 112)).At(0, -128);
    }

    public override void Init(ModelIAPData data, IPurchaseHandler purchaseHandler)
    {
        base.Init(data, purchaseHandler);
        (imgIcon.Sprite, txtValue.Text) = (data.modelIAPUI.sprIcon, ValueText(data));
    }

    protected abstract string ValueText(ModelIAPData pack);
}

public sealed class ItemIAPGold(ProductID productID) : PackTile(productID, Hue.Cream)
{
    /// <summary>
    /// Adds 0 to 5 to the first product, so the six coin packs must keep consecutive values in
    /// ProductID.
    /// </summary>
    public static IEnumerable<ItemIAPGold> All() =>
        Enumerable.Range(0, 6).Select(size => new ItemIAPGold(ProductID.zv_coins_pack_1 + size));

    protected override string ValueText(ModelIAPData pack) => $"x{pack.gold}";
}

/// <summary>Spins for the wheel.</summary>
public sealed class ItemIAPEnergy(ProductID productID) : PackTile(productID, Hue.Blue)
{
    /// <summary>
    /// The same holds for the six spin packs, counted from zv_battery_shop_1.
    /// </summary>
    public static IEnumerable<ItemIAPEnergy> All() =>
        Enumerable.Range(0, 6).Select(size => new ItemIAPEnergy(ProductID.zv_battery_shop_1 + size));

    protected override string ValueText(ModelIAPData pack) => $"+{pack.energy}";
}
