using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>
/// Everything that a stage's picture is drawn from: the camera, the batches, each material's parameters and every
/// instance. Two equal snapshots give the same pixels.
/// </summary>
internal sealed class StageSnapshot
{
    private readonly List<(Mesh Mesh, Material Material, int Version, int Count)> batches = [];
    private readonly List<MeshInstance> instances = [];
    private (Matrix4x4 ViewProjection, Vector3 Gaze, Color Background, float DarkDepth)? view;

    /// <summary>Whether the stage would now be drawn exactly as when this was taken.</summary>
    public bool Matches(StageBatches stage)
    {
        var drawn = stage.Batches;
        if (view != (stage.ViewProjection, stage.Gaze, stage.Background, stage.DarkDepth))
            return false;
        if (drawn.Length != batches.Count)
            return false;
        var kept = CollectionsMarshal.AsSpan(instances);
        for (int i = 0, at = 0; i < drawn.Length; at += drawn[i].Instances.Length, i++)
        {
            var batch = drawn[i];
            var (mesh, material, version, count) = batches[i];
            if (batch.Mesh != mesh || batch.Material != material || batch.Material.Version != version)
                return false;
            if (batch.Instances.Length != count)
                return false;
            if (!MemoryMarshal.AsBytes(batch.Instances).SequenceEqual(MemoryMarshal.AsBytes(kept.Slice(at, count))))
                return false;
        }
        return true;
    }

    public void Take(StageBatches stage)
    {
        view = (stage.ViewProjection, stage.Gaze, stage.Background, stage.DarkDepth);
        batches.Clear();
        instances.Clear();
        foreach (var batch in stage.Batches)
        {
            batches.Add((batch.Mesh, batch.Material, batch.Material.Version, batch.Instances.Length));
            instances.AddRange(batch.Instances);
        }
    }
}
