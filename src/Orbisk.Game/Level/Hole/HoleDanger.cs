namespace Orbisk;

/// <summary>A rectangle of ground that the hole cannot enter, paved over and fenced off with a striped kerb.</summary>
public sealed class HoleDanger : Model
{
    private readonly Vector2 center;
    private readonly Vector2 across;
    private readonly Vector2 along;

    /// <param name="yaw">Degrees.</param>
    public HoleDanger(Vector3 position, Vector3 scale, float yaw)
    {
        Size = Vector2.Abs(new Vector2(scale.X, scale.Z));
        (LocalPosition, LocalRotation) = (position with { Y = 0 }, Euler(0, yaw, 0));
        center = new Vector2(position.X, position.Z);
        (across, along) = (new Vector2(Right.X, Right.Z), new Vector2(Forward.X, Forward.Z));
        Mesh = HoleMeshes.DangerZone(Size);
    }

    /// <summary>Along its own x and z.</summary>
    public Vector2 Size { get; }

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
