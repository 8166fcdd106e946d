/*
 * Finds the way to wanted things over a grid of cells one unit apart, starting at the low corner
 * of the hole's bounds. Avoid marks the cells that the hole must not enter, Spread then runs
 * Dijkstra's search outwards from the wanted places over the rest, and WayLeft reads the lengths
 * it left in the grid. Avoid has to come before Spread, which goes by its marks. Peril needs only
 * the zones from Avoid and measures between cells too.
 */
namespace Orbisk.Dev;

/// <summary>The arena as a grid that knows, for every cell, the length of the safe way to the nearest wanted thing.</summary>
internal sealed class RouteMap
{
    /// <summary>
    /// Stays in cells that no search reaches. It is finite, so costs built on it can still be
    /// compared by distance.
    /// </summary>
    private const float Unreachable = 500;

    private readonly HoleController hole;
    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    /// <summary>
    /// Walls alone, kept from call to call; blocked is this plus the current hazards, made anew by
    /// each Avoid.
    /// </summary>
    private readonly bool[] walled;
    private readonly bool[] blocked;
    private readonly float[] way;
    /// <summary>
    /// Spread drains it, so it is empty between calls.
    /// </summary>
    private readonly PriorityQueue<int, float> open = new();
    private (Vector2 Place, float Radius)[] hazards = [];
    private float walledFor;

    public RouteMap(HoleController hole)
    {
        this.hole = hole;
        // A width of 10.5 gives 11 columns, at 0 to 10 from the corner. There are at least two
        // each way because WayLeft reads a square of four cells.
        origin = new Vector2(hole.Bounds.Min.X, hole.Bounds.Min.Z);
        (columns, rows) = (Math.Max(2, (int)hole.Bounds.Size.X + 1), Math.Max(2, (int)hole.Bounds.Size.Z + 1));
        (walled, blocked, way) = (new bool[columns * rows], new bool[columns * rows], new float[columns * rows]);
    }

    /// <summary>Keeps the hole's edge that far from each place, allowing for the swell of a hole that grows.</summary>
    public void Avoid(IEnumerable<(Vector2 Place, float Margin)> places)
    {
        // For a hole of size 2 and a margin of 0.5, the centre is kept 2.7 away.
        hazards = [.. places.Select(hazard => (hazard.Place, hazard.Margin + hole.Size * 1.1f))];
        // Testing every cell is needed only when the hole has changed size, as the walls then
        // reach further in.
        if (walledFor != hole.HalfSize)
            for (int cell = 0; cell < walled.Length; cell++)
                walled[cell] = IsWalled(new Vector3(PlaceOf(cell).X, 0, PlaceOf(cell).Y));
        walledFor = hole.HalfSize;
        walled.CopyTo(blocked, 0);
        foreach (var (place, radius) in hazards)
        foreach (int cell in CellsWithin(place, radius))
            blocked[cell] = true;
    }

    /// <summary>How deep the point lies in the zones to be avoided.</summary>
    public float Peril(Vector2 point)
    {
        float depth = 0;
        foreach (var (place, radius) in hazards)
            depth += Math.Max(0, radius - Vector2.Distance(point, place));
        return depth;
    }

    /// <summary>
    /// The detour is the length a search starts with, so a negative one makes a thing attractive
    /// from afar: at -4 and 10 steps away it counts as 6, and beats a plain one 7 steps away.
    /// </summary>
    public void Spread(IEnumerable<(Vector2 Place, float Detour)> wanted)
    {
        Array.Fill(way, Unreachable);
        foreach (var (place, detour) in wanted)
        {
            // A thing in a blocked cell can still be swallowed from beside it, so the search
            // starts from the free cells near it, at a price of twice their distance.
            if (CellAt(place) is var own && !blocked[own])
                Reach(own, detour);
            else
                foreach (int cell in CellsWithin(place, hole.Size * 1.15f))
                    Reach(cell, detour + 2 * Vector2.Distance(PlaceOf(cell), place));
        }
        while (open.TryDequeue(out int cell, out float length))
        {
            // A cell is queued again whenever a shorter way to it is found; this skips the older,
            // longer entries.
            if (length > way[cell])
                continue;
            var (z, x) = Math.DivRem(cell, columns);
            // The bounds keep neighbours inside the grid. The cell itself is tried too, but at a
            // greater length, so Reach turns it down.
            for (int dz = z > 0 ? -1 : 0; dz <= (z < rows - 1 ? 1 : 0); dz++)
            for (int dx = x > 0 ? -1 : 0; dx <= (x < columns - 1 ? 1 : 0); dx++)
                Reach(cell + dz * columns + dx, length + (dx != 0 && dz != 0 ? 1.414f : 1));
        }
    }

    /// <summary>By way of the best of the cells around, since the point itself may lie in a blocked one.</summary>
    public float WayLeft(Vector2 point)
    {
        // Stops one short of the last column and row, so that the cells to the right and below
        // exist.
        var corner = Vector2.Clamp(point - origin, Vector2.Zero, new Vector2(columns - 2, rows - 2));
        int first = (int)corner.Y * columns + (int)corner.X;
        float shortest = float.MaxValue;
        foreach (int cell in (ReadOnlySpan<int>)[first, first + 1, first + columns, first + columns + 1])
            shortest = Math.Min(shortest, way[cell] + Vector2.Distance(PlaceOf(cell), point));
        return shortest;
    }

    private bool IsWalled(Vector3 point)
    {
        // The distance to the nearest wall: with extents of 10, a point 9 from the centre has 1
        // left, too little for a half size of 1.5.
        var room = hole.Bounds.Extents - Vector3.Abs(point - hole.Bounds.Center);
        return Math.Min(room.X, room.Z) < hole.HalfSize || hole.IsOverlappingOnboarding(point);
    }

    private void Reach(int cell, float length)
    {
        if (!blocked[cell] && length < way[cell])
            open.Enqueue(cell, way[cell] = length);
    }

    private Vector2 PlaceOf(int cell) => origin + new Vector2(cell % columns, cell / columns);

    private int CellAt(Vector2 place)
    {
        // A place outside the grid falls to the nearest edge cell, which also keeps the ranges in
        // CellsWithin valid.
        var cell = Vector2.Clamp(Vector2.Round(place - origin), Vector2.Zero, new Vector2(columns - 1, rows - 1));
        return (int)cell.Y * columns + (int)cell.X;
    }

    private IEnumerable<int> CellsWithin(Vector2 place, float radius)
    {
        var (first, last) = (CellAt(place - new Vector2(radius)), CellAt(place + new Vector2(radius)));
        for (int z = first / columns; z <= last / columns; z++)
        for (int x = first % columns; x <= last % columns; x++)
            if (Vector2.Distance(PlaceOf(z * columns + x), place) < radius)
                yield return z * columns + x;
    }
}
