/*
 * Draws the background props from few, plain shapes. The list goes through Prop, which gives all
 * of them the same small triangle budget whatever their width. Models collects the recipes, and
 * ModelRecipe draws and fits a prop when its mesh is first needed. Shapes with many copies or
 * round outlines often set a low number of sides, to leave triangles for the rest.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

/// <summary>What stands beyond the fence, three things to a theme. It comes in crowds, so it is cheap.</summary>
internal static class SceneryModels
{
    public static ModelRecipe[] All =>
        [
            Prop("scenery_fastfood_parasol", 5, Parasol),
            Prop("scenery_fastfood_stall", 6, Stall),
            Prop("scenery_fastfood_mustard", 3, Mustard),
            Prop("scenery_fruit_palm", 6, Palm),
            Prop("scenery_fruit_tree", 5, OrangeTree),
            Prop("scenery_fruit_bush", 3.5f, BerryBush),
            Prop("scenery_sweets_cane", 3, CandyCane),
            Prop("scenery_sweets_gumdrop", 3.5f, Gumdrop),
            Prop("scenery_sweets_floss", 4.5f, CandyFloss),
            Prop("scenery_toys_castle", 5, BlockCastle),
            Prop("scenery_toys_crayon", 1.8f, Crayon),
            Prop("scenery_toys_balloon", 3, Balloon),
            Prop("scenery_garden_fir", 4.5f, Fir),
            Prop("scenery_garden_hedge", 5, Hedge),
            Prop("scenery_garden_rock", 3.5f, Rock),
            Prop("scenery_town_flats", 6, Flats),
            Prop("scenery_town_cottage", 5.5f, Cottage),
            Prop("scenery_town_lamp", 1.4f, StreetLamp),
        ];

    private static void Parasol(MeshBuilder m)
    {
        m.Cone(White, 26, 26, 30).Sides(8);
        m.Cylinder(Steel, 2, 50).Up(26);
        m.Lathe(Red, (52, 66), (30, 82), (0, 90)).Stripes(10, Red, Cream);
    }

    private static void Stall(MeshBuilder m)
    {
        m.Box(Coral, 90, 34, 54);
        m.Box(Cream, 80, 32, 40).At(0, 34, 6);
        m.Patch(Slate, 66, 22).Upright().At(0, 47, -15);
        // Five strips of 20 make an awning 100 wide over a stall of 90. They are laid out and
        // coloured before the turn, so the awning tilts as one piece.
        m.Box(Red, 20, 5, 66).Row(5, 20, 0, 0).Colors(Amber, White).Turn(-12, 0, 0).Up(68);
    }

    private static void Mustard(MeshBuilder m)
    {
        // The width of a recipe covers the footprint, not the height. This bottle is 80 across and
        // 180 high, so a width of 3 makes it about 6.75 tall.
        m.Lathe(Amber, (40, 0), (40, 105), (22, 126), (22, 140), (9, 142), (0, 180)).Above(126, Red);
    }

    private static void Palm(MeshBuilder m)
    {
        m.Cone(Wood, 9, 90, 5).Sides(6);
        // The positive turn lets the leaves droop, whereas the negative turns used on fruit leaves
        // raise them.
        m.Leaf(Green, 56).Turn(16, 0, 0).Up(94).Ring(7);
    }

    private static void OrangeTree(MeshBuilder m)
    {
        m.Cone(Bark, 11, 40, 8).Sides(5);
        m.Ball(Pine, 46).Fade(Green).Up(74);
        m.Cone(Orange, 8, 6).Sides(5).Stud(7, 44, 10, 90).Up(74);
    }

    private static void BerryBush(MeshBuilder m)
    {
        m.Dome(Pine, 50).Fade(Green);
        m.Cone(Pink, 8, 6).Sides(5).Stud(8, 48, 5, 75);
    }

    private static void CandyCane(MeshBuilder m)
    {
        m.Cylinder(Red, 9, 100).Above(20, White).Above(40, Red).Above(60, White).Above(80, Red);
        // The hook starts at height 100 with the radius of the stick, so the two join without a
        // step.
        m.Tube(Red, 9, (0, 100, 0), (0, 132, 0), (42, 132, 0), (42, 100, 0));
    }

    private static void Gumdrop(MeshBuilder m)
    {
        // The profile starts at radius 50 and not on the axis, so there is no floor. That goes
        // unseen while the drop stands on the ground.
        m.Lathe(Violet, (50, 0), (42, 76), (0, 78)).Smooth().Fade(Blush);
    }

    private static void CandyFloss(MeshBuilder m)
    {
        m.Cone(White, 5, 50, 10).Sides(5);
        m.Ball(Pink, 44).Fade(Blush).Up(84);
    }

    private static void BlockCastle(MeshBuilder m)
    {
        // The block covers x from 19 to 45, so with its mirror image it leaves a gateway 38 wide
        // under the yellow beam.
        m.Box(Blue, 26, 44, 40).At(32, 0, 0).Mirror();
        m.Box(Yellow, 100, 22, 44).Up(44);
        m.Gable(Red, 76, 38, 44).Up(66);
    }

    private static void Crayon(MeshBuilder m)
    {
        m.Lathe(Teal, (20, 0), (20, 110), (15, 110), (0, 150)).Above(20, White).Above(90, Teal);
    }

    private static void Balloon(MeshBuilder m)
    {
        m.Cone(Amber, 12, 12).Sides(5);
        m.Cylinder(White, 1.5f, 70);
        m.Lathe(Red, (0, 66), (52, 120), (32, 156), (0, 156)).Smooth().Fade(Coral);
    }

    private static void Fir(MeshBuilder m)
    {
        m.Cylinder(Bark, 9, 22).Sides(5);
        // One profile makes all three tiers: after 22 at height 60 it steps out and slightly down
        // to 38 at 58, which forms an overhang.
        m.Lathe(Pine, (50, 20), (22, 60), (38, 58), (13, 94), (26, 92), (0, 134)).Fade(Green);
    }

    private static void Hedge(MeshBuilder m)
    {
        m.Box(Pine, 100, 46, 44).Round(14).Fade(Green);
        m.Star(White, 7, 0).Row(3, 28, 0, 6).Up(47);
    }

    private static void Rock(MeshBuilder m)
    {
        m.Dome(Steel, 44).Fade(Silver).Scale(1, 0.8f, 0.8f);
        m.Dome(Steel, 22).Fade(Silver).At(42, 0, -16);
    }

    private static void Flats(MeshBuilder m)
    {
        m.Box(Coral, 90, 120, 70);
        m.Box(Cream, 98, 8, 78).Up(120);
        // Two rows multiply to a grid of three by three. The second row steps along z, which
        // becomes height once the patches stand upright. The panes are then one unit in front of
        // the wall at -35, and Ring(2) repeats them on the back.
        m.Patch(Sky, 16, 20).Row(3, 26, 0, 0).Row(3, 0, 0, 34).Upright().At(0, 64, -36).Ring(2);
        m.Box(Steel, 24, 12, 20).At(16, 128, 8);
    }

    private static void Cottage(MeshBuilder m)
    {
        m.Box(Yellow, 84, 50, 66);
        // The quarter turn runs the ridge along x, so the roof is 96 by 80 over walls of 84 by 66
        // and overhangs on all sides.
        m.Gable(Navy, 80, 36, 96).Turn(0, 90, 0).Up(50);
        m.Patch(Bark, 18, 32).Upright().At(-20, 16, -34);
        m.Window(20, 18).At(16, 27, -34);
    }

    private static void StreetLamp(MeshBuilder m)
    {
        m.Lathe(Slate, (18, 0), (5, 16), (4, 130)).Sides(6);
        m.Ball(Yellow, 18).Fade(White).Up(144);
    }

    /// <summary>
    /// The initializer replaces the budget that the constructor chose from the width; a width of 5
    /// would have allowed (2000, 800). This works because the recipe reads Budget when the mesh is
    /// first made, not in the constructor.
    /// </summary>
    private static ModelRecipe Prop(string name, float width, Action<MeshBuilder> draw) =>
        new(name, width, draw) { Budget = (150, 0) };
}
