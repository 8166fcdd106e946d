namespace Orbisk;

/// <summary>A theme's ground, and with it the fence and the scenery that go with that ground.</summary>
/// <param name="Pattern">The weights of checks, stripes, dots and joints, which blend <c>Base</c> into <c>Accent</c>.</param>
/// <param name="Cell">World units after which the pattern repeats.</param>
/// <param name="Angle">Degrees by which the pattern is turned.</param>
public sealed record PlaneTexture(
    string Name,
    Color Base,
    Color Accent,
    Vector4 Pattern,
    float Cell,
    float Angle,
    Color Outside,
    Color Fence,
    Color Posts
)
{
    // csharpier-ignore
    public static IReadOnlyList<PlaneTexture> All { get; } =
    [
        new("fastfood", Hex(0x8fdcd6), Hex(0xa9e9e0), new(1, 0, 0, 0), 5, 0, Hex(0x4fb3bd), Hex(0xfff6e6), Hex(0xf5484f)),
        new("fruit", Hex(0x9bd563), Hex(0xabdf74), new(1, 0, 0, 0), 6, 0, Hex(0x62b552), Hex(0xffe9b8), Hex(0xd9924a)),
        new("sweets", Hex(0xd9c4fa), Hex(0xeadcff), new(0, 0, 1, 0), 3.4f, 45, Hex(0xf7a8cf), Hex(0xffffff), Hex(0xff6fb1)),
        new("toys", Hex(0xf3d3a0), Hex(0xe2b87e), new(0.35f, 0, 0, 0.65f), 7, 45, Hex(0x79b8ef), Hex(0xffdd33), Hex(0x2a8cf0)),
        new("garden", Hex(0x86cf78), Hex(0x9bdb88), new(0.25f, 0.75f, 0, 0), 7, 30, Hex(0x4aa564), Hex(0xffffff), Hex(0xf2f0e4)),
        new("town", Hex(0xc9d0e4), Hex(0xaeb7d3), new(0.25f, 0, 0, 0.75f), 6, 0, Hex(0x84c873), Hex(0x8f9ab8), Hex(0x4a4f78)),
    ];

    /// <summary>The names of the models that stand beyond the fence.</summary>
    public IReadOnlyList<string> Scenery => [.. Models.Names.Where(name => name.StartsWith($"scenery_{Name}_"))];

    private static Color Hex(int rgb) => Color.Hex(rgb);
}
