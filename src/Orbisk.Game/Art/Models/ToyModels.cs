/*
 * Describes toys as recipes, each pairing a name and a number with the method that draws the toy
 * into a MeshBuilder. Solids are sunk a little into their neighbours to hide the joints, and flat
 * details float just off the surface behind them. Train and Carousel hand Engine and Pony to
 * Group, so each is drawn round its own origin and then turned or repeated as one piece.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

internal static class ToyModels
{
    public static ModelRecipe[] All =>
        [
            new("toys_block", 1, Block),
            new("toys_dice", 1, Dice),
            new("toys_drum", 1.25f, Drum),
            new("toys_ball", 1.15f, BeachBall),
            new("toys_duck", 1.3f, Duck),
            new("toys_top", 1.2f, SpinningTop),
            new("toys_stacker", 2.3f, Stacker),
            new("toys_robot", 3, Robot),
            new("toys_train", 4.4f, Train),
            new("toys_rocket", 4.6f, Rocket),
            new("toys_teddy", 7, Teddy),
            new("toys_carousel", 8.7f, Carousel),
        ];

    private static void Block(MeshBuilder m)
    {
        m.Box(Blue, 100, 100, 100).Round(10);
        m.Star(Yellow, 36, 0).Up(101);
        m.Star(White, 34, 0).Upright().At(0, 50, -51).Ring(4);
    }

    private static void Dice(MeshBuilder m)
    {
        m.Box(Red, 100, 100, 100).Round(14);
        // Four corner pips and the centre one below make five. The sides get three and two, and
        // Ring(2) repeats each count on the opposite side.
        m.Disc(White, 11).At(22, 101, 22).Ring(4);
        m.Disc(White, 11).Up(101);
        m.Disc(White, 11).Row(3, 23, 0, 23).Upright().At(0, 50, -51).Ring(2);
        m.Disc(White, 11).Row(2, 44, 0, 44).Sideways().At(51, 50, 0).Ring(2).Trim();
    }

    private static void Drum(MeshBuilder m)
    {
        m.Lathe(Yellow, (0, 0), (50, 0), (50, 64), (42, 64)).Above(12, Violet).Above(52, Yellow);
        // The wall's inner edge is at radius 42, so a skin of 45 overlaps it and leaves no gap.
        m.Disc(Cream, 45).Up(65);
        m.Star(Red, 22, 0).Up(66);
    }

    private static void BeachBall(MeshBuilder m)
    {
        // Six stripes take one colour each. The turn comes last, so it tips the stripes' poles
        // along with the ball.
        m.Ball(Red, 50).Stripes(6, Red, White, Blue, Yellow, White, Green).Turn(-20, 0, 25);
    }

    private static void Duck(MeshBuilder m)
    {
        // Scaling comes before lifting: 40 * 0.75 gives a half-height of 30, so Up(30) rests the
        // body on the ground.
        m.Ball(Amber, 40).Fade(Yellow).Scale(1.2f, 0.75f, 0.95f).Up(30);
        m.Ball(Yellow, 27).At(-20, 72, -4);
        m.Cone(Yellow, 17, 32).Turn(0, 0, -45).At(32, 38, 0);
        m.Ball(Color.Hex(0xff6a14), 14).Scale(1.2f, 0.45f, 1.2f).At(-40, 68, -22);
        // The eyes are placed round the origin, about 26.6 from it and so just inside the head's
        // radius of 27. They then turn towards the beak and get the same At as the head, which
        // must move with them.
        m.Eyes(5, 13, 10, -21).Turn(0, 45, 0).At(-20, 72, -4).Trim();
    }

    private static void SpinningTop(MeshBuilder m)
    {
        m.Lathe(Teal, (0, 0), (14, 0), (50, 32), (50, 42), (8, 62)).Above(32, Yellow).Above(42, Pink).Above(52, White);
        m.Cone(Violet, 8, 28, 10).Up(60);
    }

    private static void Stacker(MeshBuilder m)
    {
        m.Cylinder(Blue, 50, 24).Round(12);
        // Each ring starts 1 below the top of the one under it: 24 - 1 = 23, then 23 + 22 - 1 =
        // 44, and so on.
        m.Cylinder(Green, 41, 22).Round(11).Up(23);
        m.Cylinder(Yellow, 32, 20).Round(10).Up(44);
        m.Cylinder(Orange, 24, 18).Round(9).Up(63);
        m.Ball(Red, 16).Up(94);
    }

    private static void Robot(MeshBuilder m)
    {
        m.Box(Navy, 20, 24, 28).At(15, 0, 0).Mirror();
        m.Box(Teal, 58, 44, 40).Round(7).Up(22);
        m.Box(Silver, 50, 36, 38).Round(8).Up(68);
        // The face is layered towards -z: head at -19, visor at -19.6, eyes at -20.4. Keep that
        // order or the eyes vanish.
        m.Patch(Ink, 36, 16).Round(6).Upright().At(0, 88, -19.6f);
        m.Disc(Sky, 5).Upright().At(9, 88, -20.4f).Mirror();
        m.Disc(Red, 5).Row(3, 14, 0, 0).Colors(Red, Yellow, White).Upright().At(0, 46, -20.6f);
        m.Tube(Orange, 7, (31, 56, 0), (44, 52, 0), (44, 34, -10)).Mirror();
        m.Cone(Steel, 3, 14, 2).Up(103);
        m.Ball(Red, 7).Up(120);
    }

    private static void Train(MeshBuilder m)
    {
        // Engine is drawn with its nose towards -z, since Axle and Mirror work across x; the turn
        // points the nose to -x.
        m.Group(Engine).Turn(0, 90, 0);
    }

    private static void Engine(MeshBuilder m)
    {
        m.Box(Yellow, 42, 9, 100).Up(12);
        m.Cylinder(Green, 18, 58).Round(5).Upright().At(0, 38, 12);
        m.Box(Red, 42, 46, 38).At(0, 21, 29);
        m.Box(Blue, 52, 8, 48).Round(4).At(0, 66, 29);
        m.Patch(Sky, 18, 22).Sideways().At(21.6f, 50, 29).Mirror();
        m.Cone(Navy, 6, 24, 11).At(0, 52, -28);
        m.Dome(Yellow, 8).At(0, 54, -4);
        m.Axle(13, 27, Crimson).Row(3, 0, 0, 32);
    }

    private static void Rocket(MeshBuilder m)
    {
        m.Lathe(White, (0, 18), (20, 18), (40, 70), (22, 125), (0, 150))
            .Above(34, Blue)
            .Above(44, White)
            .Above(108, Red)
            .Smooth();
        m.Cone(Slate, 19, 14, 13).Up(6);
        // Up(-3.5) centres the 7-thick fin on its own plane while it still lies flat. The
        // 45-degree turn then puts the four fins on the diagonals, away from the porthole in
        // front.
        m.Extrude(Red, 7, (22, 62), (54, 36), (54, -4), (22, 26)).Round(8).Up(-3.5f).Upright().Turn(0, 45, 0).Ring(4);
        m.Torus(Amber, 12, 3.5f).Turn(-82, 0, 0).At(0, 84, -33);
        m.Dome(Blue, 12).Fade(Sky).Scale(1, 0.4f, 1).Turn(-82, 0, 0).At(0, 84, -33);
    }

    private static void Teddy(MeshBuilder m)
    {
        m.Ball(Wood, 36).Scale(1, 1.05f, 0.9f).Up(37);
        m.Ball(Dough, 24).Scale(1, 1.1f, 0.6f).At(0, 36, -21);
        m.Ball(Wood, 32).Scale(1.1f, 0.95f, 1).Up(92);
        m.Ball(Wood, 13).Scale(1, 1, 0.6f).At(27, 118, 0).Mirror();
        m.Disc(Dough, 7).Turn(-75, 0, 0).At(28, 120, -8.4f).Mirror();
        m.Ball(Dough, 14).Scale(1.1f, 0.85f, 0.8f).At(0, 89, -27);
        m.Ball(Ink, 5).Scale(1.2f, 0.8f, 1).At(0, 95, -36);
        m.Eyes(4.5f, 13, 0, -28.5f).Turn(24, 0, 0).Up(92);
        m.Tube(Wood, 12, (28, 56, 0), (42, 40, -16)).Mirror();
        m.Tube(Wood, 14, (18, 14, -10), (30, 14, -36)).Mirror();
        // The cone's tip reaches x = -17 + 18 = 1, so the two halves cross slightly and the bow
        // has a closed middle.
        m.Cone(Red, 10, 18).Sideways().Scale(1, 1, 0.6f).At(-17, 66, -26).Mirror();
    }

    private static void Carousel(MeshBuilder m)
    {
        m.Cylinder(Blue, 50, 9).Above(7, Cream).Round(2);
        // With two colours the number of stripes must be even, or two alike would meet where the
        // circle closes.
        m.Cylinder(Pink, 11, 50).Stripes(8, Pink, White).Up(9);
        m.Lathe(Red, (0, 60), (48, 58), (48, 66), (18, 78), (2, 94)).Stripes(16, Red, White);
        m.Torus(Amber, 48, 2.5f).Up(66);
        m.Ball(Yellow, 6).Up(97);
        // The ponies stand on the 9-high base, so their 52-long poles end at 61, hidden inside the
        // roof.
        m.Group(Pony).At(0, 9, -37).Ring(5);
    }

    private static void Pony(MeshBuilder m)
    {
        m.Cylinder(Amber, 1.4f, 52);
        m.Tube(Lilac, 6, (-7, 17, 0), (7, 17, 0));
        m.Tube(Lilac, 4, (-8, 19, 0), (-11, 32, 0), (-17, 27, 0));
        // The pony lies along x, so Mirror makes front and hind legs here, not left and right.
        m.Box(Violet, 3, 11, 7).At(7, 3, 0).Mirror();
    }
}
