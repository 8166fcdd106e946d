namespace Orbisk;

/// <summary>Who stands on whom. Frozen items feel nothing, so a stack has to be told when its foot gives way.</summary>
internal static class Stacks
{
    private const float CellSize = 2;

    /// <summary>How far above an item's top another's foot may be and still stand on it.</summary>
    private const float Slack = 0.25f;

    public static void Link(IEnumerable<FoodHole> items)
    {
        var resting = items.Where(item => item is { IsActiveInTree: true, rbFood.IsFrozen: true }).ToList();
        var raised = new Dictionary<(int, int), List<FoodHole>>();
        float widestRaised = 0;
        foreach (var item in resting.Where(item => item.LocalPosition.Y > Slack))
        {
            var cell = (Cell(item.LocalPosition.X), Cell(item.LocalPosition.Z));
            if (!raised.TryAdd(cell, [item]))
                raised[cell].Add(item);
            widestRaised = Math.Max(widestRaised, HalfWidth(item));
        }
        if (raised.Count == 0)
            return;
        foreach (var bearer in resting)
        {
            var (at, reach) = (bearer.LocalPosition, HalfWidth(bearer) + widestRaised);
            for (int x = Cell(at.X - reach); x <= Cell(at.X + reach); x++)
            for (int z = Cell(at.Z - reach); z <= Cell(at.Z + reach); z++)
                if (raised.TryGetValue((x, z), out var riders))
                    LinkRiders(bearer, riders);
        }
    }

    /// <summary>Gives an item that has been freed something to stand on, and frees what stands on it.</summary>
    public static void Release(FoodHole item)
    {
        var (bearers, riders) = (item.Bearers, item.Riders);
        item.Bearers = item.Riders = null;
        foreach (var bearer in bearers ?? [])
            if (!bearer.IsEarned)
                bearer.EnableCollider(true);
        foreach (var rider in riders ?? [])
        {
            if (rider.IsEarned)
                continue;
            rider.TogglePhysic(true);
            rider.EnableCollider(true);
        }
    }

    private static void LinkRiders(FoodHole bearer, List<FoodHole> candidates)
    {
        float height = bearer.Mesh!.Bounds.Max.Y * bearer.LocalScale.Y;
        foreach (var rider in candidates)
        {
            var offset = rider.LocalPosition - bearer.LocalPosition;
            float touching = 0.9f * (HalfWidth(bearer) + HalfWidth(rider));
            if (offset.Y < height * 0.4f || offset.Y > height + Slack || (offset with { Y = 0 }).Length() >= touching)
                continue;
            (bearer.Riders ??= []).Add(rider);
            (rider.Bearers ??= []).Add(bearer);
        }
    }

    private static float HalfWidth(FoodHole item) => item.rbFood!.Collider.Footprint / 2;

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
