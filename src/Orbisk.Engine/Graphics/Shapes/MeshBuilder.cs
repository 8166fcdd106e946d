namespace Orbisk.Engine;

/// <summary>
/// Puts a model together from solids, one line each: <c>m.Ball(red, 50).Scale(1, 0.8f, 1).At(0, 40, 0)</c>. A recipe
/// never says how many sides a curve has; <see cref="Build"/> spends a triangle budget where it shows most.
/// Balls and tori are centred on their origin, the other solids stand on it.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Solid> solids = [];

    /// <summary>Spins a profile of (radius, height) points about y. List them from the underside, out and up.</summary>
    public LatheSolid Lathe(Color color, params (float Radius, float Y)[] profile) =>
        Add(new LatheSolid(color, (rounding, error) => Curves.Rounded(profile, rounding, error, closed: false)));

    public LatheSolid Ball(Color color, float radius) =>
        Add(new LatheSolid(color, (_, error) => Curves.Arc(0, radius, -90, 90, error)));

    /// <summary>The upper half of a ball, open below.</summary>
    public LatheSolid Dome(Color color, float radius) =>
        Add(new LatheSolid(color, (_, error) => Curves.Arc(0, radius, 0, 90, error)));

    public LatheSolid Torus(Color color, float radius, float thickness) =>
        Add(new LatheSolid(color, (_, error) => Curves.Arc(radius, thickness, -180, 180, error)));

    public LatheSolid Cylinder(Color color, float radius, float height) => Cone(color, radius, height, radius);

    public LatheSolid Cone(Color color, float radius, float height, float topRadius = 0) =>
        Lathe(color, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A one-sided spot that faces up, to lay on another solid.</summary>
    public LatheSolid Disc(Color color, float radius) => Lathe(color, (radius, 0), (0, 0));

    public Solid Box(Color color, float width, float height, float depth) =>
        Add(new BoxSolid(color, new Vector3(width, height, depth)));

    /// <summary>Raises an outline drawn on the ground. With no height it is a one-sided patch that faces up.</summary>
    public PrismSolid Extrude(Color color, float height, params (float X, float Z)[] outline) =>
        Add(new PrismSolid(color, height, outline));

    /// <summary>A one-sided rectangle, centred on its origin, that faces up.</summary>
    public PrismSolid Patch(Color color, float width, float depth) =>
        Extrude(
            color,
            0,
            (-width / 2, -depth / 2),
            (width / 2, -depth / 2),
            (width / 2, depth / 2),
            (-width / 2, depth / 2)
        );

    public PrismSolid Star(Color color, float radius, float height, int points = 5, float waist = 0.5f) =>
        Extrude(
            color,
            height,
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i =>
                    {
                        var (x, z) = float.SinCosPi((float)i / points);
                        var reach = i % 2 == 0 ? radius : radius * waist;
                        return (x * reach, z * reach);
                    }),
            ]
        );

    /// <summary>A hose with round ends along a path.</summary>
    public TubeSolid Tube(Color color, float radius, params (float X, float Y, float Z)[] path) =>
        Add(new TubeSolid(color, radius, [.. path.Select(p => new Vector3(p.X, p.Y, p.Z))]));

    /// <summary>Gathers what <paramref name="recipe"/> adds into one solid, to be placed or repeated as a whole.</summary>
    public Solid Group(Action<MeshBuilder> recipe)
    {
        var inner = new MeshBuilder();
        recipe(inner);
        return Add(new GroupSolid(inner.solids));
    }

    /// <summary>The smoothest mesh within a budget, with a <see cref="Mesh.Coarse"/> one if that has a budget too.</summary>
    public Mesh Build(int triangles, int coarseTriangles = 0) =>
        Weld(Fit(triangles, coarse: false), coarseTriangles > 0 ? Weld(Fit(coarseTriangles, coarse: true)) : null);

    private T Add<T>(T solid)
        where T : Solid
    {
        solids.Add(solid);
        return solid;
    }

    /// <summary>Bisects for the smallest error that the budget pays for; failing that, gives the roughest mesh.</summary>
    private List<Vertex> Fit(int triangles, bool coarse)
    {
        List<Vertex> corners = [];
        Tessellate(corners, new Detail(float.MaxValue, coarse));
        var size = corners.Count > 0 ? corners.Max(v => v.Position.Length()) : 1;
        float tooFine = size / 1000,
            fits = size / 2;
        for (var step = 0; step < 8; step++)
        {
            var detail = new Detail(MathF.Sqrt(tooFine * fits), coarse);
            if (solids.Sum(solid => solid.CountTriangles(detail)) <= triangles)
                fits = detail.Error;
            else
                tooFine = detail.Error;
        }
        Tessellate(corners, new Detail(fits, coarse));
        return corners;
    }

    private void Tessellate(List<Vertex> corners, Detail detail)
    {
        corners.Clear();
        foreach (var solid in solids)
            solid.AppendTo(corners, detail);
    }

    private static Mesh Weld(List<Vertex> corners, Mesh? coarse = null)
    {
        Dictionary<Vertex, int> seen = [];
        List<Vertex> vertices = [];
        var indices = new int[corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            if (seen.TryAdd(corners[i], vertices.Count))
                vertices.Add(corners[i]);
            indices[i] = seen[corners[i]];
        }
        return new Mesh([.. vertices], indices) { Coarse = coarse };
    }
}
