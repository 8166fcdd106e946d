/*
 * Gives the bench a yardstick in `floorMs`, the figure that the home and level frames state their
 * limits as multiples of. A stage with one camera and a grid of spheres is built once, and the
 * same unchanging scene is then drawn over and over under the stopwatch. No game frame is played
 * between the samples, so the time is that of drawing and showing alone.
 */
namespace Orbisk.Dev;

/// <summary>A bare frame of 500 lit spheres: what this machine's renderer costs, to judge other frames by.</summary>
public sealed class FloorFrame : IMeasurement
{
    private const int Columns = 20;
    private const int Rows = 25;

    // 224 triangles: two to a facet, less one at each pole.
    private const int Slices = 16;
    private const int Stacks = 8;

    public IEnumerable<Figure> Measure()
    {
        using var studio = new Studio();
        using var game = TestGame.With(Spheres);
        // 60 untimed draws come first, so that one-time costs of the first frames stay out of the
        // 300 samples.
        var samples = Samples.Of(() => studio.Show(game.Runtime), count: 300, warmUps: 60);
        return [new Figure("floorMs", samples.Median), new Figure("floorP99Ms", samples.P99)];
    }

    private static Widget Spheres()
    {
        var stage = new Stage { Background = Color.Hex(0x9fd86a) };
        stage.Camera = stage.Add(new Camera { Position = new Vector3(0, 42, -22) });
        stage.Camera.LookAt(Vector3.Zero);
        var sphere = Sphere(radius: 0.5f);
        // Cells are centred on the origin: x runs from -9.5 to 9.5 and z from -12 to 12 before
        // scaling. At 1.05 apart, spheres of diameter 1 do not touch. All the models share the one
        // mesh.
        for (int i = 0; i < Columns * Rows; i++)
        {
            var cell = new Vector3(i % Columns - (Columns - 1) / 2f, 0, i / Columns - (Rows - 1) / 2f);
            stage.Add(new Model(sphere) { LocalPosition = cell * new Vector3(1.05f, 0, 1.6f) });
        }
        var view = new StageView(stage).Stretch();
        view.Add(stage);
        return view;
    }

    private static Mesh Sphere(float radius)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int stack = 0; stack <= Stacks; stack++)
        for (int slice = 0; slice < Slices; slice++)
        {
            // Stack 0 is the top pole and stack 8 the bottom one. Each pole has 16 vertices in one
            // spot, so that every ring has the same length and the index arithmetic needs no
            // special case.
            var (ring, y) = MathF.SinCos(MathF.PI * stack / Stacks);
            var (z, x) = MathF.SinCos(MathF.Tau * slice / Slices);
            var normal = new Vector3(x * ring, y, z * ring);
            vertices.Add(new Vertex(normal * radius, normal, Color.Hex(0xef3e55)));
            // The remainder closes the ring: beside slice 15 comes slice 0 of the same stack.
            var (here, beside) = (stack * Slices + slice, stack * Slices + (slice + 1) % Slices);
            // Each inner ring adds one triangle towards the ring below and one towards the ring
            // above, so neighbouring rings complete each other's facets: 7 rings × 16 slices × 2 =
            // 224. Poles add none, which also keeps the indices in range.
            if (stack is > 0 and < Stacks)
                indices.AddRange([here, beside, here + Slices, here, beside - Slices, beside]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
