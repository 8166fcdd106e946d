using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>The faults in a level that show without playing it.</summary>
public sealed class LevelCheck(GameMapData map)
{
    /// <summary>Models are rounder than their boxes, so boxes may overlap a little.</summary>
    private const float Snug = 0.86f;

    private readonly List<ItemData> items =
    [
        .. map.Records().Where(item => item is not (DecorItemData or DangerItemData)),
    ];

    private IEnumerable<ItemData> InSight => items.Where(item => item.instanceId == "");

    /// <summary>One line for each kind of fault, with its first case.</summary>
    public IEnumerable<string> Problems() =>
        new[] { Misplaced(), Overlaps(), Unwinnable() }.SelectMany(found => found.Take(2));

    private static Vector2 Place(ItemData item) => new(item.position.x, item.position.z);

    private static Vector3 Size(ItemData item) => ItemFacts.Of(item.name).Size * item.scale.ToVector3();

    private static float Radius(ItemData item) => Math.Min(Size(item).X, Size(item).Z) / 2;

    private static string Describe(ItemData item) => $"{item.name} at ({item.position.x:0.#}, {item.position.z:0.#})";

    private IEnumerable<string> Misplaced()
    {
        var corner =
            new Vector2(map.wallPositions![1].x, map.wallPositions[2].z)
            - new Vector2(HoleController.WallThickness / 2);
        var start = new Vector2(map.beginnerPosition.x, map.beginnerPosition.z);
        var zones = map.dangers.ConvertAll(zone => new Zone(
            zone.position.ToVector3(),
            zone.scale.ToVector3(),
            zone.rotation.y
        ));
        float firstSize = GameConfig.HOLE_SIZE_LEVELS[0];
        foreach (var decor in map.decors.Where(decor => Decors.Find(decor.name) is null))
            yield return $"there is no decor called {decor.name}";
        if (zones.Any(zone => zone.Overlaps(map.beginnerPosition.ToVector3(), firstSize)))
            yield return "the hole starts in a danger zone";
        foreach (var item in InSight)
        {
            var outside = Vector2.Abs(Place(item)) + new Vector2(Radius(item)) - corner;
            if (outside.X > 0 || outside.Y > 0)
                yield return $"{Describe(item)} is in the fence";
            if (zones.Any(zone => zone.Overlaps(item.position.ToVector3(), Radius(item) * Snug)))
                yield return $"{Describe(item)} is in a danger zone";
            // A booster can start the hole two sizes up.
            if (
                Vector2.Distance(Place(item), start)
                < Radius(item) + (item is BombItemData ? GameConfig.HOLE_SIZE_LEVELS[2] * 1.5f : firstSize)
            )
                yield return $"{Describe(item)} is too near the start";
        }
    }

    private IEnumerable<string> Overlaps()
    {
        var standing = InSight
            .Where(item => item.position.y == 0)
            .Select(item => (Item: item, At: Place(item), Radius: Radius(item) * Snug))
            .ToArray();
        for (int i = 0; i < standing.Length; i++)
        for (int j = 0; j < i; j++)
            if (Vector2.Distance(standing[i].At, standing[j].At) < standing[i].Radius + standing[j].Radius)
                yield return $"{Describe(standing[i].Item)} overlaps {Describe(standing[j].Item)}";
    }

    private IEnumerable<string> Unwinnable()
    {
        int reached = HighestHoleLevel();
        if (map.keys.Count < map.chests.Count)
            yield return "there are fewer keys than chests";
        if (map.levelType != ELevelType.BonusCoins && map.goalData!.goals.Count == 0)
            yield return "there is no goal";
        foreach (var goal in map.goalData!.goals)
        {
            int edible = items.Count(item => item.name == goal.itemKey && Fits(item, reached));
            if (goal.amount == 0 || edible < goal.amount)
                yield return $"the goal of {goal.amount} {goal.itemKey} has {edible} within reach of hole level {reached + 1}";
        }
    }

    private static bool Fits(ItemData item, int level) => ItemFacts.Of(item.name).HoleLevel(item.scale.x) <= level;

    /// <summary>The level, from 0, of a hole that has eaten all it can.</summary>
    public int HighestHoleLevel()
    {
        int level = 0;
        while (
            level + 1 < GameConfig.HOLE_EXP_CAP.Count
            && Food(level) >= GameConfig.HOLE_EXP_CAP.Skip(1).Take(level + 1).Sum()
        )
            level++;
        return level;

        int Food(int at) => items.Where(item => Fits(item, at)).Sum(item => ItemFacts.Of(item.name).Asset.score);
    }
}
