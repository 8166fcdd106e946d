using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>
/// What every shipped level gets without its recipe saying so. Bite-sized items give way to larger ones, to the start,
/// to bombs, danger zones and the fence, and to those put before them, so figures may be drawn across each other.
/// Toy pieces are laid among the goals, and a goal leaves a few items over.
/// </summary>
internal static class Finish
{
    public const int FirstLevelWithPieces = 3;
    public const int PiecesPerLevel = 5;

    private const float FromStart = 2.6f;
    private const float FromBombs = 2.6f;
    private const float FromWalls = 1.6f;
    private const float FromLargerItems = 0.3f;

    public static List<ItemData> Apply(List<ItemData> items, GameMapData map, Func<string, bool> isGoal)
    {
        var towers = Thin(Towers(items), map);
        if (map.levelID >= FirstLevelWithPieces)
            LayPieces(towers, name => map.levelType == ELevelType.BonusCoins || isGoal(name));
        return [.. towers.SelectMany(tower => tower)];
    }

    /// <summary>How many of a goal's items to ask for, so that nobody hunts for the one that rolled into a corner.</summary>
    public static int Most(int all) =>
        all < 10 ? all
        : all < 30 ? all * 9 / 10
        : all * 9 / 50 * 5;

    private static bool IsBite(ItemData item) =>
        !item.IsHidden && ItemFacts.Of(item.name).Asset is { score: 1, kind: ItemKind.FoodHole or ItemKind.Gold };

    /// <summary>A tower's floors follow its foot in the list.</summary>
    private static List<List<ItemData>> Towers(List<ItemData> items)
    {
        List<List<ItemData>> towers = [];
        foreach (var item in items)
            if (item.position.y == 0)
                towers.Add([item]);
            else
                towers[^1].Add(item);
        return towers;
    }

    private static List<List<ItemData>> Thin(List<List<ItemData>> towers, GameMapData map)
    {
        var zones = map.Zones;
        var taken = towers
            .Select(tower => tower[0])
            .Where(foot => foot.IsOnGround && !IsBite(foot))
            .Select(foot => (foot.Footprint, Margin: foot.name == "bomb" ? FromBombs : FromLargerItems))
            .ToList();
        return towers.FindAll(tower => !IsBite(tower[0]) || Claim(tower[0]));

        bool Claim(ItemData foot)
        {
            var (ground, room) = (foot.Footprint, map.Corner - Vector2.Abs(foot.Place));
            if (
                Math.Min(room.X, room.Y) < FromWalls
                || Vector2.Distance(foot.Place, map.Start) < FromStart
                || zones.Exists(zone => zone.Overlaps(foot.position.ToVector3(), FromWalls))
                || taken.Exists(other => ground.GapTo(other.Footprint) < other.Margin)
            )
                return false;
            taken.Add((ground, Margin: -0.05f));
            return true;
        }
    }

    /// <summary>Each piece takes the place of a goal's tower, as far from the other pieces as a well-trodden spot can be.</summary>
    private static void LayPieces(List<List<ItemData>> towers, Func<string, bool> isGoal)
    {
        var wanted = towers.FindAll(tower => IsBite(tower[0]) && tower.Exists(item => isGoal(item.name)));
        var places = wanted.ConvertAll(tower => tower[0].Place);
        var trodden = wanted
            .OrderByDescending(tower => places.Count(place => Vector2.Distance(place, tower[0].Place) < 4))
            .Take(wanted.Count * 2 / 3)
            .ToList();
        List<Vector2> laid = [];
        while (laid.Count < PiecesPerLevel && trodden.MaxBy(DistanceFromPieces) is { } tower)
        {
            var piece = new ItemData { name = "toy_piece", position = tower[0].position };
            laid.Add(piece.Place);
            tower.Clear();
            tower.Add(piece);
        }

        float DistanceFromPieces(List<ItemData> tower) =>
            laid.Select(place => MathF.Round(Vector2.Distance(place, tower[0].Place), 1)).DefaultIfEmpty().Min();
    }
}
