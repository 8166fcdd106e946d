namespace Orbisk.Dev;

/// <summary>Where the records of a level lie, and how much ground they take.</summary>
internal static class Placement
{
    extension(ItemData item)
    {
        public Vector2 Place => new(item.position.x, item.position.z);
        public Vector3 Size => ItemFacts.Of(item.name).Size * item.scale.ToVector3();
        public float Radius => Math.Min(item.Size.X, item.Size.Z) / 2;
        public bool IsHidden => item.instanceId != "";
        public bool IsOnGround => item.position.y == 0 && !item.IsHidden;

        public Footprint Footprint
        {
            get
            {
                var size = item.Size;
                var (sin, cos) = float.SinCosPi(item.rotation.y / 180);
                var axis = size.X > size.Z ? new Vector2(cos, -sin) : new Vector2(sin, cos);
                return new(item.Place, axis * Math.Abs(size.X - size.Z) / 2, item.Radius);
            }
        }
    }

    extension(GameMapData map)
    {
        public Vector2 Start => new(map.beginnerPosition.x, map.beginnerPosition.z);

        /// <summary>The far right corner inside the fence.</summary>
        public Vector2 Corner =>
            new Vector2(map.wallPositions![1].x, map.wallPositions[2].z)
            - new Vector2(HoleController.WallThickness / 2);

        public List<Zone> Zones =>
            map.dangers.ConvertAll(zone => new Zone(
                zone.position.ToVector3(),
                zone.scale.ToVector3(),
                zone.rotation.y
            ));
    }
}

/// <summary>The ground under an item, as three circles in a row.</summary>
/// <param name="Arm">From the middle circle to an outer one.</param>
internal readonly record struct Footprint(Vector2 Middle, Vector2 Arm, float Radius)
{
    /// <summary>The clear ground between the two; less than 0 when they overlap.</summary>
    public float GapTo(Footprint other)
    {
        float nearest = float.MaxValue;
        for (int i = -1; i <= 1; i++)
        for (int j = -1; j <= 1; j++)
            nearest = Math.Min(nearest, Vector2.Distance(Middle + Arm * i, other.Middle + other.Arm * j));
        return nearest - Radius - other.Radius;
    }
}
