namespace Orbisk;

/// <summary>The level catalogue, <c>data/levels.json</c>, and the way to everything else that levels are made of.</summary>
public sealed class GameMapAsset
{
    public const string FileName = "levels.json";

    /// <summary>Levels past the last mapped one replay the levels from this one on.</summary>
    public const int FirstLoopedLevel = 51;

    public List<GameMapLevelMapping> levelMappings = [];

    private Dictionary<string, GameItemAsset>? _itemDict;

    public static GameMapAsset Shipped => Content.Load<GameMapAsset>(FileName);

    public GameItemsAssetSO itemsAssetSO => field ??= Content.Load<GameItemsAssetSO>("items.json");
    public IReadOnlyList<PlaneTexture> planeTextures => PlaneTexture.All;

    private IEnumerable<GameItemAsset> ThemedItems => itemsAssetSO.gameItemAssets.Concat(itemsAssetSO.otherItemAssets);

    /// <summary>Ignores case, but does not normalise the name.</summary>
    public GameItemAsset? GetItemAsset(string itemName)
    {
        if (_itemDict is null)
        {
            _itemDict = [];
            foreach (var item in ThemedItems.Append(itemsAssetSO.eventItemAsset))
                _itemDict[item.nameKey.ToLowerInvariant()] = item;
        }
        return _itemDict.GetValueOrDefault(itemName.ToLowerInvariant());
    }

    public GameMapLevelMapping? GetLevelMappingAsset(int level)
    {
        int last = levelMappings.Count == 0 ? 0 : levelMappings.Max(mapping => mapping.level);
        if (level > last && last >= FirstLoopedLevel)
            level = (level - FirstLoopedLevel) % (last - FirstLoopedLevel + 1) + FirstLoopedLevel;
        return levelMappings.Find(mapping => mapping.level == level);
    }

    /// <summary>The mappings of five levels in a row; one that has none is skipped.</summary>
    public List<GameMapLevelMapping> GetStreakLevel(int startLevel) =>
        [.. Enumerable.Range(startLevel, 5).Select(GetLevelMappingAsset).OfType<GameMapLevelMapping>()];

    public PlaneTexture? GetPlaneTexture(string textureName)
    {
        Log.Info($"get plane: {textureName}");
        return planeTextures.FirstOrDefault(texture => texture.Name == textureName);
    }

    public List<string> GetListThemeNames() =>
        [
            .. ThemedItems
                .Select(item => item.theme)
                .Where(theme => theme != "")
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    public List<GameItemAsset> GetListItemByTheme(string theme) =>
        [.. ThemedItems.Where(item => item.theme == theme).OrderBy(item => item.score)];
}

public sealed class GameMapLevelMapping
{
    /// <summary>The player's level number, from 1.</summary>
    public int level;

    /// <summary>The number of the level file to play.</summary>
    public int levelMapping;
    public ELevelType levelType;
}
