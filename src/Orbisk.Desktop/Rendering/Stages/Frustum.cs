namespace Orbisk.Desktop;

/// <summary>The part of the world that a camera sees.</summary>
internal readonly struct Frustum
{
    // The four sides, one to a lane, so that a sphere is tested against all of them at once.
    private readonly Vector4 x,
        y,
        z,
        offset;
    private readonly Plane depth;
    private readonly float far;

    public Frustum(in Matrix4x4 viewProjection, float far)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        var sides = Matrix4x4.Transpose(
            Matrix4x4.Create(Unit(m.W + m.X), Unit(m.W - m.X), Unit(m.W + m.Y), Unit(m.W - m.Y))
        );
        (x, y, z, offset, depth, this.far) = (sides.X, sides.Y, sides.Z, sides.W, new Plane(m.W), far);
    }

    /// <summary>How far the point is in front of the camera.</summary>
    public float DepthOf(Vector3 point) => Plane.DotCoordinate(depth, point);

    public bool Sees(Vector3 center, float radius) =>
        Vector4.GreaterThanAll(x * center.X + y * center.Y + z * center.Z + offset, new Vector4(-radius))
        && DepthOf(center) - radius < far;

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
