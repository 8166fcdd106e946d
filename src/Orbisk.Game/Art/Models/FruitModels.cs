/*
 * Draws the fruit models by adding coloured shapes to the MeshBuilder that each drawing method is
 * handed. The list pairs a name and a world width with a drawing method, and Models joins it with
 * the other lists. ModelRecipe runs a method when the mesh is first asked for, and again for the
 * icon, then centres the result, stands it on the ground and scales it. The methods can therefore
 * use any handy size and height. They keep no state, so Basket can reuse several of them as parts.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

internal static class FruitModels
{
    /// <summary>
    /// Builds new recipes on each read, so a caller that wants to share meshes must keep the array,
    /// as Models does. Names must be unique across all the lists, because ToDictionary throws on a
    /// duplicate. The width also picks the triangle budget: 1.15 gets (250, 90), 3.3 gets (600,
    /// 240) and 5.4 gets (2000, 800).
    /// </summary>
    public static ModelRecipe[] All =>
        [
            new("fruit_apple", 1.15f, Apple),
            new("fruit_orange", 1.1f, OrangeFruit),
            new("fruit_strawberry", 1.1f, m => m.Group(Strawberry).Turn(15, 0, -25)) { IconPitch = 10 },
            new("fruit_pear", 1, Pear),
            new("fruit_plum", 1, Plum),
            new("fruit_lemon_slice", 1.3f, LemonSlice) { IconPitch = 20 },
            new("fruit_kiwi", 1.2f, Kiwi) { IconPitch = 20 },
            new("fruit_cherries", 2.3f, Cherries),
            new("fruit_banana", 3.3f, m => m.Group(Banana).Turn(68, 0, 0).Row(2, 0, 6, 21)),
            new("fruit_grapes", 3.3f, Grapes),
            new("fruit_melon_slice", 4.2f, MelonSlice),
            new("fruit_pineapple", 5.4f, Pineapple),
            new("fruit_watermelon", 7.2f, Watermelon),
            new("fruit_basket", 8.7f, Basket),
        ];

    private static void Apple(MeshBuilder m)
    {
        // Profile points are (radius, height). The last one returns to the axis at 78, below the
        // shoulder at 98, which leaves the dimple where the stem starts.
        m.Lathe(Crimson, (0, 4), (32, -6), (60, 56), (32, 98), (0, 78)).Smooth().Fade(Red);
        m.Cone(Bark, 3, 24, 5).Turn(0, 0, 10).Up(78).Trim();
        m.Leaf(Green, 42).Turn(-30, 70, 0).Up(86);
    }

    private static void OrangeFruit(MeshBuilder m)
    {
        // The ball is centred on the origin, so it spans -47 to 47 after the squash, and the leaf
        // at 48 just clears it. Basket has to place this fruit by its middle, not by its foot.
        m.Ball(Color.Hex(0xff7410), 50).Fade(Color.Hex(0xffa020)).Scale(1, 0.94f, 1);
        m.Leaf(Pine, 34).Turn(-6, 60, 0).Up(48);
        m.Dome(Green, 6).Up(45).Trim();
    }

    private static void Strawberry(MeshBuilder m)
    {
        m.Lathe(Red, (0, -78), (16, -72), (50, -14), (44, 26), (0, 30)).Round(24);
        m.Star(Green, 40, 2, 5, 0.45f).Up(31);
        m.Patch(Yellow, 6, 9).Turn(-88, 0, 0).At(0, 2, -48).Ring(8).Trim();
        // Eight seeds stand 45 degrees apart, so a turn of 22 sets this row in the gaps of the one
        // above. The turn must follow At, or the seeds would spin on the spot instead of moving
        // round the fruit.
        m.Patch(Yellow, 6, 9).Turn(-118, 0, 0).At(0, -28, -42.5f).Turn(0, 22, 0).Ring(8).Trim();
        m.Patch(Yellow, 5, 8).Turn(-120, 0, 0).At(0, -52, -29).Ring(4).Trim();
    }

    private static void Pear(MeshBuilder m)
    {
        m.Lathe(Lime, (0, 0), (48, 0), (50, 52), (25, 72), (20, 112), (0, 112)).Smooth().Fade(Yellow);
        m.Cone(Bark, 3, 22, 5).Turn(0, 0, 12).Up(108).Trim();
        m.Leaf(Pine, 36).Turn(-25, 80, 0).Up(112);
    }

    private static void Plum(MeshBuilder m)
    {
        m.Ball(Color.Hex(0x5a28b8), 50).Fade(Color.Hex(0xa55cf5)).Scale(1, 1.08f, 1);
        m.Leaf(Lime, 40).Turn(-15, -70, 0).Up(54);
        m.Cone(Bark, 3, 18, 4).Up(50).Trim();
    }

    /// <summary>
    /// The layers lie at 26, 27 and 28, one unit apart, so that no two flat faces share a plane and
    /// flicker.
    /// </summary>
    private static void LemonSlice(MeshBuilder m)
    {
        m.Cylinder(Amber, 50, 26).Round(4).Fade(Yellow);
        m.Disc(Cream, 44).Up(27);
        m.Extrude(Yellow, 0, (0, 5), (14, 37), (-14, 37)).Up(28).Ring(7);
    }

    private static void Kiwi(MeshBuilder m)
    {
        m.Cylinder(Bark, 50, 34).Round(4);
        m.Lathe(Green, (46, 35), (0, 36)).Fade(Lime);
        m.Disc(Cream, 13).Up(37);
        // Seeds and core share height 37 without clashing, because the core ends at radius 13 and
        // the seeds start at 17.
        m.Extrude(Ink, 0, (0, 17), (3, 28), (-3, 28)).Up(37).Ring(10);
    }

    private static void Cherries(MeshBuilder m)
    {
        m.Ball(Crimson, 27).Fade(Red).At(28, 27, 0).Mirror();
        m.Tube(Pine, 3, (28, 50, 0), (24, 80, 0), (0, 102, 0)).Mirror();
        m.Leaf(Green, 46).Turn(-15, 100, 0).Up(101);
    }

    /// <summary>
    /// Drawn as an upright curve with no pose of its own: the recipe tips it by 68 degrees and lays
    /// out two, while Basket tips a single one by 30.
    /// </summary>
    private static void Banana(MeshBuilder m)
    {
        m.Tube(Amber, 14, (-50, 30, 0), (-30, 0, 0), (26, -4, 0), (50, 36, 0))
            .Taper(0.35f, 0.9f, 1, 1, 0.85f, 0.3f)
            .Fade(Yellow);
        m.Tube(Bark, 4.5f, (50, 36, 0), (54, 46, 0));
        m.Ball(Bark, 5).At(-52, 33, 0);
    }

    private static void Grapes(MeshBuilder m)
    {
        // Grapes of the lower layer have a centre as high as their radius, so they all touch the
        // ground. A step of 28 is less than the diameter of 32, which presses neighbours together.
        m.Ball(Violet, 16).Fade(Lilac).Row(3, 28, 0, 0).At(0, 16, 26);
        m.Ball(Violet, 16).Fade(Lilac).Row(2, 32, 0, 0).At(0, 16, -2);
        m.Ball(Violet, 15).Fade(Lilac).At(0, 15, -29);
        m.Ball(Violet, 16).Fade(Lilac).Row(2, 28, 0, 0).At(0, 37, 17);
        m.Ball(Violet, 15).Fade(Lilac).At(0, 35, -10);
        m.Tube(Bark, 4, (0, 30, 32), (4, 42, 56));
        m.Leaf(Green, 40).Turn(-20, 60, 0).At(0, 40, 36).Mirror();
    }

    private static void MelonSlice(MeshBuilder m)
    {
        // All layers take the same turn last, so their offsets are measured in the untilted slice.
        // Rind, pith and flesh span heights 0 to 22, -1 to 23 and -2 to 24, so each inner layer
        // shows on both faces.
        m.Extrude(Pine, 22, HalfMoon(54)).Turn(-60, 0, 0);
        m.Extrude(Cream, 24, HalfMoon(48)).At(0, -1, 1).Turn(-60, 0, 0);
        m.Extrude(Red, 26, HalfMoon(43)).At(0, -2, 2).Turn(-60, 0, 0);
        m.Disc(Ink, 3).Scale(1, 1, 1.6f).Row(4, 18, 0, 0).At(0, 25, -12).Turn(-60, 0, 0);
        m.Disc(Ink, 3).Scale(1, 1, 1.6f).Row(3, 18, 0, 0).At(0, 25, -27).Turn(-60, 0, 0);
    }

    /// <summary>
    /// Fifteen points along a half circle on the negative side of the second axis. For radius 54
    /// they run from (54, 0) through (0, -54) at i = 7 to (-54, 0), and closing the outline gives
    /// the straight cut.
    /// </summary>
    private static (float, float)[] HalfMoon(float radius) =>
        [.. Enumerable.Range(0, 15).Select(i => (radius * float.CosPi(i / 14f), -radius * float.SinPi(i / 14f)))];

    private static void Pineapple(MeshBuilder m)
    {
        m.Ball(Crust, 48).Scale(1, 1.2f, 1);
        // The studs sit at radius 46 in a ball of 48, so their bases are sunk. They need the same
        // stretch of 1.2 as the ball to stay on its surface.
        m.Cone(Amber, 12, 7).Sides(4).Fade(Yellow).Stud(64, 46, 18, 160).Scale(1, 1.2f, 1);
        m.Leaf(Pine, 52).Turn(-35, 0, 0).Up(52).Ring(7);
        m.Leaf(Green, 60).Turn(-60, 25, 0).Up(52).Ring(5);
        m.Leaf(Lime, 66).Turn(-80, 0, 0).Up(52).Ring(3);
    }

    private static void Watermelon(MeshBuilder m)
    {
        m.Ball(Green, 50).Stripes(20, Pine, Color.Hex(0x6fd043)).Scale(1, 1.06f, 1).Turn(0, 0, -28);
        // The turn of -28 carries the top of the melon from (0, 53) to about (25, 47). Stem and
        // leaf are placed there by hand, so they must move if the turn changes.
        m.Tube(Bark, 3, (23, 44, 0), (29, 58, 0), (40, 58, 0));
        m.Leaf(Lime, 30).Turn(-15, -110, 0).At(24, 50, 0);
    }

    private static void Basket(MeshBuilder m)
    {
        m.Lathe(Wood, (0, 0), (74, 0), (94, 70), (0, 70)).Ribs(14, 0.06f).Above(24, Dough).Above(46, Wood);
        m.Torus(Dough, 92, 8).Up(72);
        m.Tube(Wood, 7, (-92, 72, 0), (-88, 180, 0), (88, 180, 0), (92, 72, 0));
        // Fruit is scaled before it is placed, and its lower part sinks below the basket's top at
        // 70. The orange, for one, reaches from 92 down to about 61.
        m.Group(Apple).Scale(0.7f).At(-40, 60, -38);
        m.Group(OrangeFruit).Scale(0.66f).At(36, 92, -44);
        m.Group(Pear).Scale(0.75f).At(-42, 62, 36);
        m.Group(Plum).Scale(0.6f).At(48, 94, 28);
        m.Group(Banana).Turn(30, 0, 0).At(0, 112, 4);
    }
}
