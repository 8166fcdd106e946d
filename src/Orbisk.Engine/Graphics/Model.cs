namespace Orbisk.Engine;

/// <summary>A mesh on a stage. Models that share mesh and material are drawn together.</summary>
public class Model(Mesh? mesh = null) : Spatial
{
    private Stage? stage;

    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws a soft blob on the plane y = 0 while the model is above it.</summary>
    public bool CastsShadow { get; set; }

    internal int StageIndex { get; set; }

    private protected override void OnActivityChanged()
    {
        stage?.Leave(StageIndex);
        stage = IsActiveInTree ? Stage : null;
        StageIndex = stage?.Enter(this) ?? 0;
    }
}

/// <summary>How a mesh is shaded. A kind with parameters of its own is a subclass that the renderer knows.</summary>
public class Material
{
    public static readonly Material Lit = new() { IsLit = true };
    public static readonly Material Unlit = new();
    public static readonly Material Glass = new() { IsLit = true, IsBlended = true };
    public static readonly Material Glow = new() { IsBlended = true };

    /// <summary>Shaded by the sun and the sky.</summary>
    public bool IsLit { get; init; }

    /// <summary>Drawn by its alpha after everything solid, hiding nothing.</summary>
    public bool IsBlended { get; init; }

    /// <summary>Rises whenever a parameter that shading reads changes, so that a picture of an unchanged stage can be kept.</summary>
    public int Version { get; private set; }

    /// <summary>Called by a kind with parameters of its own after it changes one.</summary>
    protected void Changed() => Version++;

    /// <summary>Sets a parameter, counting it as a change only when its value is new.</summary>
    protected void Change<T>(ref T parameter, T value)
    {
        if (EqualityComparer<T>.Default.Equals(parameter, value))
            return;
        parameter = value;
        Changed();
    }
}
