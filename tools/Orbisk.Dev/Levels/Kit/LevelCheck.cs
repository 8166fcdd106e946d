using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>The faults in a level that show without playing it.</summary>
public sealed class LevelCheck(GameMapData map)
{
    /// <summary>Models are rounder than their boxes, so boxes may overlap a little.</summary>
    private const float Snug = 0.25f;

    /// <summary>The ground that an item hides from the camera, for each unit of its height.</summary>
    private const float Shade = 0.7f;

    /// <summary>Growing into a goal must not take more than this share of the food.</summary>
    private const float Thoroughness = 0.85f;

    /// <summary>What chests hide is left out, since a chest may be swallowed unopened.</summary>
    private readonly List<ItemData> items =
    [
        .. map.Records().Where(item => item is not (DecorItemData or DangerItemData) && !item.IsHidden),
    ];

    /// <summary>One line for each kind of fault, with its first cases.</summary>
    public IEnumerable<string> Problems() =>
        new[] { Misplaced(), Overlaps(), HiddenBombs(), Unwinnable() }.SelectMany(found => found.Take(3));

    /// <summary>The level, from 0, of a hole that has eaten that share of all it can.</summary>
    public int HighestHoleLevel(float share = 1)
    {
        int level = 0;
        while (
            level + 1 < GameConfig.HOLE_EXP_CAP.Count
            && Food(level) * share >= GameConfig.HOLE_EXP_CAP.Skip(1).Take(level + 1).Sum()
        )
            level++;
        return level;
    }

    /// <summary>The score of all that a hole of that level can swallow.</summary>
    public int Food(int level) =>
        items.Where(item => Fits(item, level)).Sum(item => ItemFacts.Of(item.name).Asset.score);

    private static bool Fits(ItemData item, int level) => ItemFacts.Of(item.name).HoleLevel(item.scale.x) <= level;

    private static string Describe(ItemData item) => $"{item.name} at ({item.position.x:0.#}, {item.position.z:0.#})";

    private IEnumerable<string> Misplaced()
    {
        var zones = map.Zones;
        float firstSize = GameConfig.HOLE_SIZE_LEVELS[0];
        foreach (var decor in map.decors.Where(decor => Decors.Find(decor.name) is null))
            yield return $"there is no decor called {decor.name}";
        if (zones.Any(zone => zone.Overlaps(map.beginnerPosition.ToVector3(), firstSize)))
            yield return "the hole starts in a danger zone";
        if (map.legos.Count != (map.levelID >= Finish.FirstLevelWithPieces ? Finish.PiecesPerLevel : 0))
            yield return $"there are {map.legos.Count} toy pieces";
        foreach (var item in items)
        {
            var outside = Vector2.Abs(item.Place) + Vector2.Abs(item.Footprint.Arm) + new Vector2(item.Radius);
            if (outside.X > map.Corner.X || outside.Y > map.Corner.Y)
                yield return $"{Describe(item)} is in the fence";
            if (zones.Any(zone => zone.Overlaps(item.position.ToVector3(), item.Radius - Snug)))
                yield return $"{Describe(item)} is in a danger zone";
            // A booster can start the hole two sizes up.
            if (
                Vector2.Distance(item.Place, map.Start)
                < item.Radius + (item is BombItemData ? GameConfig.HOLE_SIZE_LEVELS[2] * 1.5f : firstSize)
            )
                yield return $"{Describe(item)} is too near the start";
        }
    }

    private IEnumerable<string> Overlaps()
    {
        var standing = items.Where(item => item.IsOnGround).Select(item => (Item: item, item.Footprint)).ToArray();
        for (int i = 0; i < standing.Length; i++)
        for (int j = 0; j < i; j++)
            if (standing[i].Footprint.GapTo(standing[j].Footprint) < -Snug)
                yield return $"{Describe(standing[i].Item)} overlaps {Describe(standing[j].Item)}";
    }

    private IEnumerable<string> HiddenBombs() =>
        from bomb in map.bombs
        from item in items
        let offset = bomb.Place - item.Place
        where item.Radius > bomb.Radius && Math.Abs(offset.X) < item.Radius
        where offset.Y > 0 && offset.Y < item.Radius + item.Size.Y * Shade
        select $"{Describe(bomb)} is hidden behind {Describe(item)}";

    private IEnumerable<string> Unwinnable()
    {
        int reached = HighestHoleLevel(Thoroughness);
        var reach = new Reach(map, GameConfig.HOLE_SIZE_LEVELS[HighestHoleLevel()]);
        if (map.keys.Count < map.chests.Count)
            yield return "there are fewer keys than chests";
        if (map.levelType != ELevelType.BonusCoins && map.goalData!.goals.Count == 0)
            yield return "there is no goal";
        foreach (var goal in map.goalData!.goals)
        {
            int edible = items.Count(item => item.name == goal.itemKey && Fits(item, reached) && reach.Covers(item));
            if (goal.amount == 0 || edible < goal.amount)
                yield return $"the goal of {goal.amount} {goal.itemKey} has {edible} within reach of hole level {reached + 1}";
        }
    }
}
