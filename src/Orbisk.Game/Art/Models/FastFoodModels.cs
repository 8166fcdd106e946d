/*
 * Builds meals and drinks by stacking simple solids from height 0 upwards. All pairs keys with
 * build methods, which add their parts to the MeshBuilder they receive; Drumstick is a shared part
 * that ChickenBucket places through Group. Calls on a part work in order, so a Turn before At
 * tilts it in place, while one after At carries it around the centre. Many heights follow from the
 * part below, so a change to one layer usually moves the next.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

internal static class FastFoodModels
{
    public static ModelRecipe[] All =>
        [
            new("fastfood_fastfood29", 1.3f, Burger),
            new("fastfood_fries", 1.1f, Fries),
            new("fastfood_soda", 0.95f, SodaCan),
            new("fastfood_sushi", 1.1f, Sushi),
            new("fastfood_hotdog", 1.5f, HotDog),
            new("fastfood_pizza_slice", 1.4f, PizzaSlice) { IconPitch = 25 },
            new("fastfood_ketchup", 2, Ketchup),
            new("fastfood_taco", 3.3f, Taco),
            new("fastfood_shake", 3, Shake),
            new("fastfood_popcorn", 4.2f, Popcorn),
            new("fastfood_pizza", 5.8f, Pizza) { IconPitch = 25 },
            new("fastfood_chicken_bucket", 7.2f, ChickenBucket),
            new("fastfood_mega_burger", 8.7f, MegaBurger),
        ];

    private static void Burger(MeshBuilder m)
    {
        m.Lathe(Dough, (0, 0), (50, 0), (53, 19), (49, 38)).Above(19, Cocoa);
        // Half the diagonal of 82 is 58, so the cheese corners stick out past the bun's radius of
        // 49 to 53.
        m.Patch(Yellow, 82, 82).Turn(0, 45, 0).Up(38);
        m.Lathe(Green, (54, 41), (42, 52)).Ribs(7, 0.14f).Fade(Lime).Trim();
        m.Lathe(Green, (50, 38), (42, 50));
        m.Dome(Crust, 45).Scale(1, 0.8f, 1).Fade(Amber).Up(49);
        // The seeds repeat the bun's radius of 45 and its 0.8 squash to follow its curve, and sit
        // 1 higher to show. Change both lines together.
        m.Patch(Cream, 5, 9).Stud(8, 45, 8, 55).Scale(1, 0.8f, 1).Up(50).Trim();
    }

    private static void Fries(MeshBuilder m)
    {
        m.Lathe(Red, (0, 0), (42, 0), (60, 62), (0, 62)).Sides(4).Turn(0, 45, 0).Scale(1, 1, 0.7f);
        m.Box(Amber, 14, 52, 14).Fade(Yellow).Turn(0, 0, -12).At(24, 48, -12).Mirror();
        m.Box(Amber, 14, 60, 14).Fade(Yellow).Turn(-6, 20, 0).At(0, 48, -10);
        m.Box(Amber, 14, 66, 14).Fade(Yellow).Turn(6, 0, -7).At(11, 50, 12).Mirror();
        m.Box(Amber, 13, 50, 13).Fade(Yellow).Turn(8, 30, -16).At(28, 50, 12).Mirror().Trim();
        // The carton's front leans out by about 8 degrees, hence 98 rather than 90, and at height
        // 32 it lies near z -25, just behind this badge.
        m.Disc(Yellow, 15).Turn(-98, 0, 0).At(0, 32, -27);
    }

    private static void SodaCan(MeshBuilder m)
    {
        // The bands are listed from the bottom up: blue to 32, white to 58, blue to 92, then
        // silver.
        m.Lathe(Blue, (0, 0), (40, 0), (40, 92), (33, 104), (0, 104))
            .Above(32, White)
            .Above(58, Blue)
            .Above(92, Silver);
        m.Disc(Slate, 10).Scale(1, 1, 1.3f).At(0, 105, -14);
        m.Patch(Steel, 12, 20).Round(6).At(0, 105, 10).Trim();
    }

    private static void Sushi(MeshBuilder m)
    {
        m.Cylinder(Color.Hex(0x1f4a3c), 50, 56).Round(5);
        m.Disc(White, 42).Up(57);
        // Overlapping discs need different heights or they would flicker in one plane. The next
        // two can share 59 because their centres are 22 apart and their radii add up to 21.
        m.Disc(Coral, 20).At(-7, 58, -5);
        m.Disc(Lime, 12).At(17, 59, 9);
        m.Disc(Yellow, 9).At(-2, 59, 21).Trim();
    }

    private static void HotDog(MeshBuilder m)
    {
        m.Tube(Crust, 18, (-34, 18, 0), (34, 18, 0)).Fade(Dough).Row(2, 0, 0, 28);
        m.Tube(Crimson, 13, (-50, 32, 0), (50, 32, 0)).Fade(Red);
        // The sausage's top is at 32 + 13 = 45, so the flat sauce at 46 lies just over it. The
        // outline runs out along one edge and back along the other.
        m.Extrude(
                Yellow,
                0,
                (-42, 0),
                (-24, 9),
                (-8, 0),
                (8, 9),
                (24, 0),
                (42, 6),
                (24, -9),
                (8, 0),
                (-8, -9),
                (-24, 0)
            )
            .Up(46);
    }

    private static void PizzaSlice(MeshBuilder m)
    {
        m.Extrude(Amber, 13, (0, -58), (44, 40), (-44, 40)).Fade(Yellow);
        m.Tube(Crust, 12, (-42, 12, 38), (0, 12, 50), (42, 12, 38));
        m.Disc(Red, 10).At(15, 14, 17).Mirror();
        m.Disc(Red, 10).At(0, 14, -14);
        m.Patch(Green, 7, 7).Turn(0, 40, 0).Row(2, 0, 0, 36).At(0, 14, -15).Trim();
    }

    private static void Ketchup(MeshBuilder m)
    {
        m.Lathe(Red, (0, 0), (40, 0), (40, 105), (22, 128), (0, 128)).Above(34, Cream).Above(80, Red).Round(14);
        m.Lathe(White, (25, 122), (25, 142), (10, 144), (4, 178), (0, 178)).Round(3);
        m.Dome(Red, 17).Scale(1, 0.4f, 1).Upright().At(0, 55, -37);
        m.Star(Green, 10, 0).Upright().At(0, 68, -44);
    }

    private static void Taco(MeshBuilder m)
    {
        // Turned 80 degrees, the wall leans 10 from upright. It is moved off the centre before
        // Ring, which sets the second wall opposite.
        m.Extrude(Amber, 5, (-50, 0), (-50, 2), (-46, 48), (46, 48), (50, 2), (50, 0))
            .Smooth()
            .Fade(Yellow)
            .Turn(-80, 0, 0)
            .At(0, 0, -19)
            .Ring(2);
        m.Box(Amber, 88, 5, 42);
        m.Dome(Cocoa, 44).Scale(1, 1.05f, 0.4f).Up(4);
        // Raising by 43 before the turn spreads seven balls over an arc from -66 to 66 degrees.
        // The last Up matches the filling's own lift of 4.
        for (var i = -3; i <= 3; i++)
            m.Ball(i % 2 == 0 ? Red : Green, 12).Scale(1, 1, 1.2f).Up(43).Turn(0, 0, i * 22).Up(4);
    }

    private static void Shake(MeshBuilder m)
    {
        m.Lathe(Red, (0, 0), (34, 0), (46, 100)).Stripes(12, Red, White);
        m.Lathe(White, (0, 98), (51, 98), (51, 108), (42, 110), (38, 118), (0, 118)).Round(4);
        m.Tube(Blue, 5, (0, 112, 0), (4, 156, 0), (32, 166, 0)).Round(10);
        m.Cylinder(Yellow, 19, 5).Turn(-97, 0, 0).At(0, 52, -37);
    }

    private static void Popcorn(MeshBuilder m)
    {
        m.Lathe(Red, (0, 0), (36, 0), (50, 80), (0, 80)).Stripes(14, Blue, White);
        m.Dome(Amber, 44).Scale(1, 0.6f, 1).Up(78);
        m.Ball(Cream, 15).Stud(14, 39, 0, 85).Colors(Cream, White, Yellow).Scale(1, 0.8f, 1).Up(79);
    }

    private static void Pizza(MeshBuilder m)
    {
        m.Cylinder(Red, 92, 11);
        m.Torus(Crust, 92, 11).Fade(Dough).Up(11);
        m.Lathe(Amber, (77, 11), (74, 15), (0, 15)).Fade(Yellow);
        m.Patch(Crust, 2, 72).At(0, 15.6f, 38).Ring(8);
        // The eight cuts are 45 degrees apart, so a turn of 22 after At puts these slices about
        // midway between them. The leaves' 67 is one slice further on.
        m.Cylinder(Red, 12, 3).At(0, 15, 55).Turn(0, 22, 0).Ring(8);
        m.Cylinder(Crimson, 9, 3).At(0, 15, 25).Turn(0, 22, 0).Ring(4);
        m.Leaf(Green, 20).At(0, 18, 18).Turn(0, 67, 0).Ring(4);
        m.Cylinder(Ink, 4, 2).At(0, 15, 66).Ring(8).Trim();
    }

    private static void ChickenBucket(MeshBuilder m)
    {
        m.Lathe(Orange, (0, 0), (40, 0), (52, 62), (0, 62)).Above(16, Cream).Above(44, Orange);
        m.Torus(White, 52, 4).Up(62);
        m.Star(Red, 13, 4).Turn(-101, 0, 0).At(0, 31, -44).Ring(4);
        // Five legs stand 72 degrees apart. Starting at 36 brings the third to 180, straight at
        // the front.
        m.Group(Drumstick).Turn(24, 0, 0).At(0, 54, 26).Turn(0, 36, 0).Ring(5);
        m.Group(Drumstick).Up(64);
    }

    /// <summary>
    /// Stays centred on the origin, since ChickenBucket tilts it there before moving it out.
    /// </summary>
    private static void Drumstick(MeshBuilder m)
    {
        m.Lathe(Bark, (0, -10), (22, -6), (22, 20), (7, 34), (5, 40)).Smooth().Fade(Amber);
        m.Cylinder(Cream, 4, 14).Up(36);
        m.Ball(White, 5.5f).At(4, 52, 0).Mirror();
    }

    private static void MegaBurger(MeshBuilder m)
    {
        m.Cylinder(Crust, 47, 15).Round(7).Fade(Dough);
        // Row centres its copies on the lift, so the patties start at 14.5 and 39.5. The cheese
        // shares the spacing of 25, which leaves room for the tomatoes from 31 to 39.
        m.Cylinder(Cocoa, 50, 12).Round(6).Row(2, 0, 25, 0).Up(27);
        m.Lathe(Amber, (0, -1), (55, -4), (55, -2), (0, 6)).Sides(4).Fade(Yellow).Row(2, 0, 25, 0).Up(42);
        m.Cylinder(Red, 24, 8).Round(3).At(0, 31, 26).Ring(5);
        m.Lathe(Green, (0, 54), (55, 52), (52, 59), (40, 62)).Ribs(11, 0.12f).Fade(Lime);
        m.Dome(Crust, 47).Fade(Amber).Scale(1, 0.7f, 1).Up(60);
        // The first Scale shapes one seed; the second repeats the bun's squash after Stud has
        // spread them.
        m.Dome(Cream, 2).Scale(1, 0.8f, 1.8f).Stud(22, 46.5f, 5, 60).Scale(1, 0.7f, 1).Up(60).Trim();
        m.Cylinder(Cream, 1.3f, 26).Up(90);
        // The flag is 12 high, so from 104 it ends level with the stick's top at 90 + 26 = 116.
        m.Extrude(Red, 1.5f, (0, 0), (20, 6), (0, 12)).Upright().Up(104);
    }
}
