using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>Places a level's items on the stage, and keeps the lists of them for the rest of the level.</summary>
public sealed partial class GameMapLoader : Spatial, ISingleton
{
    public readonly GameMapAsset gameMapAsset = GameMapAsset.Shipped;
    public readonly List<GameMapItemCache> bombItems = [];
    public readonly List<GameMapItemCache> chestItems = [];
    public readonly List<GameMapItemCache> keyItems = [];
    public readonly List<GameMapItemCache> runItems = [];
    public readonly List<GameMapItemCache> legoItems = [];
    public readonly List<GameMapItemCache> otherItems = [];

    /// <summary>Every placed item, swallowed or not. Chests come last.</summary>
    public readonly List<GameMapItemCache> AllItems = [];

    /// <summary>What only developers see: it is shown while logging is on.</summary>
    public readonly Widget cheatGo;

    private readonly GameMapUI ui;
    private readonly Spatial player;
    private readonly Spatial targetItemParent;
    private readonly Spatial nonTargetItemParent;

    public GameMapLoader(Spatial player)
    {
        this.player = player;
        targetItemParent = Add(new Spatial { Name = "Targets" });
        nonTargetItemParent = Add(new Spatial { Name = "NonTargets" });
        OtherItemParent = Add(new Spatial { Name = "Others" });
        cheatGo = Add(new Widget { Name = "Cheats" }).FillLayer(Layers.Screen).Hidden();
        ui = cheatGo.Add(new GameMapUI()).AtEdge(Edge.Left, 190, 260);
    }

    public List<GameMapItemCache> TargetItems { get; } = [];
    public List<GameMapItemCache> NonTargetItems { get; } = [];
    public Spatial OtherItemParent { get; }
    public ItemColliders Colliders { get; } = new();
    public int MaxLevel => gameMapAsset.levelMappings.Count;

    /// <summary>The level being played; an empty one until it is spawned, and when it cannot be read.</summary>
    public GameMapData MapData { get; private set; } = new();
    public GameMapLevelMapping LevelMapping { get; private set; } = new();

    /// <summary>Why there is no level to play, in words for the player; null when there is one.</summary>
    public string? LoadProblem { get; private set; }

    public void SpawnMap(int level)
    {
        ClearAll();
        LevelMapping = gameMapAsset.GetLevelMappingAsset(level) ?? LevelMapping;
        if (LoadLevel(level, gameMapAsset, out string problem) is not { } map)
        {
            Log.Error($"Map data not found for level {level}");
            LoadProblem = problem;
            return;
        }
        MapData = map;
        Place(map.targetItems, targetItemParent, TargetItems);
        TargetItems.ForEach(item => item.isTarget = true);
        Place(map.nonTargetItems, nonTargetItemParent, NonTargetItems);
        Place(map.bombs, OtherItemParent, bombItems);
        Place(map.keys, OtherItemParent, keyItems);
        Place(map.runs, OtherItemParent, runItems);
        Place(map.legos, OtherItemParent, legoItems);
        Place(map.otherItems, OtherItemParent, otherItems);
        PlaceEventItems(BattlePassController.Existing?.GetAmountItemSpawn() ?? 0);
        player.Position = map.beginnerPosition.ToVector3();
        ui.ParseGoal(map);
    }

    /// <summary>Places battle-pass keys. Each finds a spot of its own when it starts.</summary>
    public void PlaceEventItems(int amount) =>
        Place(Enumerable.Repeat(new ItemData { name = "event", score = 1 }, amount), OtherItemParent, otherItems);

    /// <summary>
    /// Makes one item, named as the level file writes it, for its caller to put under a parent; null when the
    /// catalogue does not know its name.
    /// </summary>
    public GameMapItemCache? CreateModel(
        string instanceId,
        string itemName,
        int score,
        Vector3Data position,
        Vector3Data rotation,
        Vector3Data scale
    )
    {
        string key = ConvertNameToPrefabKey(itemName);
        if (gameMapAsset.GetItemAsset(key) is not { } asset)
        {
            Log.Error($"Prefab not found for: {key}");
            return null;
        }
        var food = asset.Instantiate();
        food.Name = itemName;
        food.LocalPosition = position.ToVector3();
        food.LocalRotation = rotation.ToRotation();
        food.LocalScale = scale.ToVector3();
        return new GameMapItemCache(instanceId, itemName, score == 0 ? asset.score : score, asset, food);
    }

    public void InitChests()
    {
        foreach (var record in MapData.chests)
        {
            if (Create(record) is not { } placed)
                continue;
            OtherItemParent.Add(placed.food);
            Log.Info($"hiddens: {string.Join(", ", record.hiddens)}");
            var ids = record.hiddens.Where(id => id != "").ToHashSet();
            List<FoodHole> hidden =
            [
                .. AllItems.Where(item => ids.Contains(item.instanceId)).Select(item => item.food),
            ];
            Log.Info($"hiddens count: {hidden.Count}");
            (placed.food as Chest)?.Init(hidden);
            chestItems.Add(placed);
        }
        AllItems.AddRange(chestItems);
    }

    public void ClearAll()
    {
        foreach (var item in TargetItems.Concat(NonTargetItems))
            DespawnItem(item.food);
        TargetItems.Clear();
        NonTargetItems.Clear();
        AllItems.Clear();
    }

    public void DespawnItem(Node item) => item.Destroy();

    protected override void Start() => cheatGo.Active = Log.Enabled;

    private GameMapItemCache? Create(ItemData record) =>
        CreateModel(record.instanceId, record.name, record.score, record.position, record.rotation, record.scale);

    private void Place(IEnumerable<ItemData> records, Spatial parent, List<GameMapItemCache> list)
    {
        foreach (var record in records)
        {
            if (Create(record) is not { } placed)
                continue;
            parent.Add(placed.food);
            list.Add(placed);
            AllItems.Add(placed);
            (placed.food as StreakItem)?.IsInLevelList = true;
        }
    }
}

/// <summary>One placed item.</summary>
/// <param name="name">As the level file writes it.</param>
public sealed class GameMapItemCache(string instanceId, string name, int score, GameItemAsset asset, FoodHole food)
{
    public readonly string instanceId = instanceId;
    public readonly string name = name;
    public readonly int score = score;
    public readonly FoodHole food = food;
    public bool isTarget;

    public bool isMeshCol => asset.isMeshCollider;
    public bool isBoxCol => asset.isBoxCollider;
    public bool isFlatCircleCol => asset.isFlatCircleCollider;
    public Sprite icon => asset.icon;
}
