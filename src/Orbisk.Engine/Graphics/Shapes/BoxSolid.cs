/*
 * Lays one grid over a ball, with rows from pole to pole and columns around it, and pushes each
 * eighth out to its own corner of the box. The quads that bridge the gaps between eighths form the
 * flat sides. Two more quads then close the bottom and the top.
 */
namespace Orbisk.Engine;

/// <summary>A box, rounded as a ball that has been cut into eighths and pulled apart.</summary>
internal sealed class BoxSolid(Color color, Vector3 size) : Solid(color)
{
    private protected override void Tessellate(Surface surface, Detail detail)
    {
        var half = size / 2;
        // The cap keeps the core from going negative: size (4, 2, 6) with rounding 3 gives radius
        // 1 and core (1, 0, 2).
        var radius = Rounding < detail.Error ? 0 : MathF.Min(Rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = Curves.Sides(radius, detail.Error) / 4;
        var core = half - new Vector3(radius);
        var perQuarter = steps + 1;

        Vertex Corner(int row, int column)
        {
            // A quarter ends at the angle where the next begins, but in another octant, so the
            // quad between them is flat. The % 4 joins the last column to the first.
            var (upper, quarter) = (row / perQuarter, column / perQuarter % 4);
            var (y, level) = float.SinCosPi((upper - 1 + (float)(row % perQuarter) / steps) / 2);
            var (x, z) = float.SinCosPi((quarter + (float)(column % perQuarter) / steps) / 2);
            var normal = new Vector3(x * level, y, z * level);
            var octant = new Vector3(quarter < 2 ? 1 : -1, upper * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return new Vertex(octant * core + normal * radius + Vector3.UnitY * half.Y, normal, Color);
        }

        for (var row = 0; row < perQuarter * 2 - 1; row++)
        for (var column = 0; column < perQuarter * 4; column++)
            surface.Quad(
                Corner(row, column),
                Corner(row, column + 1),
                Corner(row + 1, column + 1),
                Corner(row + 1, column)
            );
        foreach (var row in (int[])[0, perQuarter * 2 - 1])
            surface.Quad(
                Corner(row, 0),
                Corner(row, perQuarter),
                Corner(row, perQuarter * 2),
                Corner(row, perQuarter * 3)
            );
    }
}
