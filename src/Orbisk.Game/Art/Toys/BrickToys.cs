/*
 * Holds the recipes that draw the toys out of one-stud cells, and hands out one shared BrickToy
 * for each. Making the table only stores the recipes; a recipe runs once, when its toy's plan is
 * first needed, and that may be on another thread, so it should touch nothing but the plan it is
 * given. The order of shapes within a recipe matters, because a later one repaints the cells it
 * shares with an earlier one: details such as eyes and windows often recolour a mass that is
 * already there.
 */
using static Orbisk.Art.Paints;

namespace Orbisk.Art;

/// <summary>The toys of the collection, by the model names in <c>data/toys.json</c>.</summary>
public static class BrickToys
{
    /// <summary>
    /// The key is the method's own name, so renaming a recipe also renames its toy's icon and the
    /// key that callers must pass. A recipe can be found only once it is listed here.
    /// </summary>
    private static readonly Dictionary<string, BrickToy> All = new Action<BrickPlan>[]
    {
        Duck,
        Car,
        Rocket,
        House,
        Robot,
        Boat,
        Dinosaur,
        Train,
        Penguin,
        Castle,
    }.ToDictionary(recipe => recipe.Method.Name, recipe => new BrickToy(recipe.Method.Name, recipe));

    /// <summary>
    /// The name must match in case too; an unknown one throws KeyNotFoundException.
    /// </summary>
    public static BrickToy Get(string name) => All[name];

    private static void Duck(BrickPlan b)
    {
        b.Round(Yellow, 2.3f, (0, 0), stretchZ: 1.5f);
        // The stretch divides distances along z, so the body reaches 3 studs sideways but 4
        // lengthwise: 4 / 1.35 is 2.96, which is within 3.2.
        b.Round(Yellow, 3.2f, (1, 3), stretchZ: 1.35f);
        b.Pair(Amber, (3, 4), (2, 3), (-1, 2));
        b.Box(Yellow, (-1, 1), (3, 4), (4, 5));
        b.Box(Yellow, (0, 0), (5, 5), (5, 5));
        b.Round(Yellow, 1.5f, (4, 4), z: -2);
        b.Round(Yellow, 2.3f, (5, 7), z: -2);
        b.Round(Yellow, 1.5f, (8, 8), z: -2);
        b.Box(Orange, (-1, 1), (5, 5), (-6, -4));
        // The eyes recolour the head's foremost row: its centre is at z = -2 and a radius of 2.3
        // reaches z = -4.
        b.Pair(Ink, (1, 1), (7, 7), (-4, -4));
    }

    private static void Car(BrickPlan b)
    {
        b.Box(Red, (-3, 3), (1, 3), (-6, 6));
        b.Box(Sky, (-3, 3), (4, 5), (-2, 4));
        b.Box(Red, (-3, 3), (6, 6), (-2, 4));
        foreach (int z in (int[])[-2, 1, 4])
            b.Pair(Red, (3, 3), (4, 5), (z, z));
        foreach (int z in (int[])[-4, 4])
        {
            // The tyres take over the body's outer column at x = 3 and stand out to x = 4. They
            // reach down to y = 0 while the body starts at 1, so the car rests on them.
            b.Pair(Ink, (3, 4), (0, 2), (z - 1, z + 1));
            b.Pair(Silver, (4, 4), (1, 1), (z, z));
        }
        b.Box(Silver, (-3, 3), (1, 1), (-7, -7));
        b.Pair(Yellow, (2, 3), (3, 3), (-6, -6));
        b.Box(Slate, (-1, 1), (2, 2), (-6, -6));
        b.Box(White, (0, 0), (3, 3), (-6, -3));
        b.Box(Yellow, (-1, 1), (7, 7), (1, 1));
    }

    private static void Rocket(BrickPlan b)
    {
        b.Round(Orange, 1.2f, (0, 0));
        b.Round(Slate, 1.5f, (1, 1));
        b.Round(White, 2.3f, (2, 10));
        b.Round(Blue, 2.3f, (3, 3));
        b.Round(Red, 2.3f, (10, 10));
        b.Round(Red, 1.5f, (11, 12));
        b.Round(Red, 1, (13, 13));
        // A radius of 0 still keeps the centre cell, whose distance is 0, and gives a tip of one
        // stud.
        b.Round(Yellow, 0, (14, 14));
        b.Box(Navy, (-1, 1), (6, 8), (-2, -2));
        b.Box(Sky, (0, 0), (7, 7), (-2, -2));
        for (int reach = 3; reach <= 5; reach++)
        {
            // Reaches 3, 4 and 5 give heights 2 to 5, 0 to 4 and 0 to 3, so the fins sweep
            // outwards and down. The first column touches the hull, which ends at 2. The front
            // gets no fin, as the window is there.
            var heights = (reach == 3 ? 2 : 0, 8 - reach);
            b.Pair(Red, (reach, reach), heights, (0, 0));
            b.Box(Red, (0, 0), heights, (reach, reach));
        }
    }

    private static void House(BrickPlan b)
    {
        b.Box(Green, (-5, 5), (0, 0), (-5, 4));
        b.Box(Cream, (-4, 4), (1, 5), (-3, 3));
        // Hollows the solid block into walls one stud thick, so it has to come after that block.
        // The ground at y = 0 stays as the floor.
        b.Cut((-3, 3), (1, 5), (-2, 2));
        b.Box(Blue, (0, 0), (1, 3), (-3, -3));
        b.Pair(Sky, (2, 3), (3, 4), (-3, -3));
        b.Pair(Sky, (4, 4), (3, 4), (-1, 1));
        b.Box(Dough, (0, 0), (0, 0), (-5, -4));
        b.Pair(Pink, (2, 3), (1, 1), (-4, -4));
        // Each step is one stud higher and one narrower on both sides: the cream runs from -4 to 4
        // at y = 6 and is a single column at y = 10. The red goes on second to cover the cream's
        // ends, and overhangs the gables by a stud in z.
        for (int step = 0; step <= 4; step++)
        {
            b.Box(Cream, (step - 4, 4 - step), (6 + step, 6 + step), (-3, 3));
            b.Pair(Red, (4 - step, 5 - step), (6 + step, 6 + step), (-4, 4));
        }
        b.Box(Sky, (0, 0), (7, 7), (-3, -3));
        b.Box(Bark, (3, 3), (9, 11), (1, 2));
    }

    private static void Robot(BrickPlan b)
    {
        b.Pair(Red, (1, 3), (0, 0), (-2, 1));
        b.Pair(Steel, (1, 2), (1, 3), (-1, 1));
        b.Box(Teal, (-3, 3), (4, 8), (-2, 2));
        b.Box(White, (-2, 2), (5, 7), (-2, -2));
        // The two buttons differ in colour, so they are separate boxes; Pair would paint both
        // sides alike.
        b.Box(Red, (-1, -1), (6, 6), (-3, -3));
        b.Box(Yellow, (1, 1), (6, 6), (-3, -3));
        b.Pair(Steel, (4, 5), (8, 8), (0, 0));
        b.Pair(Steel, (5, 5), (6, 7), (0, 0));
        b.Pair(Red, (5, 5), (4, 5), (-1, 1));
        b.Box(Slate, (-1, 1), (9, 9), (-1, 1));
        b.Box(Silver, (-2, 2), (10, 13), (-2, 2));
        b.Pair(Blue, (1, 1), (12, 12), (-2, -2));
        b.Box(Ink, (-1, 1), (10, 10), (-2, -2));
        b.Pair(Yellow, (3, 3), (11, 12), (0, 0));
        b.Box(Red, (0, 0), (14, 14), (0, 0));
    }

    /// <summary>It sails across the view, to show its sails.</summary>
    private static void Boat(BrickPlan b)
    {
        b.Box(Navy, (-4, 4), (0, 0), (-1, 1));
        b.Box(Blue, (-5, 5), (1, 1), (-2, 2));
        b.Box(White, (-6, 6), (2, 2), (-2, 2));
        b.Box(Wood, (-6, 6), (3, 3), (-2, 2));
        b.Box(Wood, (-8, -7), (3, 3), (-1, 1));
        b.Box(White, (-7, -7), (2, 2), (-1, 1));
        b.Box(Bark, (0, 0), (4, 14), (0, 0));
        for (int y = 5; y <= 12; y++)
        {
            // Multiplying before the whole-number division tapers the sail smoothly: it ends at x
            // = 6 for y = 5, at 2 for y = 10 and at 1 for y = 12. The stripes are two layers high,
            // as y % 4 is 0 or 1 for white and 2 or 3 for red.
            b.Box(y % 4 < 2 ? White : Red, (1, 1 + (12 - y) * 3 / 4), (y, y), (0, 0));
            // The front sail shrinks from six studs at y = 5 to one at y = 10; above that its
            // range would run backwards.
            if (y <= 10)
                b.Box(Yellow, (y - 11, -1), (y, y), (0, 0));
        }
        b.Box(Red, (1, 2), (14, 14), (0, 0));
    }

    /// <summary>It stands side on, looking to -x.</summary>
    private static void Dinosaur(BrickPlan b)
    {
        foreach (int x in (int[])[-3, 2])
        foreach (int z in (int[])[-2, 1])
            b.Box(Pine, (x, x + 1), (0, 2), (z, z + 1));
        b.Box(Lime, (-3, 3), (3, 3), (-2, 2));
        b.Box(Green, (-4, 4), (4, 5), (-2, 2));
        b.Box(Green, (-3, 3), (6, 6), (-1, 1));
        b.Box(Green, (5, 6), (3, 4), (-1, 1));
        b.Box(Green, (7, 8), (2, 3), (0, 0));
        b.Box(Green, (-5, -4), (5, 10), (-1, 1));
        b.Box(Green, (-8, -4), (11, 12), (-1, 1));
        b.Box(Lime, (-8, -6), (10, 10), (-1, 1));
        b.Box(Green, (-6, -4), (13, 13), (-1, 1));
        // Painted right through the head, so that one box gives an eye on either side.
        b.Box(Ink, (-6, -6), (12, 12), (-1, 1));
        foreach (var (x, y) in ((int, int)[])[(-2, 7), (0, 7), (0, 8), (2, 7), (4, 6), (6, 5), (-3, 9), (-3, 11)])
            b.Box(Orange, (x, x), (y, y), (0, 0));
    }

    private static void Train(BrickPlan b)
    {
        b.Box(Slate, (-2, 2), (1, 2), (-6, 6));
        foreach (int z in (int[])[-4, 0, 4])
        {
            b.Pair(Red, (3, 3), (0, 2), (z - 1, z + 1));
            b.Pair(Yellow, (3, 3), (1, 1), (z, z));
        }
        b.Box(Red, (-2, 2), (0, 1), (-7, -7));
        b.Box(Green, (-2, 2), (3, 5), (-6, 1));
        b.Box(Green, (-1, 1), (6, 6), (-6, 1));
        b.Box(Amber, (-2, 2), (3, 5), (-2, -2));
        b.Box(Yellow, (0, 0), (4, 4), (-7, -7));
        b.Box(Blue, (-3, 3), (3, 8), (2, 6));
        b.Box(Sky, (-3, 3), (6, 7), (3, 5));
        b.Box(Sky, (-2, 2), (7, 8), (2, 2));
        b.Box(Red, (-3, 3), (9, 9), (1, 7));
        b.Round(Ink, 1, (7, 8), z: -4);
        b.Round(Amber, 1.5f, (9, 9), z: -4);
        // The smoke shifts one stud back with each layer, as the train heads for -z.
        b.Round(White, 1, (10, 10), z: -3);
        b.Round(White, 1.5f, (11, 11), z: -2);
    }

    private static void Penguin(BrickPlan b)
    {
        b.Pair(Orange, (1, 2), (0, 0), (-4, 1));
        b.Round(Slate, 3.2f, (1, 10));
        b.Round(Slate, 3.7f, (2, 5));
        b.Round(Slate, 2.3f, (11, 11));
        b.Box(White, (-2, 2), (2, 5), (-3, -3));
        // The white only recolours the body's front row at z = -3. That row is three studs wide at
        // radius 3.2 but five at 3.7, which is why the belly above is wider for layers 2 to 5.
        b.Box(White, (-1, 1), (1, 10), (-3, -3));
        b.Pair(White, (2, 2), (8, 10), (-2, -2));
        b.Pair(Ink, (1, 1), (9, 9), (-3, -3));
        b.Box(Orange, (0, 0), (8, 8), (-5, -3));
        b.Pair(Slate, (4, 4), (4, 6), (-1, 1));
        b.Pair(Slate, (5, 5), (3, 4), (-1, 1));
        // The scarf follows the white front, which would otherwise run over it at y = 7.
        b.Round(Red, 3.7f, (7, 7));
        b.Box(Red, (2, 2), (5, 7), (-4, -4));
        b.Round(Teal, 2.3f, (12, 12));
        b.Round(Teal, 1.5f, (13, 13));
        b.Round(White, 0, (14, 14));
    }

    private static void Castle(BrickPlan b)
    {
        b.Box(Green, (-6, 6), (0, 0), (-5, 4));
        b.Box(Silver, (-4, 4), (1, 4), (-3, 3));
        b.Cut((-3, 3), (1, 4), (-2, 2));
        b.Box(Bark, (-1, 1), (1, 2), (-3, -3));
        b.Box(Bark, (0, 0), (3, 3), (-3, -3));
        b.Box(Wood, (-1, 1), (0, 0), (-5, -4));
        foreach (int x in (int[])[-2, 0, 2])
            b.Box(Silver, (x, x), (5, 5), (-3, -3));
        // The corner towers replace the ends of the walls, and the last entry is the taller keep
        // inside the hollow. Each roof narrows from nine cells to five to one, in the three layers
        // above height.
        foreach (var (x, z, height) in ((int, int, int)[])[(-5, -3, 6), (5, -3, 6), (-5, 3, 6), (5, 3, 6), (0, 1, 9)])
        {
            b.Round(White, 1.5f, (1, height), x, z);
            b.Box(Navy, (x, x), (height - 2, height - 1), (z - 1, z - 1));
            b.Round(Violet, 1.5f, (height + 1, height + 1), x, z);
            b.Round(Violet, 1, (height + 2, height + 2), x, z);
            b.Round(Amber, 0, (height + 3, height + 3), x, z);
        }
        // The flagpole continues from the keep's tip at y = 9 + 3 = 12, so a change of the keep's
        // height must move the pole and flag too.
        b.Box(Amber, (0, 0), (13, 14), (1, 1));
        b.Box(Red, (1, 2), (14, 14), (1, 1));
    }
}
