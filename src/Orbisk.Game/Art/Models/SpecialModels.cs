/*
 * Draws the bomb, gold, keys, chest and other special pieces for the list that Models collects.
 * Several drawings are built from shared parts: both keys use KeyBlade, the sack carries a Coin,
 * and the whole chest is its base plus its lid. The chest also exists as two separate models that
 * must fit together in the world, so its sizes are tied to ChestHinge and ChestLock in Models.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

/// <summary>Things that mean something to the rules.</summary>
internal static class SpecialModels
{
    /// <summary>
    /// Cross-section of the chest lid as (across, height), from one foot over the top to the other.
    /// It is 64 wide, the depth of the wooden base, and shared by the wood and its metal bands.
    /// </summary>
    private static readonly (float, float)[] LidArch = [(-32, 0), (-32, 1), (-30, 28), (30, 28), (32, 1), (32, 0)];

    public static ModelRecipe[] All =>
        [
            new("bomb", 1.7f, Bomb),
            new("gold_1", 1.2f, Coin) { IconPitch = 45 },
            new("gold_2", 2, GoldBar),
            new("gold_3", 3, GoldSack),
            new("key", 2, Key) { IconPitch = 45, IconYaw = 35 },
            new("event", 2, FlowerKey) { IconPitch = 45, IconYaw = 35 },
            new("chest", 4, Chest) { KeepsOrigin = true, Budget = (900, 0) },
            new("chest_base", 4, ChestBase) { KeepsOrigin = true },
            new("chest_lid", 4, ChestLid) { KeepsOrigin = true },
            new("toy_piece", 1.4f, Brick) { Budget = (400, 160) },
            new("clock", 1.4f, AlarmClock) { Budget = (500, 200) },
            new("pin", 1.3f, Token) { IconPitch = 40 },
        ];

    private static void Bomb(MeshBuilder m)
    {
        m.Ball(Ink, 50).Fade(Color.Hex(0x38345c));
        m.Cylinder(Steel, 15, 14).Up(45).Turn(14, 0, -14);
        m.Tube(Dough, 4, (14, 54, 14), (17, 76, 16), (34, 80, 14));
        m.Star(Orange, 21, 4, 7).Turn(-45, 0, 0).At(38, 82, 12);
        // The yellow star is 6 thick against 4 for the orange one, so it stands out of the larger
        // star in the same place.
        m.Star(Yellow, 12, 6, 7).Turn(-45, 0, 0).At(38, 82, 12);
        // The skull is drawn lying flat, lifted to the top of the ball and then swung down to the
        // front, so it follows the curve.
        m.Group(Skull).Up(48).Turn(-48, 0, 0);
    }

    private static void Skull(MeshBuilder m)
    {
        m.Cylinder(White, 19, 7).At(0, -4, 4);
        m.Box(White, 20, 7, 14).At(0, -4, -15);
        m.Disc(Ink, 5.5f).At(8, 4, 2).Mirror();
        m.Patch(Ink, 2.5f, 8).At(3.5f, 4, -18).Mirror().Trim();
    }

    private static void Coin(MeshBuilder m)
    {
        // The floor at 15 lies below the rim at 20, and the colour change at 16 turns just the rim
        // yellow. The star at 18 stays inside the hollow.
        m.Lathe(Amber, (0, 0), (50, 0), (50, 20), (40, 20), (38, 15), (0, 15)).Above(16, Yellow);
        m.Star(Yellow, 28, 0).Up(18);
    }

    private static void GoldBar(MeshBuilder m)
    {
        m.Extrude(Amber, 30, (-50, -26), (50, -26), (50, 26), (-50, 26)).Bevel(9).Round(6).Fade(Yellow);
        m.Star(Crust, 13, 0).Up(31);
    }

    private static void GoldSack(MeshBuilder m)
    {
        m.Lathe(Wood, (0, 0), (56, 0), (52, 56), (14, 76), (36, 96)).Smooth().Fade(Dough);
        m.Dome(Amber, 35).Scale(1, 0.2f, 1).Up(95);
        m.Cylinder(Amber, 12, 4).Fade(Yellow).Stud(5, 36, 0, 45).Up(69).Trim();
        m.Torus(Red, 25, 5).Up(78);
        m.Group(Coin).Scale(0.46f).Turn(-68, 0, 0).At(0, 40, -45);
    }

    private static void Key(MeshBuilder m)
    {
        m.Torus(Amber, 20, 8).Fade(Yellow).At(-34, 8, 0);
        m.Ball(Red, 13).Scale(1, 0.6f, 1).At(-34, 8, 0);
        m.Group(KeyBlade);
    }

    private static void FlowerKey(MeshBuilder m)
    {
        m.Ball(Pink, 13).Fade(Blush).Scale(1, 0.6f, 1).At(0, 0, 18).Ring(5).At(-32, 9, 0);
        m.Dome(Yellow, 11).At(-32, 11, 0);
        m.Leaf(Green, 28).Turn(0, 30, 0).At(0, 10, 3);
        m.Group(KeyBlade);
    }

    /// <summary>
    /// Shaft and teeth for both keys. The shaft starts at x = -12 and height 8, so a head has to
    /// reach that far to be joined to it.
    /// </summary>
    private static void KeyBlade(MeshBuilder m)
    {
        m.Tube(Amber, 6.5f, (-12, 8, 0), (50, 8, 0)).Fade(Yellow);
        m.Box(Amber, 9, 9, 22).Fade(Yellow).Row(2, 16, 0, 0).At(37, 3.5f, -12);
    }

    private static void Chest(MeshBuilder m)
    {
        m.Group(ChestBase);
        // The lid's own origin is its hinge. At the chest's scale of 4 / 100, (0, 42, 34) becomes
        // (0, 1.68, 1.36), which is ChestHinge.
        m.Group(ChestLid).At(0, 42, 34);
    }

    /// <summary>
    /// Chest, base and lid are each 100 across at their widest and share a width of 4, so all get
    /// the scale 0.04. A part that sticks out further would shrink its own model alone, and the
    /// pieces would no longer fit.
    /// </summary>
    private static void ChestBase(MeshBuilder m)
    {
        m.Box(Bark, 96, 40, 64).Fade(Wood);
        m.Box(Amber, 100, 7, 68).Row(2, 0, 35, 0).Up(17.5f);
        m.Box(Amber, 12, 40, 67).At(32, 0.5f, 0).Mirror();
        // Lies just above the upper band, which ends at 42, and gives the open chest a dark
        // inside.
        m.Patch(Cocoa, 88, 56).Up(42.4f);
        m.Box(Yellow, 22, 22, 6).Round(3).At(0, 20, -34);
        m.Disc(Ink, 4.5f).Upright().At(0, 33, -37.4f);
        m.Patch(Ink, 4, 9).Upright().At(0, 28, -37.4f);
    }

    /// <summary>
    /// The hinge line lies on the x axis and the lid extends from it towards -z, so turning the
    /// model about x opens it. Anything moved here must keep that edge at the origin.
    /// </summary>
    private static void ChestLid(MeshBuilder m)
    {
        m.Extrude(Wood, 96, LidArch).Smooth().Up(-48).Upright().Turn(0, 90, 0).At(0, 1, -34);
        // The band covers 26 to 38 along the lid, in line with the straps of the base at 32. The
        // slight extra scale lifts it clear of the wood.
        m.Extrude(Amber, 12, LidArch)
            .Smooth()
            .Up(26)
            .Upright()
            .Turn(0, 90, 0)
            .Scale(1, 1.08f, 1.05f)
            .At(0, 1, -34)
            .Mirror();
        m.Box(Amber, 100, 6, 68).At(0, 0, -34);
        m.Dome(Red, 7).Scale(1, 0.6f, 1).Turn(-45, 0, 0).At(0, 22, -57);
    }

    private static void Brick(MeshBuilder m)
    {
        m.Box(Red, 100, 44, 68).Round(4);
        m.Lathe(Red, (11, 0), (11, 11), (0, 11)).Fade(Coral).Row(3, 32, 0, 0).Row(2, 0, 0, 32).Up(44);
    }

    private static void AlarmClock(MeshBuilder m)
    {
        m.Cylinder(Blue, 48, 30).Round(7).Turn(-65, 0, 0).At(0, 46, 14);
        // The dial is set one unit above the face while the clock lies flat, then repeats the
        // body's turn and move to stay on it.
        m.Dial().Scale(0.78f).Up(31).Turn(-65, 0, 0).At(0, 46, 14);
        m.Dome(Amber, 18).Fade(Yellow).Turn(0, 0, -35).At(28, 88, 18).Mirror();
        m.Cone(Navy, 8, 24, 6).Row(2, 0, 0, 30).At(24, 0, -4).Mirror();
    }

    private static void Token(MeshBuilder m)
    {
        m.Cylinder(Violet, 50, 24).Round(8).Fade(Lilac);
        m.Extrude(White, 5, (0, 36), (28, 4), (12, 4), (12, -30), (-12, -30), (-12, 4), (-28, 4)).Up(24);
    }
}
