using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>
/// Everything that a stage's picture is drawn from: the camera, the batches, each material's parameters and every
/// instance. Two equal snapshots give the same pixels, and so do two whose solid batches come in another order, as the
/// depth test decides between those. They are sorted by the depth of their first instance, and behind a win popup an
/// item that hops moved its batch back and forth among others as deep, and the whole stage was drawn again.
/// </summary>
internal sealed class StageSnapshot
{
    private readonly List<(Mesh Mesh, Material Material, int Version, int Count, int First)> batches = [];
    private readonly List<MeshInstance> instances = [];
    private (Matrix4x4 ViewProjection, Vector3 Gaze, Color Background, float DarkDepth)? view;

    /// <summary>Whether the stage would now be drawn exactly as when this was taken.</summary>
    public bool Matches(StageBatches stage) => Compare(stage, picture: null) is not null;

    /// <summary>
    /// Where, on a picture of that size, the stage now differs from this snapshot when no more than some instances have
    /// changed: the pixels that the old and the new places of those instances may cover. Null when more has changed,
    /// the camera, a material or the batches themselves, or when a changed instance reaches behind the camera.
    /// </summary>
    public PixelRect? ChangedArea(StageBatches stage, PixelSize size) => Compare(stage, size);

    /// <param name="picture">Without one, the first changed instance ends the comparison.</param>
    private PixelRect? Compare(StageBatches stage, PixelSize? picture)
    {
        var drawn = stage.Batches;
        if (view is not { } seen || seen != (stage.ViewProjection, stage.Gaze, stage.Background, stage.DarkDepth))
            return null;
        if (drawn.Length != batches.Count)
            return null;
        var kept = CollectionsMarshal.AsSpan(instances);
        var area = new PixelArea(seen.ViewProjection, picture ?? default);
        for (int i = 0; i < drawn.Length; i++)
        {
            var batch = drawn[i];
            if (Find(batch, i) is not { } at)
                return null;
            var (mesh, material, version, count, first) = batches[at];
            if (batch.Material.Version != version || batch.Instances.Length != count)
                return null;
            ReadOnlySpan<MeshInstance> now = batch.Instances,
                then = kept.Slice(first, count);
            if (MemoryMarshal.AsBytes(now).SequenceEqual(MemoryMarshal.AsBytes(then)))
                continue;
            if (picture is null)
                return null;
            for (int k = 0; k < count; k++)
            {
                if (MemoryMarshal.AsBytes(now.Slice(k, 1)).SequenceEqual(MemoryMarshal.AsBytes(then.Slice(k, 1))))
                    continue;
                if (!area.Add(mesh.Bounds, now[k]) || !area.Add(mesh.Bounds, then[k]))
                    return null;
            }
        }
        return area.Pixels;
    }

    /// <summary>
    /// Where the batch was in the snapshot: in the same place, or for a solid one in any, as a frame holds one batch of
    /// each mesh and material. Null when it was not there.
    /// </summary>
    private int? Find(MeshBatch batch, int place)
    {
        if (batches[place].Mesh == batch.Mesh && batches[place].Material == batch.Material)
            return place;
        if (batch.Material.IsBlended)
            return null;
        for (int i = 0; i < batches.Count; i++)
            if (batches[i].Mesh == batch.Mesh && batches[i].Material == batch.Material)
                return i;
        return null;
    }

    public void Take(StageBatches stage)
    {
        view = (stage.ViewProjection, stage.Gaze, stage.Background, stage.DarkDepth);
        batches.Clear();
        instances.Clear();
        foreach (var batch in stage.Batches)
        {
            batches.Add((batch.Mesh, batch.Material, batch.Material.Version, batch.Instances.Length, instances.Count));
            instances.AddRange(batch.Instances);
        }
    }
}

/// <summary>The pixels that some instances' bounding boxes cover on a picture, gathered one box at a time.</summary>
internal struct PixelArea(Matrix4x4 viewProjection, PixelSize size)
{
    /// <summary>Around what the boxes reach, for the rounding of the rasteriser.</summary>
    private const float Margin = 1;

    private Vector2 min = new(float.MaxValue),
        max = new(float.MinValue);

    /// <summary>The whole pixels within the picture; empty when nothing was added or nothing falls on it.</summary>
    public readonly PixelRect Pixels
    {
        get
        {
            if (min.X > max.X)
                return default;
            int left = (int)MathF.Max(MathF.Floor(min.X - Margin), 0),
                bottom = (int)MathF.Max(MathF.Floor(min.Y - Margin), 0);
            int right = (int)MathF.Min(MathF.Ceiling(max.X + Margin), size.Width),
                top = (int)MathF.Min(MathF.Ceiling(max.Y + Margin), size.Height);
            return right <= left || top <= bottom ? default : new(left, bottom, right - left, top - bottom);
        }
    }

    /// <summary>False when a corner of the box lies behind the camera, where it has no place on the picture.</summary>
    public bool Add(Bounds local, in MeshInstance instance)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var point = new Vector4(local.Center + local.Extents * sign, 1);
            var world = new Vector4(
                Vector4.Dot(instance.X, point),
                Vector4.Dot(instance.Y, point),
                Vector4.Dot(instance.Z, point),
                1
            );
            var clip = Vector4.Transform(world, viewProjection);
            if (clip.W < 1e-4f)
                return false;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * 0.5f * size.Vector;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return true;
    }
}
