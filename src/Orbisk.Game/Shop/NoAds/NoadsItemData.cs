namespace Orbisk;

/// <summary>A table of what each no-ads product holds. Nothing reads it: the items and their grant take the pack table.</summary>
public sealed class NoadsItemData
{
    public List<DataPack> data = [];

    /// <summary>The pack of the first entry for the product, or null when there is none.</summary>
    public ItemPack? GetItemPackByProductID(ProductID productID) =>
        data.Find(entry => entry.ProductID == productID)?.itemPack;
}

public sealed class DataPack
{
    public ProductID ProductID;
    public ItemPack itemPack = new();
}

public sealed class ItemPack
{
    public int timeLife;
    public int gold;
    public int booster_1;
    public int booster_2;
    public int booster_3;
}
