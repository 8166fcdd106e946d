namespace Orbisk.Art;

/// <summary>A brick on the grid: its lowest corner, and its length and depth in studs. Every brick is one stud high.</summary>
public readonly record struct Brick(int X, int Y, int Z, int Width, int Depth, Color Color);

/// <summary>
/// A toy as coloured cells, one stud each. Ranges include both ends, later shapes paint over earlier ones, and the toy
/// faces -z.
/// </summary>
public sealed class BrickPlan
{
    private static readonly (int Width, int Depth)[] Moulds =
    [
        (4, 2),
        (2, 4),
        (3, 2),
        (2, 3),
        (2, 2),
        (4, 1),
        (1, 4),
        (3, 1),
        (1, 3),
        (2, 1),
        (1, 2),
        (1, 1),
    ];

    private readonly Dictionary<(int X, int Y, int Z), Color> cells = [];

    public IReadOnlyCollection<(int X, int Y, int Z)> Cells => cells.Keys;

    public bool Has(int x, int y, int z) => cells.ContainsKey((x, y, z));

    public void Box(Color color, (int From, int To) x, (int From, int To) y, (int From, int To) z) =>
        Fill(color, x, y, z, (_, _) => true);

    /// <summary>A box and its mirror image across x = 0.</summary>
    public void Pair(Color color, (int From, int To) x, (int From, int To) y, (int From, int To) z)
    {
        Box(color, x, y, z);
        Box(color, (-x.To, -x.From), y, z);
    }

    /// <summary>Round layers about a point of the ground.</summary>
    public void Round(Color color, float radius, (int From, int To) y, int x = 0, int z = 0, float stretchZ = 1)
    {
        int reach = (int)(radius * Math.Max(1, stretchZ));
        Fill(
            color,
            (x - reach, x + reach),
            y,
            (z - reach, z + reach),
            (i, k) => new Vector2(i - x, (k - z) / stretchZ).Length() <= radius
        );
    }

    /// <summary>Takes cells away again.</summary>
    public void Cut((int From, int To) x, (int From, int To) y, (int From, int To) z) => Box(Color.Clear, x, y, z);

    /// <summary>The cells as the largest bricks that fit, from the bottom up and from the back to the front.</summary>
    public List<Brick> ToBricks()
    {
        var (left, bricks) = (new Dictionary<(int X, int Y, int Z), Color>(cells), new List<Brick>());
        foreach (var (x, y, z) in cells.Keys.OrderBy(cell => (cell.Y, cell.Z, cell.X)))
        {
            if (!left.TryGetValue((x, y, z), out var color))
                continue;
            // Every other layer prefers its bricks crosswise, so that the joints are staggered.
            var (width, depth) = Moulds
                .Select(mould => y % 2 == 0 ? mould : (Width: mould.Depth, Depth: mould.Width))
                .First(mould =>
                    Covered(mould.Width, mould.Depth)
                        .All(cell => left.TryGetValue(cell, out var other) && other == color)
                );
            foreach (var cell in Covered(width, depth))
                left.Remove(cell);
            bricks.Add(new Brick(x, y, z, width, depth, color));

            IEnumerable<(int, int, int)> Covered(int w, int d) =>
                Enumerable.Range(0, w * d).Select(i => (x + i % w, y, z + i / w));
        }
        return [.. bricks.OrderBy(brick => (brick.Y, -brick.Z, brick.X))];
    }

    private void Fill(
        Color color,
        (int From, int To) x,
        (int From, int To) y,
        (int From, int To) z,
        Func<int, int, bool> isInside
    )
    {
        for (int j = y.From; j <= y.To; j++)
        for (int k = z.From; k <= z.To; k++)
        for (int i = x.From; i <= x.To; i++)
            if (color == Color.Clear)
                cells.Remove((i, j, k));
            else if (isInside(i, k))
                cells[(i, j, k)] = color;
    }
}
