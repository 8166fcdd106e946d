/*
 * Builds small creatures and a toy car from simple solids. All pairs keys with build methods,
 * which add parts to the MeshBuilder they receive. Heights count up from the ground at 0. The
 * chick and mouse face positive z, so their eyes get a half turn, while the hamster faces negative
 * z and its eyes need none.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

/// <summary>The runners and the booster mascot.</summary>
internal static class CreatureModels
{
    public static ModelRecipe[] All =>
        [
            new("run_chick", 1.5f, Chick) { Budget = (500, 180), IconYaw = 150 },
            new("run_mouse", 1.7f, Mouse) { Budget = (500, 180), IconYaw = 140 },
            new("run_car", 1.6f, WindUpCar) { Budget = (500, 180), IconYaw = 130 },
            new("hamster", 2.4f, Hamster) { Budget = (2400, 0) },
        ];

    private static void Chick(MeshBuilder m)
    {
        m.Ball(Amber, 38).Fade(Yellow).Scale(1, 0.9f, 1.1f).Up(42);
        m.Ball(Yellow, 28).At(0, 80, 18);
        m.Cone(Orange, 9, 18).Turn(90, 0, 0).At(0, 78, 43);
        m.Eyes(4.5f, 13, 87, -41).Turn(0, 180, 0);
        m.Ball(Amber, 20).Scale(0.4f, 0.8f, 1.2f).Turn(0, -20, 25).At(39, 48, -4).Mirror();
        m.Cone(Yellow, 14, 26).Turn(-55, 0, 0).At(0, 52, -32);
        m.Leaf(Red, 22).Turn(0, 0, 90).Turn(-100, 0, 0).At(0, 102, 20);
        m.Extrude(Orange, 9, (0, -8), (11, 24), (-11, 24)).At(15, 0, 4).Mirror();
    }

    private static void Mouse(MeshBuilder m)
    {
        // The profile is radius by height and stands upright at first. The quarter turn lays it
        // along z, so its tip at 52 meets the nose at z 51, and Up then sets the axis at the
        // nose's height of 28.
        m.Lathe(Steel, (0, -40), (36, -36), (28, 16), (0, 52)).Smooth().Turn(90, 0, 0).Up(28);
        m.Ball(Steel, 17).Scale(1, 1, 0.3f).At(21, 55, 12).Mirror();
        m.Disc(Pink, 11).Turn(90, 0, 0).At(21, 55, 17.5f).Mirror();
        m.Ball(Pink, 6).At(0, 28, 51);
        m.Eyes(4.5f, 10, 40, -30).Turn(0, 180, 0);
        m.Tube(Pink, 3.5f, (0, 22, -38), (14, 22, -58), (-8, 40, -66));
        m.Dome(Pink, 8).Row(2, 0, 0, 34).At(19, 0, -4).Mirror().Trim();
    }

    private static void WindUpCar(MeshBuilder m)
    {
        m.Car(Red);
        m.Cylinder(Amber, 3, 14).At(0, 54, -4).Trim();
        // The stem above ends at 54 + 14 = 68, and these discs reach down to 72 - 9 = 63, so the
        // key holds together.
        m.Cylinder(Yellow, 9, 4).Upright().At(9, 72, -2).Mirror();
    }

    private static void Hamster(MeshBuilder m)
    {
        m.Ball(Crust, 42).Fade(Amber).Scale(1, 1, 0.9f).Up(42);
        m.Ball(Cream, 31).Scale(1, 1.05f, 0.7f).At(0, 39, -19);
        m.Ball(Amber, 37).Scale(1.1f, 0.92f, 0.95f).Up(92);
        m.Ball(Cream, 18).At(18, 82, -20).Mirror();
        m.Ball(Crust, 13).Scale(1, 1, 0.5f).At(27, 123, 0).Mirror();
        m.Disc(Blush, 8).Turn(-80, 0, 0).At(27, 125, -7).Mirror();
        // The tilt must come before the lift: it swings the eyes about the head's centre, which Up
        // then brings to 92.
        m.Eyes(6, 15, 0, -32).Turn(22, 0, 0).Up(92);
        m.Ball(Pink, 5).Scale(1.2f, 0.8f, 1).At(0, 93, -37);
        m.Box(White, 9, 9, 4).Round(1.5f).At(0, 77, -36);
        m.Torus(Blue, 31, 6).Up(66);
        // The arms are not mirrored because they differ: this one rises from 56 to 76, the next
        // drops from 54 to 38.
        m.Tube(Amber, 9, (34, 56, -6), (52, 76, -14));
        m.Tube(Amber, 9, (-34, 54, -8), (-40, 38, -22));
        m.Ball(Blush, 11).Scale(1, 0.6f, 1.5f).At(20, 6, -22).Mirror();
        m.Ball(Cream, 8).At(0, 18, 36);
    }
}
