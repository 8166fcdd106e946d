/*
 * Draws a sprite whole, partly filled or as a nine-slice. Image picks the shape, and SpriteShape
 * appends its triangles to the draw list, then Finish adds one command covering them. Create the
 * shape before its vertices are added, and let nothing else add vertices until Finish.
 */
namespace Orbisk.Engine;

public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

public class Image(Sprite? sprite = null, float width = 0, float height = 0) : Widget(width, height)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public FillMode FillMode { get; set; }

    /// <summary>The share of the sprite that shows.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(DrawList list, in DrawState state, Vector2 size)
    {
        // An empty box stops here, which also keeps the nine-slice from dividing by zero.
        if (Sprite is null || FillAmount <= 0 || size.X <= 0 || size.Y <= 0)
            return;
        var shape = new SpriteShape(list, state, size);
        float amount = Math.Min(FillAmount, 1);
        // A border takes precedence over the fill mode, so the amount does not cut a nine-slice.
        if (Sprite is DrawnSprite { Border: > 0 and var border })
        {
            shape.AddNineSlice(border);
            // The sprite is painted three borders square, so each third is one border wide: a
            // border of 20 gives 60 by 60.
            size = new Vector2(3 * border);
        }
        else if (FillMode == FillMode.Radial && amount < 1)
            shape.AddSector(amount);
        else
            shape.AddPart(Vector2.Zero, FillMode == FillMode.Vertical ? new(1, amount) : new(amount, 1));
        shape.Finish(Sprite, size, Tint);
    }
}

/// <summary>Cuts one sprite command into triangles. Points are shares of the box, from its bottom left.</summary>
internal readonly struct SpriteShape(DrawList list, DrawState state, Vector2 size)
{
    /// <summary>
    /// Marks where this shape's vertices begin; Finish counts from here.
    /// </summary>
    private readonly int first = list.Vertices.Count;

    /// <summary>
    /// Box and sprite get the same shares, so a partial fill crops the picture instead of squeezing
    /// it.
    /// </summary>
    public void AddPart(Vector2 min, Vector2 max) => AddQuad(min, max, min, max);

    public void AddNineSlice(float border)
    {
        // Capped at half, so opposite borders meet but never cross. A border of 20 in a box of 100
        // by 30 gives 0.2 and 0.5.
        var edge = Vector2.Min(new Vector2(border) / size, new Vector2(0.5f));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            AddQuad(
                new(cuts[x].X, cuts[y].Y),
                new(cuts[x + 1].X, cuts[y + 1].Y),
                new Vector2(x, y) / 3,
                new Vector2(x + 1, y + 1) / 3
            );
    }

    /// <summary>
    /// A share of 0.3 makes three triangles, ending at 0.125, 0.25 and 0.3 of a turn.
    /// </summary>
    public void AddSector(float share)
    {
        // An eighth of a turn never passes a corner, so each triangle's outer side lies on the box's edge.
        for (float from = 0; from < share; from += 0.125f)
            foreach (
                var point in (ReadOnlySpan<Vector2>)[new(0.5f), OnEdge(from), OnEdge(Math.Min(from + 0.125f, share))]
            )
                Add(point, point);
    }

    public void Finish(Sprite sprite, Vector2 paintedSize, Color tint) =>
        list.Commands.Add(
            new DrawCommand(state, paintedSize, tint)
            {
                Sprite = sprite,
                FirstVertex = first,
                VertexCount = list.Vertices.Count - first,
            }
        );

    private static Vector2 OnEdge(float turn)
    {
        // The sine goes to x and the cosine to y, so turn 0 points up and 0.25 points right.
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by twice the larger part stretches the direction to the box's edge: turn 0.125
        // lands on the corner (1, 1).
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    private void AddQuad(Vector2 min, Vector2 max, Vector2 spriteMin, Vector2 spriteMax)
    {
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)]
        )
            Add(min + (max - min) * corner, spriteMin + (spriteMax - spriteMin) * corner);
    }

    /// <summary>
    /// The box is centred on the origin before the transform. Sprite shares count from the bottom,
    /// so y is flipped for the vertex.
    /// </summary>
    private void Add(Vector2 inBox, Vector2 inSprite) =>
        list.Vertices.Add(
            new UiVertex(
                Vector2.Transform((inBox - new Vector2(0.5f)) * size, state.Transform),
                new(inSprite.X, 1 - inSprite.Y)
            )
        );
}
