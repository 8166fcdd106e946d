using System.Collections.Concurrent;

namespace Orbisk.Engine;

/// <summary>
/// The description of a picture. The renderer paints it on first use, at the size in which it is laid out, and keeps
/// the result for as long as it sees the same instance.
/// </summary>
public abstract class Sprite(string name)
{
    private static readonly ConcurrentDictionary<string, FileSprite> Files = new();

    /// <summary>Plain white, for an image that is only a colour.</summary>
    public static readonly Sprite Solid = new DrawnSprite(
        "solid",
        s => $"<rect width='{s.X}' height='{s.Y}' fill='#fff'/>"
    );

    public string Name => name;

    /// <summary>The picture in <c>data/art/NAME.svg</c>.</summary>
    public static Sprite Named(string name) => Files.GetOrAdd(name, static n => new FileSprite(n));

    public override string ToString() => name;
}

/// <summary>An SVG file, fitted into its box without distortion.</summary>
public sealed class FileSprite : Sprite
{
    internal FileSprite(string name)
        : base(name) { }

    public string Path => $"art/{Name}.svg";
}

/// <summary>SVG elements written for the size of the box: one unit is one canvas unit, y runs down.</summary>
public sealed class DrawnSprite(string name, Func<Vector2, string> elements) : Sprite(name)
{
    /// <summary>
    /// When above 0 the sprite is painted once, three borders square, and stretched as a nine-slice. For boxes whose
    /// size is animated.
    /// </summary>
    public float Border { get; init; }

    public string Elements(Vector2 size) => elements(size);
}

/// <summary>An icon rendered from a model, seen from the front and above and fitted into its box.</summary>
public sealed class ModelSprite(string name, Func<Mesh> mesh) : Sprite(name)
{
    public Mesh Mesh => mesh();
}
