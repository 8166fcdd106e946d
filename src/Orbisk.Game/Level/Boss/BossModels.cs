/*
 * Describes the boss-battle models as recipes that assemble simple painted shapes, whose meshes
 * the boss and the food pipes use. Body and face are separate recipes because the boss tints the
 * body model with a skin and hangs the face on it as a child. The face looks towards negative z,
 * and BossMonster puts its mouth point on that same side, so the two have to be changed together.
 */
using static Orbisk.Art.Paints;

namespace Orbisk;

internal static class BossModels
{
    /// <summary>White, to be tinted with a skin.</summary>
    public static readonly ModelRecipe Body = new(
        "boss_body",
        5,
        m =>
        {
            m.Ball(Silver, 50).Fade(White).Up(56);
            m.Ball(Silver, 16).Scale(1, 0.6f, 1.4f).At(24, 9, -14).Mirror();
            m.Ball(White, 12).Scale(1.3f, 1, 1).At(52, 56, -10).Mirror();
        }
    )
    {
        Budget = (2400, 900),
    };

    /// <summary>Drawn about the middle of the body.</summary>
    public static readonly ModelRecipe Face = new(
        "boss_face",
        3.3f,
        m =>
        {
            // Heights here count from the middle of the body, not from the ground, so BossMonster
            // lifts the whole face by 2.1 when attaching it.
            m.Cone(Cream, 9, 26).Turn(0, 0, -25).At(26, 38, 2).Mirror();
            m.Ball(White, 12).At(16, 35, -28).Mirror();
            m.Ball(Ink, 6).At(15, 39, -35).Mirror();
            m.Ball(Crimson, 16).Scale(1.5f, 0.9f, 0.6f).At(0, 10, -43);
            m.Ball(White, 4).Scale(1, 1.5f, 1).At(10, 19, -48).Mirror();
        }
    )
    {
        Budget = (2400, 900),
        KeepsOrigin = true,
    };

    public static readonly ModelRecipe Pipe = new(
        "pipe",
        1.8f,
        m =>
        {
            m.Cylinder(Navy, 40, 90).Fade(Blue);
            // The rim sits at the top of the 90-high cylinder, and the dark disc just above that
            // height reads as the opening.
            m.Torus(Amber, 40, 10).Up(90);
            m.Disc(Ink, 34).Up(93);
        }
    )
    {
        Budget = (900, 300),
    };

    public static readonly ModelRecipe Dropping = new(
        "dropping",
        2,
        m =>
        {
            // The parts are stacked by height, each narrower than the one below: 18, then 42, then
            // 48.
            m.Torus(Cocoa, 32, 18).Up(18);
            m.Torus(Bark, 18, 16).Up(42);
            m.Cone(Bark, 20, 36).Round(8).Up(48);
        }
    )
    {
        Budget = (1200, 400),
    };

    public static readonly ModelRecipe Arena = new(
        "arena",
        40,
        m =>
        {
            m.Patch(Lime, 400, 700);
            // The narrow strip is raised slightly because two flat patches at the same height
            // would flicker through each other.
            m.Patch(Dough, 60, 700).Up(0.2f);
        }
    )
    {
        KeepsOrigin = true,
    };
}
