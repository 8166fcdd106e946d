using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>
/// A stage's picture, with what it was drawn from. A stage that stands still under a popup is the same picture frame
/// after frame, and need not be rasterised again.
/// </summary>
internal sealed class KeptStage(RenderTarget target) : IDisposable
{
    public RenderTarget Target => target;
    public StageRecord Record { get; } = new();

    public void Dispose() => target.Dispose();
}

/// <summary>What a stage's picture was drawn from: the view, and every batch with its instances and its material's state.</summary>
public sealed class StageRecord
{
    private readonly List<(Mesh Mesh, Material Material, int Version, int Count)> batches = [];
    private readonly List<MeshInstance> instances = [];
    private (Matrix4x4, Vector3, Color, float) view;
    private bool isKept;

    /// <summary>True when a picture of these batches would be the one drawn last; otherwise they are remembered.</summary>
    public bool Shows(StageBatches stage)
    {
        if (isKept && IsSame(stage))
            return true;
        Remember(stage);
        return false;
    }

    private bool IsSame(StageBatches stage)
    {
        if (view != (stage.ViewProjection, stage.Gaze, stage.Background, stage.DarkDepth))
            return false;
        var drawn = stage.Batches;
        if (drawn.Length != batches.Count)
            return false;
        var kept = CollectionsMarshal.AsSpan(instances);
        for (int i = 0, first = 0; i < drawn.Length; first += batches[i].Count, i++)
        {
            var (batch, (mesh, material, version, count)) = (drawn[i], batches[i]);
            if (batch.Mesh != mesh || batch.Material != material || batch.Material.Version != version)
                return false;
            if (!MemoryMarshal.AsBytes(batch.Instances).SequenceEqual(MemoryMarshal.AsBytes(kept.Slice(first, count))))
                return false;
        }
        return true;
    }

    private void Remember(StageBatches stage)
    {
        view = (stage.ViewProjection, stage.Gaze, stage.Background, stage.DarkDepth);
        batches.Clear();
        instances.Clear();
        foreach (var batch in stage.Batches)
        {
            batches.Add((batch.Mesh, batch.Material, batch.Material.Version, batch.Instances.Length));
            instances.AddRange(batch.Instances);
        }
        isKept = true;
    }
}
