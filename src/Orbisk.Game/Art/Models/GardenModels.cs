/*
 * Draws the garden models, from a mushroom to a windmill, as chains of simple shapes in a
 * MeshBuilder. The list ties each drawing method to a name and a width; Models collects it, and
 * ModelRecipe runs the method on first use and fits the result to that width. Within a chain the
 * order of steps matters, since a turn after a move swings the shape about the origin. Parts that
 * belong together repeat the same final steps, so they have to be changed together.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

internal static class GardenModels
{
    public static ModelRecipe[] All =>
        [
            new("garden_mushroom", 1.2f, Mushroom),
            new("garden_flower", 1.3f, Flower),
            new("garden_ladybird", 1.2f, Ladybird),
            new("garden_carrot", 1.5f, Carrot),
            new("garden_stump", 1.2f, Stump),
            new("garden_pot", 1.1f, FlowerPot),
            new("garden_gnome", 2, Gnome),
            new("garden_watering_can", 3.6f, WateringCan),
            new("garden_pumpkin", 4.1f, Pumpkin),
            new("garden_well", 5.6f, Well),
            new("garden_apple_tree", 6.8f, AppleTree),
            new("garden_windmill", 8.7f, Windmill),
        ];

    private static void Mushroom(MeshBuilder m)
    {
        m.Lathe(Cream, (0, 0), (28, 0), (17, 64));
        // Gills, cap and spots all end with the same turn of 16 and nearly the same lift. Changing
        // one alone would pull the cap apart; the spots go one unit higher to clear the red.
        m.Lathe(Dough, (0, 0), (50, 0)).Turn(16, 0, 0).Up(60);
        m.Dome(Red, 50).Scale(1, 0.8f, 1).Turn(16, 0, 0).Up(60);
        m.Disc(White, 9).Stud(6, 50, 0, 75).Scale(1, 0.8f, 1).Turn(16, 0, 0).Up(61);
    }

    private static void Flower(MeshBuilder m)
    {
        m.Cone(Pine, 16, 34, 5).Sides(4);
        m.Patch(Pink, 34, 42).Round(15).Turn(-14, 0, 0).At(0, 40, 30).Ring(5);
        // 166 is 180 - 14, so these petals have the tilt of the ones above but face the other way,
        // which gives the blossom an underside.
        m.Patch(Pink, 34, 42).Turn(166, 0, 0).Scale(0.75f).At(0, 38, 28).Ring(5).Trim();
        m.Dome(Amber, 17).Fade(Yellow).Scale(1, 0.7f, 1).Up(36);
        m.Leaf(Pine, 52).Turn(-12, 110, 0).Up(4).Mirror().Trim();
    }

    private static void Ladybird(MeshBuilder m)
    {
        m.Lathe(Ink, (0, 0), (44, 0));
        m.Dome(Red, 44);
        m.Ball(Ink, 21).At(0, 20, -40);
        // The spots are spread at radius 44.5, half a unit outside the shell of 44, so that they
        // are not buried in it.
        m.Disc(Ink, 9).Stud(6, 44.5f, 12, 70);
        m.Disc(White, 6).Turn(-55, -20, 0).At(9, 33, -55).Mirror().Trim();
    }

    private static void Carrot(MeshBuilder m)
    {
        // The carrot is drawn upright with its tip at -62 and then laid along x, which brings the
        // thick end to about x = 28. The leaves at x = 22 therefore start inside it.
        m.Lathe(Orange, (0, -62), (8, -58), (25, 26), (0, 28)).Round(14).Sideways().Up(22);
        m.Leaf(Pine, 46).Turn(-10, 58, 0).At(22, 24, 0);
        m.Leaf(Green, 50).Turn(-22, 90, 0).At(22, 24, 0);
        m.Leaf(Pine, 46).Turn(-10, 122, 0).At(22, 24, 0);
    }

    private static void Stump(MeshBuilder m)
    {
        m.Lathe(Bark, (0, 0), (54, 0), (48, 48), (0, 48)).Ribs(7, 0.08f);
        // Each disc is smaller and one unit higher than the last, so what stays visible are rings:
        // pale from 41 to 28, dark to 22, pale to 9, dark in the middle.
        m.Disc(Dough, 41).Up(49);
        m.Disc(Wood, 28).Up(50);
        m.Disc(Dough, 22).Up(51);
        m.Disc(Wood, 9).Up(52).Trim();
    }

    private static void FlowerPot(MeshBuilder m)
    {
        // The profile climbs the outside, crosses the rim at 74 and comes down inside to 66, where
        // it closes. The soil lies just above that floor, with the radius of the inner wall.
        m.Lathe(Coral, (0, 0), (34, 0), (44, 54), (50, 54), (50, 74), (41, 74), (41, 66), (0, 66))
            .Above(54, Color.Hex(0xf08050));
        m.Disc(Cocoa, 41).Up(67);
        m.Star(Green, 36, 0, 4, 0.4f).Up(70);
        m.Patch(Yellow, 18, 22).Round(9).At(0, 72, 14).Ring(5).Trim();
        m.Disc(Red, 8).Up(73);
    }

    private static void Gnome(MeshBuilder m)
    {
        m.Ball(Cocoa, 15).Scale(1, 0.7f, 1.3f).At(16, 10, -14).Mirror();
        m.Lathe(Blue, (0, 6), (40, 6), (34, 56), (0, 66)).Round(14);
        m.Ball(Blush, 25).Up(76);
        m.Lathe(White, (0, 26), (27, 60), (0, 76)).Round(14).Scale(1, 1, 0.7f).At(0, 0, -24);
        m.Ball(Coral, 7).At(0, 76, -28);
        // At 10 to the side and 7 above its centre, the head of radius 25 is about 21.8 deep, so
        // -22 puts the eyes right on its surface.
        m.Eyes(3.5f, 10, 83, -22);
        m.Lathe(Red, (0, 90), (28, 90), (14, 116), (0, 146)).Round(6).Turn(8, 0, 0).At(0, 0, -10);
        m.Tube(Blue, 8, (30, 52, 0), (40, 34, -8)).Mirror().Trim();
    }

    private static void WateringCan(MeshBuilder m)
    {
        m.Lathe(Blue, (0, 0), (34, 0), (30, 58), (0, 62)).Above(20, White).Above(32, Blue).Round(5);
        m.Disc(Navy, 18).Up(62.6f);
        m.Tube(Blue, 6, (-28, 16, 0), (-62, 56, 0));
        m.Cone(Yellow, 5, 13, 14).Turn(0, 0, 40).At(-60, 54, 0);
        m.Tube(Yellow, 4.5f, (28, 52, 0), (58, 58, 0), (58, 18, 0), (30, 14, 0));
    }

    private static void Pumpkin(MeshBuilder m)
    {
        // Seven narrow balls stand 20 out from the middle and overlap as ribs. Each is 35.2 high
        // from its centre, so a lift of 35 sets them on the ground.
        m.Ball(Color.Hex(0xee5f0c), 32).Fade(Orange).Scale(0.72f, 1.1f, 1).At(0, 35, 20).Ring(7);
        m.Cone(Pine, 9, 26, 5).Turn(0, 0, -10).Up(58);
        m.Leaf(Green, 34).Turn(-4, -120, 0).Up(72);
    }

    private static void Well(MeshBuilder m)
    {
        m.Lathe(Steel, (0, 0), (46, 0), (46, 34), (34, 34), (34, 24)).Stripes(14, Steel, Silver);
        m.Torus(Silver, 41, 7).Up(35);
        // The water is wider than the opening of 34, so its edge hides in the wall. The profile
        // goes on down to 24, below the water at 28, which leaves no gap.
        m.Disc(Blue, 36).Up(28);
        m.Box(Wood, 7, 60, 8).At(40, 36, 0).Mirror();
        m.Tube(Bark, 3, (-46, 72, 0), (50, 72, 0));
        m.Cone(Amber, 7, 13, 9).Up(48);
        // The rope spans 60 to 72, from just inside the top of the bucket at 61 to the bar at 72.
        m.Cylinder(Cream, 1, 12).Up(60);
        m.Gable(Red, 52, 24, 98).Turn(0, 90, 0).Up(92);
        m.Tube(Crimson, 3, (-48, 115, 0), (48, 115, 0));
    }

    private static void AppleTree(MeshBuilder m)
    {
        m.Lathe(Bark, (0, 0), (30, 0), (12, 10), (10, 56)).Round(10);
        m.Ball(Pine, 27).Fade(Green).At(0, 62, 24).Ring(5);
        m.Ball(Green, 31).Fade(Lime).Up(86);
        m.Ball(Red, 6).At(0, 72, 48).Ring(5);
        // Five apples are 72 degrees apart, so a turn of 36 sets this row between the apples of
        // the row below.
        m.Ball(Red, 6).At(0, 84, 33).Turn(0, 36, 0).Ring(5);
        m.Ball(Red, 6).At(0, 110, 19).Ring(3);
    }

    private static void Windmill(MeshBuilder m)
    {
        m.Cylinder(Steel, 64, 8).Above(6, Lime).Round(3);
        m.Cone(Cream, 38, 66, 27).Above(12, White).Up(8);
        m.Lathe(Red, (0, 72), (33, 72), (26, 94), (0, 108)).Round(8);
        m.Door(Bark, 16, 24).At(0, 8, -36);
        // The wall narrows from 38 to 27 over a height of 66, a slope of about 9 degrees, which
        // the window copies. At height 46 the wall is about 31.7 from the axis, so 32.6 clears it.
        // The turn of 90 then moves the pair to the sides, away from door and sails.
        m.Window(10, 12).Turn(9, 0, 0).At(0, 46, -32.6f).Turn(0, 90, 0).Ring(2);
        // The four sails are spread while they still lie flat, and the whole wheel is then tipped
        // up and moved to the front. Tipping first would spread them around the tower instead.
        m.Group(Sail).Turn(0, 45, 0).Ring(4).Turn(-68, 0, 0).At(0, 76, -35);
        m.Tube(Amber, 5, (0, 74, -22), (0, 79, -38));
    }

    /// <summary>
    /// One sail, lying flat with its hub end at the origin so that copies can be turned around it.
    /// The spar runs from z = 0 to 48, and the slats cover 15 to 47 on one side of it.
    /// </summary>
    private static void Sail(MeshBuilder m)
    {
        m.Box(Bark, 3, 3, 48).At(0, 0, 24);
        m.Box(Blue, 14, 2, 8).Row(4, 0, 0, 8).Colors(Blue, White).At(8, 0, 31);
    }
}
