namespace Orbisk;

/// <summary>The item catalogue, <c>data/items.json</c>.</summary>
public sealed class GameItemsAssetSO
{
    public List<GameItemAsset> gameItemAssets = [];
    public List<GameItemAsset> otherItemAssets = [];

    /// <summary>The battle pass's key.</summary>
    public GameItemAsset eventItemAsset = new();
}

public sealed class GameItemAsset
{
    public string nameKey = "";
    public string theme = "";

    /// <summary>The name of the item's model.</summary>
    public string prefab = "";
    public ItemKind kind;
    public int score;
    public bool isMeshCollider;
    public bool isBoxCollider;
    public bool isFlatCircleCollider;

    public Sprite icon => Models.Icon(prefab);

    /// <summary>A new item of this kind, not yet in any scene.</summary>
    public FoodHole Instantiate()
    {
        FoodHole item = kind switch
        {
            ItemKind.FoodRun => new FoodRun(),
            ItemKind.Bomb => new Bomb(),
            ItemKind.Gold => new Gold(),
            ItemKind.Lego => new Lego(),
            ItemKind.Key => new Key(),
            ItemKind.Chest => new Chest(),
            ItemKind.FoodEvent => new FoodEvent(),
            ItemKind.FoodClock => new FoodClock(),
            ItemKind.FoodPin => new FoodPin(),
            _ => new FoodHole(),
        };
        (item.Name, item.Mesh) = (nameKey, Models.Get(prefab));
        (item.IsMeshCollider, item.IsBoxCollider) = (isMeshCollider, isBoxCollider);
        item.IsFlatCircleCollider = isFlatCircleCollider;
        return item;
    }
}

/// <summary>The class that gives an item its behaviour.</summary>
public enum ItemKind
{
    FoodHole,
    FoodRun,
    Bomb,
    Gold,
    Lego,
    Key,
    Chest,
    FoodEvent,
    FoodClock,
    FoodPin,
}
