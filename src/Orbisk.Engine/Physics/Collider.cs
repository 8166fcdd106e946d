using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orbisk.Engine;

/// <summary>A convex shape: the hull of some points, grown by a radius. Any number of bodies may share one.</summary>
public sealed class Collider
{
    private const int HullSides = 8;
    private static readonly float[] HullElevations = [-1.54f, -0.7f, 0, 0.7f, 1.54f];

    /// <summary>Measured from <see cref="Center"/>.</summary>
    private readonly Vector3[] points;
    private readonly float radius;
    private VertexSupportMap map;

    public Collider(IEnumerable<Vector3> corners, float radius = 0)
    {
        Vector3[] all = [.. corners];
        Center = all.Aggregate(Vector3.Add) / all.Length;
        points = Array.ConvertAll(all, corner => corner - Center);
        this.radius = radius;
        map = new VertexSupportMap(Array.ConvertAll(points, point => (JVector)point).AsSpan());
        Reach = points.Max(point => point.Length()) + radius;
        Size = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min) + new Vector3(2 * radius);
        Footprint = WidthSeenAlong(Vector3.UnitY);
        Girth = Math.Min(Footprint, Math.Min(WidthSeenAlong(Vector3.UnitX), WidthSeenAlong(Vector3.UnitZ)));
    }

    /// <summary>The centre of mass, from the origin of the node.</summary>
    public Vector3 Center { get; }
    public Vector3 Size { get; }

    /// <summary>No part of the shape is further from its centre.</summary>
    public float Reach { get; }

    /// <summary>The diameter of the smallest round opening that the shape passes upright.</summary>
    public float Footprint { get; }

    /// <summary>The same, with the shape turned its slimmest way.</summary>
    public float Girth { get; }

    public static Collider Sphere(Vector3 center, float radius) => new([center], radius);

    /// <param name="axis">A unit vector.</param>
    /// <param name="height">From tip to tip.</param>
    public static Collider Capsule(Vector3 center, Vector3 axis, float height, float radius)
    {
        var half = axis * Math.Max(0, height / 2 - radius);
        return new([center - half, center + half], radius);
    }

    public static Collider Box(Vector3 center, Vector3 size) =>
        new(
            Enumerable
                .Range(0, 8)
                .Select(i => center + size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)))
        );

    /// <summary>A few dozen of the outermost points. The foot is pressed flat, so that a thing stands as it was put.</summary>
    public static Collider Hull(IReadOnlyList<Vector3> cloud)
    {
        float foot = cloud.Min(point => point.Y);
        float ankle = float.Lerp(foot, cloud.Max(point => point.Y), 0.1f);
        var pressed = cloud.Select(point => point.Y < ankle ? point with { Y = foot } : point).ToArray();
        return new(
            HullElevations
                .SelectMany(elevation => Enumerable.Range(0, HullSides).Select(side => Bearing(side, elevation)))
                .Select(direction => pressed.MaxBy(point => Vector3.Dot(point, direction)))
                .Distinct()
        );
    }

    /// <summary>Round shapes stay round: their radius takes the largest factor.</summary>
    public Collider Scaled(Vector3 scale) =>
        scale == Vector3.One
            ? this
            : new(points.Select(p => (p + Center) * scale), radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));

    /// <summary>The point that lies furthest in a direction, from the centre.</summary>
    internal Vector3 Support(Vector3 direction)
    {
        map.SupportMap(direction, out var point);
        return radius > 0 && direction != Vector3.Zero ? (Vector3)point + Vector3.Normalize(direction) * radius : point;
    }

    private static Vector3 Bearing(int side, float elevation)
    {
        var (sin, cos) = float.SinCosPi((side + 0.02f) * 2 / HullSides);
        return new Vector3(sin * MathF.Cos(elevation), MathF.Sin(elevation), cos * MathF.Cos(elevation));
    }

    private float WidthSeenAlong(Vector3 axis)
    {
        var middle = (points.Aggregate(Vector3.Max) + points.Aggregate(Vector3.Min)) / 2;
        return 2 * (points.Max(point => ((point - middle) * (Vector3.One - axis)).Length()) + radius);
    }
}

/// <summary>A collider as the solver sees it.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => result = Collider.Support(direction);

    public override void GetCenter(out JVector point) => point = JVector.Zero;
}
