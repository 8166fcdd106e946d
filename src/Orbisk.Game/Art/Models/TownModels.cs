/*
 * Describes town models as recipes, each pairing a name and a number with the method that draws
 * it. A drawing method adds coloured solids to the MeshBuilder it is given and returns nothing, so
 * the methods share no state. Calls on a solid take effect in the order written: a Turn after an
 * At swings the solid round the origin, while a Turn before it only tilts the solid in place.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

internal static class TownModels
{
    public static ModelRecipe[] All =>
        [
            new("town_cone", 1, TrafficCone),
            new("town_hydrant", 1, Hydrant),
            new("town_parcel", 1.1f, Parcel),
            new("town_tyre", 1.3f, Tyre),
            new("town_barrel", 1, Barrel),
            new("town_postbox", 2, Postbox),
            new("town_taxi", 3.4f, Taxi),
            new("town_fire_engine", 4.5f, FireEngine),
            new("town_bus", 7.6f, Bus),
            new("town_house", 5.6f, House),
            new("town_lighthouse", 7.2f, Lighthouse),
            new("town_hall", 8.7f, TownHall),
        ];

    private static void TrafficCone(MeshBuilder m)
    {
        m.Box(Color.Hex(0xf0600f), 100, 10, 100);
        // Above recolours from a height upwards, so the second call has to bring the orange back:
        // white covers only 48 to 76.
        m.Lathe(Orange, (38, 10), (9, 116), (0, 116)).Above(48, White).Above(76, Orange);
    }

    private static void Hydrant(MeshBuilder m)
    {
        m.Lathe(Red, (0, 0), (38, 0), (28, 14), (28, 78), (36, 82), (20, 106), (0, 110)).Above(78, Yellow).Round(6);
        // The bar is 88 long and starts at x = -44, so it sticks out 16 on each side of the
        // radius-28 body.
        m.Cylinder(Silver, 13, 88).Sideways().At(-44, 54, 0);
        m.Cylinder(Silver, 15, 12).Upright().At(0, 50, -25).Trim();
        m.Cylinder(Red, 7, 12).Up(107).Trim();
    }

    private static void Parcel(MeshBuilder m)
    {
        m.Box(Crust, 100, 72, 100).Round(5).Fade(Dough);
        m.Box(Red, 18, 73, 102);
        m.Box(Red, 102, 73, 18);
        m.Patch(White, 24, 18).At(29, 73, -28);
    }

    private static void Tyre(MeshBuilder m)
    {
        m.Lathe(Slate, (0, 0), (50, 0), (50, 36), (28, 36), (28, 28)).Round(8);
        // Wider than the tyre's hole of 28, so the disc's edge is buried in the rubber.
        m.Disc(Yellow, 31).Up(31);
        m.Disc(Slate, 5).At(0, 32, 16).Ring(5).Trim();
    }

    private static void Barrel(MeshBuilder m)
    {
        m.Lathe(Teal, (0, 0), (42, 0), (42, 104), (0, 104))
            .Above(28, White)
            .Above(40, Teal)
            .Above(66, White)
            .Above(78, Teal);
        m.Disc(Color.Hex(0x14968c), 35).Up(105);
        m.Disc(Yellow, 8).At(16, 106, -10).Trim();
    }

    private static void Postbox(MeshBuilder m)
    {
        m.Box(Navy, 12, 18, 12).At(26, 0, 26).Ring(4);
        m.Box(Blue, 68, 62, 68).Up(16);
        // The axis lies on the box's top, 16 + 62 = 78, and the radius is half its width, so the
        // curve continues the walls. A length of 67 keeps the ends half a unit inside the box's
        // faces.
        m.Cylinder(Blue, 34, 67).Upright().At(0, 78, 33.5f);
        m.Box(Ink, 44, 9, 4).Round(2).At(0, 78, -34);
        m.Patch(White, 40, 26).Upright().At(0, 48, -35);
        m.Extrude(Red, 0, (-20, 13), (20, 13), (0, -3)).Upright().At(0, 48, -36);
        m.Box(Red, 3, 44, 5).At(36, 66, 0);
        m.Box(Red, 3, 14, 22).At(36, 96, 12);
    }

    private static void Taxi(MeshBuilder m)
    {
        m.Car(Yellow).Turn(0, -90, 0);
        // The car's roof ends at 55, so the sign sinks 1 into it. The turn has made the roof's -4
        // along z into 4 along x.
        m.Box(White, 10, 7, 18).Round(2).At(4, 54, 0);
        m.Patch(Ink, 6, 5).Row(4, 11, 0, 0).Upright().At(0, 24, -28.6f).Ring(2).Trim();
    }

    private static void FireEngine(MeshBuilder m)
    {
        m.Box(Red, 68, 34, 44).Round(4).At(16, 10, 0);
        m.Box(Red, 32, 42, 44).Round(7).At(-35, 10, 0);
        m.Box(Sky, 17, 14, 45).At(-36, 31, 0);
        m.Box(Sky, 4, 14, 32).At(-50, 31, 0);
        m.Box(White, 92, 4, 45).Up(22);
        // Rails and rungs must keep the same Turn and At. Tilted by 10 degrees, the low end drops
        // about 6, from 51 to 45, just clear of the body's top at 44.
        m.Box(Silver, 70, 3, 3).Row(2, 0, 0, 18).Turn(0, 0, -10).At(16, 51, 0);
        m.Box(Silver, 3, 2, 18).Row(5, 13, 0, 0).Turn(0, 0, -10).At(16, 51, 0).Trim();
        m.Dome(Blue, 6).At(-36, 52, 0);
        m.Axle(11, 24).Row(2, 0, 0, 60).Turn(0, 90, 0);
    }

    private static void Bus(MeshBuilder m)
    {
        m.Box(Orange, 120, 48, 46).Round(9).Up(9);
        m.Box(White, 104, 5, 36).Round(3).Up(55);
        // Each box runs right through the 46-deep body, so one solid makes a window on both sides.
        m.Box(Sky, 17, 16, 47).Round(2).Row(5, 21, 0, 0).Up(32);
        m.Box(Sky, 121, 17, 32).Round(2).Up(31);
        m.Box(Cream, 106, 4, 47).Up(23);
        m.Box(Steel, 124, 6, 40).Round(3).Up(9);
        m.Box(Steel, 16, 3, 18).Row(2, 44, 0, 0).Up(60);
        m.Ball(Yellow, 4).Row(2, 0, 0, 26).At(-59, 22, 0);
        m.Axle(11, 25).Row(2, 0, 0, 70).Turn(0, 90, 0);
    }

    private static void House(MeshBuilder m)
    {
        m.Box(Cream, 84, 56, 76);
        m.Gable(Cream, 84, 34, 76).Up(56);
        // The gable climbs 34 over 42, about 39 degrees, so a new gable size needs a new angle
        // here. At precedes Turn so that the slab swings about the ridge; it starts at x = -2,
        // where its mirrored copy overlaps it.
        m.Box(Red, 66, 7, 90).Round(3).At(31, 0, 0).Turn(0, 0, -39).Up(88).Mirror();
        m.Box(Cream, 13, 30, 13).At(24, 70, 14);
        m.Box(Slate, 17, 4, 17).At(24, 100, 14);
        m.Door(Teal, 20, 36).At(-18, 0, -37);
        m.Window(20, 20).At(18, 30, -38.6f).Ring(2);
        m.Window(20, 20).Row(2, 36, 0, 0).At(0, 28, -42.6f).Turn(0, 90, 0).Ring(2);
        m.Disc(Blue, 8).Upright().At(0, 68, -38.6f);
        m.Box(Green, 28, 7, 7).Round(3).At(18, 10, -41);
    }

    private static void Lighthouse(MeshBuilder m)
    {
        m.Lathe(Steel, (0, 0), (52, 0), (46, 14), (0, 16)).Round(6).Fade(Silver);
        // The bands are quarters of the cone's own height of 84, counted before Up lifts it by 14.
        m.Cone(Red, 34, 84, 22).Above(21, White).Above(42, Red).Above(63, White).Up(14);
        m.Cylinder(Navy, 31, 6).Round(2).Up(98);
        m.Cylinder(Yellow, 17, 18).Up(104);
        m.Box(Navy, 2.5f, 18, 2.5f).At(0, 104, 17).Ring(6);
        m.Lathe(Red, (0, 122), (24, 122), (14, 134), (0, 140)).Round(4);
        m.Ball(Amber, 4).Up(143);
        m.Door(Navy, 14, 20).At(0, 14, -32);
        m.Door(Blue, 8, 12).At(0, 60, -25);
    }

    private static void TownHall(MeshBuilder m)
    {
        m.Cylinder(Steel, 50, 5);
        m.Cylinder(Silver, 46, 5).Up(5);
        m.Cylinder(Coral, 33, 36).Up(10);
        // Ten columns stand 36 degrees apart. Turning them by half a step leaves a gap at the
        // front and at each of the five doors.
        m.Cylinder(White, 3.6f, 34).At(0, 10, 39).Turn(0, 18, 0).Ring(10);
        m.Door(Navy, 13, 24).At(0, 10, -31).Ring(5);
        m.Cylinder(Cream, 45, 7).Round(2).Up(44);
        m.Cylinder(Cream, 31, 14).Up(51);
        m.Dome(Teal, 32).Ribs(10, 0.04f).Up(65);
        m.Cylinder(Amber, 13, 16).Turn(-72, 0, 0).At(0, 61, -22);
        // Up sets the dial 0.4 beyond the 16-long cylinder, before the tilt and move that both
        // share; change those on both lines.
        m.Dial().Scale(0.21f).Up(16.4f).Turn(-72, 0, 0).At(0, 61, -22);
        m.Cone(Amber, 4, 22).Up(95);
        m.Extrude(Red, 1.2f, (0, 0), (16, 5), (0, 10)).Upright().Up(105);
    }
}
