using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>
/// One level, written as a chain of calls. The arena is centred on the origin, with z running up the screen. An item is
/// named by its key, whose prefix may be left out within the level's theme; its kind decides which list it goes into.
/// </summary>
public sealed class LevelRecipe(int number, string title, string theme, float width, float depth, int seconds)
{
    private const float WallWidth = 3;

    private readonly List<ItemData> items = [];
    private readonly OrderedDictionary<string, int?> goals = [];
    private readonly List<DecorItemData> decors = [];
    private readonly List<DangerItemData> dangers = [];
    private Vector3Data start = new(0, 0, 5 - depth / 2);

    public int Number => number;
    public string Title => title;
    public ELevelType Kind { get; private set; }

    /// <summary>Gives the level its <see cref="Finish"/>. Without it, as for a fixture, it is built exactly as written.</summary>
    public bool IsFinished { get; init; }

    public LevelRecipe As(ELevelType kind) => Then(() => Kind = kind);

    /// <summary>Without this the hole starts at the bottom, in the middle.</summary>
    public LevelRecipe Start(float x, float z) => Then(() => start = new(x, 0, z));

    /// <summary>The big thing to work up to. It is a goal, and the hole starts with it in view.</summary>
    public LevelRecipe Prize(string name, float x = 0, float z = 0) =>
        Put(Spots.One(x, z), name).Goals(name).Start(x, z - 9.5f);

    /// <summary>Asks for the items of these kinds. On a bonus level all gold is wanted without asking.</summary>
    public LevelRecipe Goals(params string[] names) =>
        Then(() => Array.ForEach(names, name => goals[KeyOf(name)] = null));

    public LevelRecipe Goal(string name, int amount) => Then(() => goals[KeyOf(name)] = amount);

    /// <summary>Fills a figure. Its bands take the named items by turns.</summary>
    public LevelRecipe Put(Spots spots, params string[] names) => Put(spots, 1, names);

    public LevelRecipe Put(Spots spots, float scale, params string[] names) =>
        Then(() => Stack(spots, scale, (spot, _) => names[spot.Band % names.Length]));

    /// <summary>Fills a figure of towers, whose floors take the named items by turns.</summary>
    public LevelRecipe Layers(Spots spots, params string[] names) =>
        Then(() => Stack(spots, 1, (_, floor) => names[floor % names.Length]));

    /// <summary>Larger than life, so that they are still seen when the camera has pulled back.</summary>
    public LevelRecipe Bombs(Spots spots) => Put(spots, 1.5f, "bomb");

    /// <summary>A chest and what it hides. A hole without a key can swallow both, so goals never count on them.</summary>
    public LevelRecipe Chest(float x, float z, float scale, params (string Name, int Count)[] contents)
    {
        var chest = new ChestItemData
        {
            name = "chest",
            position = new(x, 0, z),
            scale = new(new Vector3(scale)),
        };
        foreach (string name in contents.SelectMany(content => Enumerable.Repeat(content.Name, content.Count)))
        {
            items.Add(
                new ItemData
                {
                    name = KeyOf(name),
                    position = chest.position,
                    instanceId = $"h{items.Count}",
                }
            );
            chest.hiddens.Add(items[^1].instanceId);
        }
        return Then(() => items.Add(chest));
    }

    /// <summary>Lays a picture of <see cref="Decors"/> on each spot. Decors must not overlap each other.</summary>
    public LevelRecipe Decor(string name, Spots spots, float across, float? along = null) =>
        Then(() =>
            decors.AddRange(
                spots.All.Select(spot => new DecorItemData
                {
                    name = Decors.Find(name) is null ? $"{theme}_{name}" : name,
                    position = new(spot.Place.X, 0, spot.Place.Y),
                    scale = new(across, 1, along ?? across),
                })
            )
        );

    public LevelRecipe Danger(Spots spots, float across, float along) =>
        Then(() =>
            dangers.AddRange(
                spots.All.Select(spot => new DangerItemData
                {
                    position = new(spot.Place.X, 0, spot.Place.Y),
                    rotation = new(0, spot.Yaw, 0),
                    scale = new(across, 1, along),
                })
            )
        );

    /// <summary>Long, thin danger zones that run across the arena.</summary>
    public LevelRecipe WallsAcross(Spots middles, float length) => Danger(middles, length, WallWidth);

    /// <summary>Long, thin danger zones that run up the arena.</summary>
    public LevelRecipe WallsAlong(Spots middles, float length) => Danger(middles, WallWidth, length);

    public GameMapData Build()
    {
        const float Half = HoleController.WallThickness / 2;
        var (x, z) = (width / 2 + Half, depth / 2 + Half);
        var map = new GameMapData
        {
            levelID = number,
            seconds = seconds,
            type = title,
            levelType = Kind,
            difficulty = Kind == ELevelType.Hard ? 2 : 1,
            RewardCoinCount =
                Kind == ELevelType.Hard ? GameConfig.LEVEL_REWARD_HARD_COIN : GameConfig.LEVEL_REWARD_NORMAL_COIN,
            beginnerPosition = start,
            wallPositions = [new(-x, 0, 0), new(x, 0, 0), new(0, 0, z), new(0, 0, -z)],
            planeTexture = theme,
            decors = decors,
            dangers = dangers,
            goalData = new(),
        };
        var placed = IsFinished ? Finish.Apply(items, map, goals.ContainsKey) : items;
        foreach (var (key, amount) in goals)
        {
            int all = placed.Count(item => item.name == key && !(IsFinished && item.IsHidden));
            map.goalData.goals.Add(new() { itemKey = key, amount = amount ?? (IsFinished ? Finish.Most(all) : all) });
        }
        placed.ForEach(item => File(item, map));
        return map;
    }

    private static T Copy<T>(ItemData item)
        where T : ItemData, new() =>
        new()
        {
            name = item.name,
            instanceId = item.instanceId,
            position = item.position,
            rotation = item.rotation,
            scale = item.scale,
        };

    private void File(ItemData item, GameMapData map)
    {
        switch (ItemFacts.Of(item.name).Asset.kind)
        {
            case ItemKind.Chest:
                map.chests.Add((ChestItemData)item);
                break;
            case ItemKind.Bomb:
                map.bombs.Add(Copy<BombItemData>(item));
                break;
            case ItemKind.Key:
                map.keys.Add(Copy<KeyItemData>(item));
                break;
            case ItemKind.FoodRun:
                map.runs.Add(Copy<RunItemData>(item));
                break;
            case ItemKind.Lego:
                map.legos.Add(Copy<LegoItemData>(item));
                break;
            case ItemKind.Gold:
            case ItemKind.FoodHole when goals.ContainsKey(item.name):
                map.targetItems.Add(Copy<TargetItemData>(item));
                break;
            case ItemKind.FoodHole:
                map.nonTargetItems.Add(Copy<NonTargetItemData>(item));
                break;
            default:
                map.otherItems.Add(item);
                break;
        }
    }

    private void Stack(Spots spots, float scale, Func<Spot, int, string> nameAt)
    {
        foreach (var spot in spots.All)
        {
            float y = 0;
            for (int floor = 0; floor < spot.Height; floor++)
            {
                string key = KeyOf(nameAt(spot, floor));
                items.Add(
                    new ItemData
                    {
                        name = key,
                        position = new(spot.Place.X, y, spot.Place.Y),
                        rotation = new(0, spot.Yaw, 0),
                        scale = new(new Vector3(scale)),
                    }
                );
                y += ItemFacts.Of(key).Size.Y * scale;
            }
        }
    }

    private string KeyOf(string name) =>
        name == "burger" ? HoleController.TutorialFood
        : ItemFacts.Knows($"{theme}_{name}") ? $"{theme}_{name}"
        : ItemFacts.Knows(name) ? name
        : throw new ContentException($"Level {number} asks for {name}, which is not in items.json.");

    private LevelRecipe Then(Action change)
    {
        change();
        return this;
    }
}
