namespace Orbisk.Art;

/// <summary>How to make one model. It is drawn at any handy scale, about 100 across, and then fitted to its width.</summary>
internal sealed class ModelRecipe
{
    /// <summary>An icon is painted once and seen close, so it can afford to be smoother than the item.</summary>
    private const int IconTriangles = 3000;

    private readonly Lazy<Mesh> mesh;

    /// <param name="width">The longer side of the footprint, in world units.</param>
    public ModelRecipe(string name, float width, Action<MeshBuilder> draw)
    {
        Name = name;
        Budget = width switch
        {
            <= 1.5f => (250, 90),
            <= 4.5f => (600, 240),
            _ => (2000, 800),
        };
        mesh = new(() => Make(width, draw, Budget));
        Lazy<Mesh> portrait = new(() =>
            Make(width, m => m.Group(draw).Turn(0, IconYaw, 0).Turn(-IconPitch, 0, 0), (IconTriangles, 0))
        );
        Icon = new ModelSprite(name, () => portrait.Value);
    }

    public string Name { get; }
    public Mesh Mesh => mesh.Value;
    public ModelSprite Icon { get; }

    /// <summary>The most triangles in the mesh and in its coarse twin. The smaller a thing, the more a level holds.</summary>
    public (int Fine, int Coarse) Budget { get; init; }

    /// <summary>Degrees by which the icon is turned to show the model's best side.</summary>
    public float IconYaw { get; init; }

    /// <summary>Degrees by which the icon of a flat thing is tipped towards the viewer.</summary>
    public float IconPitch { get; init; }

    /// <summary>For pieces that must fit together: they are scaled, but not centred and stood on the ground.</summary>
    public bool KeepsOrigin { get; init; }

    private Mesh Make(float width, Action<MeshBuilder> draw, (int Fine, int Coarse) budget)
    {
        var builder = new MeshBuilder();
        draw(builder);
        var drawn = builder.Build(budget.Fine, budget.Coarse);
        var bounds = drawn.Bounds;
        var origin = KeepsOrigin ? Vector3.Zero : bounds.Center with { Y = bounds.Min.Y };
        return Fit(drawn, origin, width / MathF.Max(bounds.Size.X, bounds.Size.Z));
    }

    private static Mesh Fit(Mesh drawn, Vector3 origin, float scale) =>
        new([.. drawn.Vertices.Select(v => v with { Position = (v.Position - origin) * scale })], drawn.Indices)
        {
            Coarse = drawn.Coarse is { } coarse ? Fit(coarse, origin, scale) : null,
        };
}
