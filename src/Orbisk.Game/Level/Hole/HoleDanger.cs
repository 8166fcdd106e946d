namespace Orbisk;

/// <summary>Ground that the hole cannot enter, paved over and fenced off with a striped kerb.</summary>
public sealed class HoleDanger : Model
{
    /// <param name="yaw">Degrees.</param>
    public HoleDanger(Vector3 position, Vector3 scale, float yaw)
    {
        Zone = new Zone(position, scale, yaw);
        (LocalPosition, LocalRotation) = (position with { Y = 0 }, Euler(0, yaw, 0));
        Mesh = HoleMeshes.DangerZone(Zone.Size);
    }

    public Zone Zone { get; }
}

/// <summary>A turned rectangle on the ground.</summary>
public sealed class Zone(Vector3 position, Vector3 scale, float yaw)
{
    private readonly Vector2 center = new(position.X, position.Z);
    private readonly Vector2 across = new(float.CosPi(yaw / 180), -float.SinPi(yaw / 180));
    private readonly Vector2 along = new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));

    /// <summary>Along its own x and z.</summary>
    public Vector2 Size { get; } = Vector2.Abs(new Vector2(scale.X, scale.Z));

    /// <summary>Whether an unturned square about the point overlaps the zone.</summary>
    public bool Overlaps(Vector3 point, float halfSize)
    {
        var offset = new Vector2(point.X, point.Z) - center;
        return Meets(Vector2.UnitX) && Meets(Vector2.UnitY) && Meets(across) && Meets(along);

        bool Meets(Vector2 axis) =>
            Math.Abs(Vector2.Dot(offset, axis))
            < halfSize * (Math.Abs(axis.X) + Math.Abs(axis.Y))
                + (Size.X * Math.Abs(Vector2.Dot(across, axis)) + Size.Y * Math.Abs(Vector2.Dot(along, axis))) / 2;
    }
}
