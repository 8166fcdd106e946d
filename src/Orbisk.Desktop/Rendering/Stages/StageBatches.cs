using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>One model as the vertex shader reads it: the first three columns of its world matrix, and its tint.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint);

public sealed class MeshBatch(Mesh mesh, Material material)
{
    internal readonly List<MeshInstance> List = [];

    public Mesh Mesh => mesh;
    public Material Material => material;
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(List);

    /// <summary>Of the first instance, from the camera.</summary>
    internal float Depth { get; set; }
}

/// <summary>What a camera sees of a stage, grouped into draw calls. Needs no graphics context.</summary>
public sealed class StageBatches
{
    /// <summary>Models whose bounding sphere has a smaller radius on screen, in pixels, use their coarse mesh.</summary>
    private const float CoarseRadius = 26;

    private readonly FrameCache<(Mesh, Material), MeshBatch> known = new(120, static key => new(key.Item1, key.Item2));
    private readonly List<MeshBatch> batches = [];
    private MeshBatch? latest;

    /// <summary>In drawing order: the solid, the shadows, then the blended from far to near.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Gaze { get; private set; }
    public Color Background { get; private set; }
    public float DarkDepth { get; private set; }

    public void Collect(Stage stage, PixelSize view)
    {
        var camera = stage.Camera!;
        Begin(camera.ViewProjection((float)view.Width / view.Height), camera.Forward, stage.Background);
        DarkDepth = stage.DarkDepth;
        var frustum = new Frustum(ViewProjection, camera.Far);
        float pixelsAtUnitDepth = view.Height / (2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)));
        foreach (var model in stage.Models)
        {
            if (model.Mesh is not { } mesh)
                continue;
            ref readonly var world = ref model.WorldMatrix;
            var (center, extents) = InWorld(mesh.Bounds, world);
            float radius = extents.Length();
            if (!frustum.Sees(center, model.CastsShadow ? radius * BlobShadow.Reach : radius))
                continue;
            float depth = frustum.DepthOf(center);
            if (mesh.Coarse is not null && radius * pixelsAtUnitDepth < CoarseRadius * depth)
                mesh = mesh.Coarse;
            Add(mesh, model.Material, world, model.Tint, depth);
            if (model.CastsShadow && BlobShadow.Under(center, extents, model.Tint.A) is { } shadow)
                Open(BlobShadow.Mesh, BlobShadow.Material, float.MaxValue).List.Add(shadow);
        }
        batches.Sort(static (a, b) => DrawingOrder(a).CompareTo(DrawingOrder(b)));
    }

    internal void Begin(in Matrix4x4 viewProjection, Vector3 gaze, Color background)
    {
        (ViewProjection, Gaze, Background, DarkDepth, latest) = (viewProjection, gaze, background, 0, null);
        foreach (var batch in batches)
            batch.List.Clear();
        batches.Clear();
        known.NextFrame();
    }

    internal void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint, float depth = 0)
    {
        if (latest?.Mesh != mesh || latest.Material != material)
            latest = Open(mesh, material, depth);
        var columns = Matrix4x4.Transpose(world);
        latest.List.Add(new MeshInstance(columns.X, columns.Y, columns.Z, tint));
    }

    // Solid things go from near to far, so that what they hide is never shaded. The floor, which lies under them all
    // and fills most of the picture, comes after them, so that only what shows of it is shaded.
    private static (bool, bool, float) DrawingOrder(MeshBatch batch) =>
        (
            batch.Material.IsBlended,
            batch.Material is CutMaterial,
            batch.Material.IsBlended ? -batch.Depth : batch.Depth
        );

    private static Bounds InWorld(Bounds local, in Matrix4x4 world) =>
        new(
            Vector3.Transform(local.Center, world),
            (
                Vector4.Abs(world.X) * local.Extents.X
                + Vector4.Abs(world.Y) * local.Extents.Y
                + Vector4.Abs(world.Z) * local.Extents.Z
            ).AsVector3()
        );

    private MeshBatch Open(Mesh mesh, Material material, float depth)
    {
        var batch = known[(mesh, material)];
        if (batch.List.Count == 0)
        {
            batch.Depth = depth;
            batches.Add(batch);
        }
        return batch;
    }
}
