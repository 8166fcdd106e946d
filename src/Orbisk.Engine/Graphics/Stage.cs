namespace Orbisk.Engine;

/// <summary>The root of a 3D world. A <see cref="StageView"/> shows it on the canvas.</summary>
public class Stage : Spatial
{
    private readonly List<Model> models = [];

    public Camera? Camera { get; set; }

    /// <summary>What shows where nothing is drawn; clear lets the interface behind the view show through.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>When above 0, lit models darken below y = 0 and are black at this depth.</summary>
    public float DarkDepth { get; set; }

    /// <summary>The active models, in no particular order.</summary>
    public ReadOnlySpan<Model> Models => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(models);

    internal int Enter(Model model)
    {
        models.Add(model);
        return models.Count - 1;
    }

    internal void Leave(int index)
    {
        (models[index] = models[^1]).StageIndex = index;
        models.RemoveAt(models.Count - 1);
    }
}
