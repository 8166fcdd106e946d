namespace Orbisk.Engine;

/// <summary>One frame of the interface, back to front. Rebuilt in place every frame.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = [];

    /// <summary>Triangles, three vertices each, shared by all sprite commands.</summary>
    public List<UiVertex> Vertices { get; } = [];

    internal void Clear()
    {
        Commands.Clear();
        Vertices.Clear();
    }
}

/// <param name="Position">Canvas units: the origin is the middle of the canvas, y runs up.</param>
/// <param name="Uv">(0, 0) is the top left of the painted sprite, (1, 1) its bottom right.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>What a widget takes over from its ancestors when it is drawn.</summary>
/// <param name="Transform">From the widget's box, whose middle is the origin, to the canvas.</param>
/// <param name="Clip">Nothing is drawn outside this part of the canvas.</param>
/// <param name="Grey">0 keeps the colours, 1 drains them.</param>
/// <param name="Bright">Added to every colour channel; negative darkens.</param>
public readonly record struct DrawState(Matrix3x2 Transform, Rect Clip, float Alpha, float Grey, float Bright);

/// <summary>Draws exactly one of <see cref="Sprite"/>, <see cref="Text"/> and <see cref="Stage"/>.</summary>
public readonly record struct DrawCommand(DrawState State, Vector2 Size, Color Tint)
{
    /// <summary>Painted into a box of <see cref="Size"/> canvas units and mapped on the command's vertices.</summary>
    public Sprite? Sprite { get; init; }
    public int FirstVertex { get; init; }
    public int VertexCount { get; init; }

    /// <summary>Set in a box of <see cref="Size"/> canvas units, shrunk until it fits.</summary>
    public string? Text { get; init; }
    public TextStyle Style { get; init; }

    /// <summary>Seen through its camera, in a box of <see cref="Size"/> canvas units.</summary>
    public Stage? Stage { get; init; }
}

/// <param name="Size">The largest font size, in canvas units.</param>
/// <param name="Outline">The colour of the round outline; none when it is clear.</param>
/// <param name="Wrap">Long lines break between words before the text shrinks. A line feed always breaks.</param>
public readonly record struct TextStyle(
    float Size,
    Color Fill,
    Color Outline = default,
    TextAlign Align = TextAlign.Center,
    bool Wrap = false
);

public enum TextAlign
{
    Center,
    Left,
    Right,
}
