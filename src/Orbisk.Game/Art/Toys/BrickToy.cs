using System.Collections.Concurrent;

namespace Orbisk.Art;

/// <summary>The meshes of one toy of studded bricks, each made on first use and shared by every run.</summary>
public sealed class BrickToy
{
    private const float Joint = 0.05f;

    private static readonly ConcurrentDictionary<(int Width, int Depth), Mesh> Moulds = new();
    private static readonly Lazy<Mesh> Stud = new(() =>
        Mould(m => m.Lathe(Color.White, (0.3f, 0), (0.3f, 0.2f), (0, 0.2f)).Sides(10), 30)
    );

    private readonly Lazy<BrickPlan> plan;
    private readonly Lazy<List<Brick>> bricks;
    private readonly Lazy<Mesh> whole;
    private readonly Lazy<Mesh> shell;
    private readonly Lazy<Mesh> outline;
    private readonly ConcurrentDictionary<(int Index, int Count), (Mesh, Vector3)> pieces = new();
    private int madeAhead;

    public BrickToy(string name, Action<BrickPlan> recipe)
    {
        plan = new(() =>
        {
            var drawn = new BrickPlan();
            recipe(drawn);
            return drawn;
        });
        bricks = new(() => plan.Value.ToBricks());
        whole = new(() => Assemble(bricks.Value, Vector3.Zero, hidesCoveredStuds: true));
        shell = new(Skin);
        outline = new(() => new Mesh(Shell.Vertices, [.. Shell.Indices.Reverse()]));
        Icon = new ModelSprite($"toy-{name}", () => Whole);
    }

    public Sprite Icon { get; }
    public Mesh Whole => whole.Value;

    /// <summary>The toy's white outer surface alone, a little inside its bricks, to be drawn see-through.</summary>
    public Mesh Shell => shell.Value;

    /// <summary>The shell inside out: only its far side shows, behind whatever is built.</summary>
    public Mesh Outline => outline.Value;

    /// <summary>One of <paramref name="count"/> even runs of the bricks, about its own middle, and where that belongs.</summary>
    public (Mesh Mesh, Vector3 Place) Piece(int index, int count) =>
        pieces.GetOrAdd(
            (index, count),
            _ =>
            {
                var run = bricks.Value[
                    (bricks.Value.Count * index / count)..(bricks.Value.Count * (index + 1) / count)
                ];
                var place = run.Aggregate(Vector3.Zero, (sum, brick) => sum + BaseOf(brick)) / run.Count;
                return (Assemble(run, place, hidesCoveredStuds: false), place);
            }
        );

    /// <summary>
    /// Makes the shells and the <paramref name="pieceCount"/> pieces on another core, once, so that the first frame to
    /// build the toy does not make them. A piece asked for meanwhile waits for it or makes it; either way it is the same.
    /// </summary>
    public void MakeAhead(int pieceCount)
    {
        if (Interlocked.Exchange(ref madeAhead, 1) != 0)
            return;
        // A thread of its own, so that the pool's threads stay free for what waits on them.
        Task.Factory.StartNew(
            () =>
            {
                _ = Shell.Bounds;
                _ = Outline.Bounds;
                for (int i = 0; i < pieceCount; i++)
                    Piece(i, pieceCount);
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    private static Vector3 BaseOf(Brick brick) =>
        new(brick.X + (brick.Width - 1) / 2f, brick.Y, brick.Z + (brick.Depth - 1) / 2f);

    private static Mesh Mould(Action<MeshBuilder> recipe, int triangles)
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build(triangles);
    }

    private static void Stamp(List<Vertex> vertices, List<int> indices, Mesh mesh, Vector3 at, Color color)
    {
        int first = vertices.Count;
        vertices.AddRange(
            mesh.Vertices.Select(vertex => vertex with { Position = vertex.Position + at, Color = color })
        );
        indices.AddRange(mesh.Indices.Select(index => first + index));
    }

    private Mesh Assemble(List<Brick> run, Vector3 origin, bool hidesCoveredStuds)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var brick in run)
        {
            var body = Moulds.GetOrAdd(
                (brick.Width, brick.Depth),
                size =>
                    Mould(
                        m => m.Box(Color.White, size.Width - Joint, 1 - Joint / 2, size.Depth - Joint).Round(0.08f),
                        60
                    )
            );
            Stamp(vertices, indices, body, BaseOf(brick) - origin, brick.Color);
            for (int x = brick.X; x < brick.X + brick.Width; x++)
            for (int z = brick.Z; z < brick.Z + brick.Depth; z++)
                if (!hidesCoveredStuds || !plan.Value.Has(x, brick.Y + 1, z))
                    Stamp(vertices, indices, Stud.Value, new Vector3(x, brick.Y + 1 - Joint, z) - origin, brick.Color);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private Mesh Skin()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (x, y, z) in plan.Value.Cells)
        foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            if (plan.Value.Has(x + (int)normal.X, y + (int)normal.Y, z + (int)normal.Z))
                continue;
            var middle = new Vector3(x, y + 0.5f, z) + normal * (0.5f - 2 * Joint);
            var u = new Vector3(normal.Y, normal.Z, normal.X) * (0.5f - Joint);
            var v = Vector3.Cross(normal, u);
            int first = vertices.Count;
            foreach (var corner in (Vector3[])[-u - v, u - v, u + v, v - u])
                vertices.Add(new Vertex(middle + corner, normal, Color.White));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
