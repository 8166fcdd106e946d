namespace Orbisk.Dev;

/// <summary>What a level's author needs to know of an item, with no game running.</summary>
public sealed class ItemFacts
{
    private static readonly Dictionary<string, Lazy<ItemFacts>> ByKey = Read();

    private ItemFacts(GameItemAsset asset)
    {
        var mesh = Art.Models.Get(asset.prefab);
        var shape = ItemColliders.ShapeOf(asset.isMeshCollider, asset.isBoxCollider, asset.isFlatCircleCollider);
        (Asset, Size, Collider) = (asset, mesh.Bounds.Size, ItemColliders.Make(mesh, shape));
    }

    public GameItemAsset Asset { get; }
    public Vector3 Size { get; }
    public Collider Collider { get; }

    public static IEnumerable<ItemFacts> All => ByKey.Values.Select(facts => facts.Value);

    public static bool Knows(string key) => ByKey.ContainsKey(key);

    public static ItemFacts Of(string key) => ByKey[key].Value;

    /// <summary>The first hole level, from 0, at which the item drops in as it stands; null when there is none.</summary>
    public int? HoleLevel(float scale = 1) =>
        GameConfig.HOLE_SIZE_LEVELS.ToList().FindIndex(radius => Opening.Admits(radius, Collider.Footprint * scale))
            is >= 0
                and var level
            ? level
            : null;

    private static Dictionary<string, Lazy<ItemFacts>> Read()
    {
        var catalogue = Json.Read<GameItemsAssetSO>(FolderContent.Shipped.ReadText("items.json")!)!;
        return catalogue
            .gameItemAssets.Concat(catalogue.otherItemAssets)
            .ToDictionary(asset => asset.nameKey, asset => new Lazy<ItemFacts>(() => new ItemFacts(asset)));
    }
}
