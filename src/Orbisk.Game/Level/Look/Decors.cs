/*
 * Hands out flat ground pictures as meshes, by name, from a fixed table. Each entry is a recipe
 * that Picture wraps in a Lazy, so nothing is drawn until Find first asks for that name, and later
 * calls share the same mesh. The recipes combine Rings, Gingham, Flower and Road, which write into
 * the builder that HoleMeshes.Make supplies.
 */
using static Orbisk.Art.Paints;

namespace Orbisk;

/// <summary>The pictures that a level can lay on its ground, by name. Each is one unit across, in layers up to 1 high.</summary>
public static class Decors
{
    private static readonly Dictionary<string, Lazy<Mesh>> Templates = new()
    {
        ["fastfood_plate"] = Picture(m =>
            Rings(m, (0.5f, 0xf4fbff), (0.46f, 0xffc9c2), (0.44f, 0xf4fbff), (0.36f, 0xe2f1f7))
        ),
        ["fastfood_napkin"] = Picture(m => Gingham(m, 0xfff6ea, 0xffd2c8)),
        ["fruit_blanket"] = Picture(m => Gingham(m, 0xfff8e4, 0xbfe3ff)),
        ["fruit_sand"] = Picture(m => Rings(m, (0.5f, 0xc6e283), (0.47f, 0xf6e6ae))),
        ["sweets_doily"] = Picture(m => Flower(m, 16, 0xfff7fb, 0xffe0ef)),
        ["sweets_wafer"] = Picture(m => Gingham(m, 0xffe9c2, 0xf7d59c)),
        ["toys_rug"] = Picture(m =>
            Rings(m, (0.5f, 0x9fd3f5), (0.42f, 0xfff3d6), (0.34f, 0xffc4c9), (0.22f, 0xfff3d6))
        ),
        ["toys_mat"] = Picture(m => Gingham(m, 0xd5f0d0, 0xb9e2f7)),
        ["garden_bed"] = Picture(m => Flower(m, 14, 0xd9d4c0, 0xc9a377)),
        ["garden_pond"] = Picture(m => Rings(m, (0.5f, 0xe8e0bd), (0.46f, 0x9fe0f0), (0.34f, 0x8ad4ee))),
        ["town_plaza"] = Picture(m =>
            Rings(m, (0.5f, 0xa4adcb), (0.47f, 0xf0e4d2), (0.3f, 0xe6d0b8), (0.26f, 0xf0e4d2))
        ),
        ["town_road_x"] = Picture(m => m.Group(Road).Turn(0, 90, 0)),
        ["town_road_z"] = Picture(Road),
    };

    public static IEnumerable<string> Names => Templates.Keys;

    /// <summary>
    /// An unknown name gives null; a known one is drawn here on its first use.
    /// </summary>
    public static Mesh? Find(string name) => Templates.GetValueOrDefault(name)?.Value;

    private static Lazy<Mesh> Picture(Action<MeshBuilder> draw) => new(() => HoleMeshes.Make(400, draw));

    /// <summary>Bands side by side rather than discs on top of each other, so that no pixel is shaded twice.</summary>
    private static void Rings(MeshBuilder m, params (float Radius, int Rgb)[] rings)
    {
        // Each band runs inward to the next entry's radius and the last one to 0, so radii must be
        // listed from large to small: fruit_sand gives 0.5 to 0.47, then 0.47 to 0.
        foreach (var (i, (radius, rgb)) in rings.Index())
            m.Lathe(Color.Hex(rgb), (radius, 0), (i + 1 < rings.Length ? rings[i + 1].Radius : 0, 0))
                .Sides(48)
                .Up(0.9f);
    }

    private static void Gingham(MeshBuilder m, int light, int dark)
    {
        const int Squares = 7;
        // Two even indices give the dark colour, two odd ones the light, and a mixed pair the
        // shade halfway. As 7 is odd, all four corners come out dark.
        for (int x = 0; x < Squares; x++)
        for (int z = 0; z < Squares; z++)
            m.Patch(Color.Lerp(Color.Hex(dark), Color.Hex(light), (x % 2 + z % 2) / 2f), 1f / Squares, 1f / Squares)
                .At((x + 0.5f) / Squares - 0.5f, 0.9f, (z + 0.5f) / Squares - 0.5f);
    }

    private static void Flower(MeshBuilder m, int petals, int edge, int middle)
    {
        // The petals reach 0.405 + 0.095 = 0.5, the picture's edge. They lie lower than the rings,
        // which cover their inner parts up to 0.42.
        m.Disc(Color.Hex(edge), 0.095f).Sides(14).At(0, 0.4f, 0.405f).Ring(petals);
        Rings(m, (0.42f, edge), (0.38f, middle));
    }

    private static void Road(MeshBuilder m)
    {
        m.Patch(Color.Hex(0x8f98b8), 1, 1).Up(0.4f);
        m.Patch(Cream, 0.03f, 1).Row(2, 0.9f, 0, 0).Up(0.9f);
        // Ten dashes 0.1 apart fill the whole length, so the rhythm carries on where two equal
        // pieces meet end to end.
        m.Patch(Cream, 0.04f, 0.05f).Row(10, 0, 0, 0.1f).Up(0.9f);
    }
}
