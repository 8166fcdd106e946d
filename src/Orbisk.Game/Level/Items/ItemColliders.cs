namespace Orbisk;

/// <summary>Makes an item's collider from its model, once for all items that are alike.</summary>
public sealed class ItemColliders
{
    /// <summary>A drum three across and three high, which a flat-circle item squeezes to its own size.</summary>
    private static readonly Vector3[] flatCircleMesh =
    [
        .. Enumerable
            .Range(0, 24)
            .Select(i => new Vector3(1.5f * float.SinPi(i / 6f), i / 12 * 3, 1.5f * float.CosPi(i / 6f))),
    ];

    private readonly Dictionary<(Mesh, Shape, Vector3), Collider> made = [];

    public enum Shape
    {
        Round,
        Hull,
        Box,
        FlatCircle,
    }

    public Collider Of(FoodHole item)
    {
        var shape = ShapeOf(item.IsMeshCollider, item.IsBoxCollider, item.IsFlatCircleCollider);
        return Of(item is Chest ? Models.Get("chest") : item.Mesh!, shape, item.LocalScale);
    }

    public static Shape ShapeOf(bool isMesh, bool isBox, bool isFlatCircle) =>
        isMesh ? Shape.Hull
        : isBox ? Shape.Box
        : isFlatCircle ? Shape.FlatCircle
        : Shape.Round;

    public static Collider Make(Mesh mesh, Shape shape)
    {
        var (center, size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        return shape switch
        {
            Shape.Hull => Collider.Hull([.. mesh.Vertices.Select(vertex => vertex.Position)]),
            Shape.Box => Collider.Box(center, size * 0.9f),
            Shape.FlatCircle => new Collider(flatCircleMesh.Select(vertex => vertex * size * 0.33f)),
            _ => Round(center, size),
        };
    }

    /// <summary>A ball for a model as long as it is wide and high; otherwise a capsule along its longest side.</summary>
    private static Collider Round(Vector3 center, Vector3 size)
    {
        float longest = Longest(size);
        if (Math.Abs(size.Y - size.X) < 0.1f && Math.Abs(size.Z - size.X) < 0.1f)
            return Collider.Sphere(center, longest * 0.45f);
        var axis =
            size.X == longest ? Vector3.UnitX
            : size.Y == longest ? Vector3.UnitY
            : Vector3.UnitZ;
        return Collider.Capsule(center, axis, longest, Longest(size * (Vector3.One - axis)) * 0.45f);
    }

    private static float Longest(Vector3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z));

    private Collider Of(Mesh mesh, Shape shape, Vector3 scale)
    {
        if (!made.TryGetValue((mesh, shape, scale), out var collider))
            made[(mesh, shape, scale)] = collider =
                scale == Vector3.One ? Make(mesh, shape) : Of(mesh, shape, Vector3.One).Scaled(scale);
        return collider;
    }
}
