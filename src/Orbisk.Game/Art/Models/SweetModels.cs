/*
 * Draws the sweets, from a donut to a party cake, as stacks of turned, extruded and scattered
 * shapes. The list gives each a name and a width, Models gathers it, and ModelRecipe runs the
 * drawing when a mesh or icon is first needed. Most heights follow from the part below, so making
 * one layer thicker means lifting all that rests on it.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

internal static class SweetModels
{
    public static ModelRecipe[] All =>
        [
            new("sweets_donut", 1.3f, Donut) { IconPitch = 15 },
            new("sweets_macaron", 1.1f, Macaron),
            new("sweets_cookie", 1.25f, Cookie) { IconPitch = 25 },
            new("sweets_chocolate", 1.1f, Chocolate),
            new("sweets_candy", 1.5f, Candy),
            new("sweets_cupcake", 1.1f, Cupcake),
            new("sweets_lollipop", 2.6f, Lollipop) { IconPitch = 35 },
            new("sweets_ice_cream", 2.6f, IceCream),
            new("sweets_cake_slice", 3.6f, CakeSlice),
            new("sweets_pudding", 5.6f, Pudding),
            new("sweets_gumball_machine", 7, GumballMachine),
            new("sweets_party_cake", 8.7f, PartyCake),
        ];

    private static void Donut(MeshBuilder m)
    {
        // The ring is centred on height 0, so the colour change there ices exactly the upper half.
        // Its top is at 18, just under the sprinkles.
        m.Torus(Dough, 32, 18).Above(0, Pink);
        m.Sprinkle(12).Strew(10, 39, 26).Up(18.5f).Trim();
    }

    private static void Macaron(MeshBuilder m)
    {
        m.Lathe(Teal, (0, 0), (40, 0), (50, 18), (44, 20), (44, 32), (50, 34), (40, 54), (0, 54))
            .Above(19, Cream)
            .Above(33, Teal)
            .Round(12);
    }

    private static void Cookie(MeshBuilder m)
    {
        m.Lathe(Crust, (0, 0), (50, 0), (45, 22), (0, 22)).Round(5).Fade(Dough);
        m.Disc(Cocoa, 9).Strew(7, 36).Up(23);
    }

    private static void Chocolate(MeshBuilder m)
    {
        m.Box(Cocoa, 100, 26, 100);
        // With four sides the radius reaches the corners, so the turn of 45 brings the edges in
        // line with the bar. Each piece is then about 45 wide, and centres at 24 leave a narrow
        // groove between them.
        m.Lathe(Cocoa, (32, 0), (24, 14), (0, 14)).Sides(4).Fade(Bark).Turn(0, 45, 0).At(24, 26, 24).Ring(4);
    }

    private static void Candy(MeshBuilder m)
    {
        m.Ball(Red, 28).Stripes(8, Violet, White).Scale(1, 1.2f, 1).Sideways();
        // The wrapper starts at 28, inside the sweet, which reaches 33.6 after its stretch. It is
        // laid on its side before Mirror, which puts the second one at the other end.
        m.Lathe(Lilac, (4, 28), (25, 58), (0, 54)).Scale(0.7f, 1, 1).Sideways().Mirror();
    }

    private static void Cupcake(MeshBuilder m)
    {
        m.Lathe(Blue, (0, 0), (36, 0), (48, 46)).Stripes(10, Blue, Sky);
        m.Dome(Pink, 48).Scale(1, 0.55f, 1).Up(46);
        m.Dome(Blush, 30).Fade(White).Scale(1, 0.8f, 1).Up(64);
        m.Dome(Red, 13).Scale(1, 1.4f, 1).Up(83);
    }

    private static void Lollipop(MeshBuilder m)
    {
        // Squashed to 0.3, the ball is 15 thick on either side of its middle, so a lift of 15 lays
        // it on the ground.
        m.Ball(Red, 50).Stripes(12, Red, Yellow, Teal, White).Scale(1, 0.3f, 1).Up(15);
        m.Tube(White, 5, (0, 12, -45), (0, 6, -105));
        m.Cone(Pink, 12, 22).Sideways().At(-22, 12, -62).Mirror();
    }

    private static void IceCream(MeshBuilder m)
    {
        m.Lathe(Crust, (0, 0), (26, 0), (32, 48), (44, 52), (44, 68), (0, 68)).Ribs(8, 0.07f).Fade(Dough);
        m.Ball(Teal, 43).Scale(1, 0.8f, 1).Up(82);
        m.Ball(Pink, 35).Scale(1, 0.85f, 1).Up(120);
        m.Ball(Red, 11).Up(156);
        // The sprinkles repeat the squash of the pink scoop and sit one unit higher, so they
        // follow its surface.
        m.Sprinkle(10).Stud(9, 35, 22, 75).Scale(1, 0.85f, 1).Up(121).Trim();
    }

    private static void CakeSlice(MeshBuilder m)
    {
        // The layers meet exactly: cake from 0 to 13, cream to 22, cake to 35 and icing to 46. The
        // two cake layers are centred about the lift of 11, which is half their step of 22.
        m.Extrude(Cocoa, 13, (-56, 0), (44, -38), (54, 0), (44, 38)).Row(2, 0, 22, 0).Up(11);
        m.Extrude(Cream, 9, (-54, 0), (43, -37), (53, 0), (43, 37)).Up(13);
        m.Extrude(Pink, 11, (-60, 0), (46, -41), (57, 0), (46, 41)).Bevel(3).Round(6).Up(35);
        m.Lathe(White, (10, 0), (12, 7), (0, 15)).Smooth().Row(3, 0, 0, 23).At(39, 46, 0);
        m.Ball(Red, 11).At(6, 55, 0);
    }

    private static void Pudding(MeshBuilder m)
    {
        m.Lathe(Sky, (0, 0), (44, 0), (60, 9), (58, 11), (44, 6), (0, 6));
        m.Lathe(Amber, (48, 6), (36, 58), (0, 58)).Ribs(10, 0.1f).Above(44, Bark).Round(8);
        m.Lathe(White, (18, 58), (24, 66), (10, 70), (14, 76), (0, 80)).Smooth();
        m.Ball(Red, 9).Up(86);
        m.Tube(Pine, 1.2f, (0, 92, 0), (1, 102, 0), (8, 106, 0));
    }

    private static void GumballMachine(MeshBuilder m)
    {
        m.Lathe(Red, (0, 0), (50, 0), (50, 9), (42, 13), (34, 44), (38, 50), (0, 50)).Round(4);
        m.Ball(Sky, 44).Fade(White).Up(84);
        // Flat domes at radius 42 break through the glass of 44 and look like balls behind it.
        // Colors follows Stud so that the 28 copies take the seven colours in turn.
        m.Dome(Red, 10)
            .Scale(1, 0.6f, 1)
            .Stud(28, 42, 38, 130)
            .Colors(Red, Yellow, Blue, Pink, Green, Violet, Orange)
            .Up(84);
        m.Dome(Red, 22).Scale(1, 0.6f, 1).Up(121);
        m.Ball(Yellow, 6).Up(138);
        m.Cylinder(Silver, 10, 6).Turn(-76, 0, 0).At(0, 30, -35);
        m.Box(Slate, 15, 4, 4).At(0, 29, -42);
    }

    private static void PartyCake(MeshBuilder m)
    {
        m.Cylinder(Silver, 56, 4);
        // Colour heights count from the foot of the tier, as Above comes before Up. The tiers end
        // at 34, 60 and 82, and those are the heights at which the next tier, the beads and the
        // candles start.
        m.Cylinder(Pink, 50, 30).Above(21, Cream).Round(5).Up(4);
        m.Cylinder(Lilac, 35, 26).Above(18, Cream).Round(5).Up(34);
        m.Cylinder(Teal, 21, 22).Above(15, Cream).Round(4).Up(60);
        m.Dome(Red, 5).Scale(1, 1.5f, 1).At(0, 34, 42).Ring(12);
        m.Dome(Amber, 4).Scale(1, 1.3f, 1).At(0, 60, 28).Ring(9);
        // Ring comes before Colors so that the three candles differ. They end at 97, inside the
        // flames that are centred on 101.
        m.Cylinder(Blue, 2.2f, 15).At(0, 82, 11).Ring(3).Colors(Blue, Red, Green);
        m.Ball(Orange, 3).Fade(Yellow).Scale(1, 1.7f, 1).At(0, 101, 11).Ring(3);
    }
}
