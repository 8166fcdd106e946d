namespace Orbisk.Dev;

/// <summary>Where a hole of one size can go, between the fence, the danger zones and the bombs.</summary>
internal sealed class Reach
{
    /// <summary>Room to spare on each side, since nobody steers exactly.</summary>
    private const float Leeway = 0.5f;

    private readonly float radius;
    private readonly HashSet<(int X, int Z)> cells = [];

    public Reach(GameMapData map, float radius)
    {
        this.radius = radius;
        var (zones, far) = (map.Zones, map.Corner - new Vector2(radius));
        var free = (
            from x in Enumerable.Range(-(int)far.X, 2 * (int)far.X + 1)
            from z in Enumerable.Range(-(int)far.Y, 2 * (int)far.Y + 1)
            where !zones.Exists(zone => zone.Overlaps(new(x, 0, z), radius + Leeway))
            where !map.bombs.Exists(bomb => Vector2.Distance(bomb.Place, new(x, z)) < radius + Leeway)
            select (x, z)
        ).ToHashSet();
        while (free.Count > cells.Count)
            if (TakeRegion(free) is var region && region.Count > cells.Count)
                cells = region;
    }

    /// <summary>Whether the opening can be brought under the middle of the item, and well under a large one.</summary>
    public bool Covers(ItemData item)
    {
        float within = Math.Max(1.5f, radius - item.Radius / 2);
        for (int x = (int)(item.Place.X - within); x <= item.Place.X + within; x++)
        for (int z = (int)(item.Place.Y - within); z <= item.Place.Y + within; z++)
            if (cells.Contains((x, z)) && Vector2.Distance(item.Place, new(x, z)) <= within)
                return true;
        return false;
    }

    private static HashSet<(int X, int Z)> TakeRegion(HashSet<(int X, int Z)> free)
    {
        HashSet<(int X, int Z)> region = [];
        Stack<(int X, int Z)> open = new([free.First()]);
        while (open.TryPop(out var cell))
            if (free.Remove(cell) && region.Add(cell))
                foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
                    open.Push((cell.X + x, cell.Z + z));
        return region;
    }
}
