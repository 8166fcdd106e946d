/*
 * Describes the fast food levels as data: each Level call starts a recipe, and the chained calls
 * add goals, prizes, decor and items to it. Nothing is played here. Positions are measured from
 * the arena's centre, so a level 20 wide and 36 deep reaches from -10 to 10 and from -18 to 18.
 * The Spots helpers make the layouts and At, OnEach, MirrorX and the like place them. Hard,
 * NewArena and BonusCoins come from ELevelType, and level 57, the one with BonusCoins, is the only
 * one without goals.
 */
using static Orbisk.Dev.Spots;
using static Orbisk.Gameplay.UI.ELevelType;

namespace Orbisk.Dev;

/// <summary>Levels 1 to 6, which teach steering, growing and towers, and 51 to 60.</summary>
public sealed class FastFoodLevels() : LevelBook("fastfood")
{
    /// <summary>
    /// Coordinates often repeat within a level and must change together, such as a plate and the
    /// food on it. In level 55 the bombs and the rings round them share one expression, in which
    /// MirrorX applies only to the points after the plus, not to those at x 0. In level 52 the
    /// walls are 52 long in an arena 72 wide: the one centred on x -10 covers -36 to 16, and the
    /// path passes through the gap at x 26. Tall can follow the band: 3 + 2 * band in level 58
    /// gives 3, 5 and 7 for bands 0, 1 and 2.
    /// </summary>
    public override IEnumerable<LevelRecipe> Levels =>
        [
            // Pushing straight up is enough to finish the lesson.
            Level(1, "Lunch is served", 20, 36, seconds: 180)
                .Goals("burger")
                .Put(Grid(2, 5).At(0, -6.4f), "burger")
                .Put(Line(3.6f, -10, 3.6f, -3, gap: 1.7f).MirrorX(), "fries", "soda")
                .Put(Column(6).Tall(3).At(7, -6.4f).MirrorX(), "sushi")
                .Decor("plate", One(0, 4), 12)
                .Put(Mound(2).At(0, 4), "burger")
                .Put(Ring(16, 4.7f).At(0, 4), "fries")
                .Decor("napkin", One(6, 13.6f).MirrorX(), 6)
                .Put(Grid(2, 2).Tall(4).At(6, 13.6f).MirrorX(), "burger")
                .Put(One(0, 14), "shake"),
            // The popcorn stands in the way, and wobbles until the hole has grown.
            Level(2, "Movie night", 30, 48, seconds: 90)
                .Prize("popcorn", 0, -7)
                .Goals("soda", "fries")
                .Put(Column(4).Lanes(2).At(0, -13.5f), "soda")
                .Decor("plate", One(0, -7), 12)
                .Put(Circle(4.6f).At(0, -7), "fries")
                .Put((Arc(10, -80, 80) + Arc(19, -40, 40)).Tall(2).At(0, -7), "soda")
                .Put(Arc(14.5f, -55, 55).Lanes(2).At(0, -7), "fries")
                .Put(One(9, -16).Facing(20).MirrorX(), "taco")
                .Decor("napkin", Row(3, 9).At(0, 18), 7)
                .Put(Row(3, 9).At(0, 18), "popcorn"),
            Level(3, "Sushi bar", 36, 56, seconds: 90)
                .Prize("chicken_bucket", 0, -9)
                .Goals("sushi", "shake")
                .Put(Oval(13, 23).Tall(spot => 1 + spot.Band % 4), "sushi")
                .Put(Oval(11, 21), "hotdog", "soda")
                .Decor("plate", Column(3, 11).At(0, 2), 10)
                .Put(Column(2, 11).At(0, 7.5f), "shake")
                .Put(Circle(3.5f).OnEach(Column(2, 11).At(0, 7.5f)).Tall(2), "sushi")
                .Put(Grid(3, 3).At(0, -17), "soda")
                .Put(Corners(14, 23), "ketchup"),
            Level(4, "By the slice", 42, 62, seconds: 90)
                .Prize("pizza")
                .Goals("pizza_slice", "taco")
                .Decor("plate", One(), 38)
                .Put(
                    Triangle(7).At(0, 5).Around(6).Radial().InBand(spot => spot.Band == 3 ? 1 : 0),
                    "pizza_slice",
                    "sushi"
                )
                .Put(Circle(16.2f).Radial(), "hotdog")
                .Decor("napkin", Corners(14, 23), 8)
                .Put(Corners(14, 23), "pizza")
                .Put(Row(3, 5).At(0, 24).MirrorZ(), "taco"),
            Level(5, "Hot dog highway", 36, 84, seconds: 90)
                .Prize("chicken_bucket", 0, 35)
                .Start(0, -37)
                .Goals("hotdog", "ketchup", "popcorn")
                .Put(Wave(64, 10, 2).Lanes(3).At(0, -35), "hotdog", "fries", "hotdog")
                .Decor("napkin", Points((-7, -27), (7, -11), (-7, 5), (7, 21)), 8)
                .Put(Points((-6, -27), (7, -11), (-7, 5), (7, 21)), "popcorn")
                .Put(Column(2, 3).OnEach(Points((-13.5f, -27), (13.5f, -11), (-13.5f, 5), (13.5f, 21))), "ketchup")
                .Put(Mound(2).At(11, 35).MirrorX(), "burger"),
            // A row for each size, to try the first booster on.
            Level(6, "Small, medium, large", 46, 72, seconds: 105)
                .Goals("burger", "shake", "pizza", "chicken_bucket")
                .Put(Triangle(9).At(0, -28), "burger", "soda")
                .Put(Pyramid(5).At(15, -26).MirrorX(), "burger")
                .Put(One(0, -13), "chicken_bucket")
                .Put(Row(3, 5).At(13, -13).MirrorX(), "taco")
                .Put(Row(7, 6).At(0, -3), "shake")
                .Put(Grid(25, 2).At(0, 3), "burger", "fries")
                .Decor("plate", Row(4, 10).At(0, 12), 9)
                .Put(Row(4, 10).At(0, 12), "pizza")
                .Put(Row(25).At(0, 20), "burger")
                .Decor("napkin", Row(3, 14).At(0, 28), 11)
                .Put(Row(3, 14).At(0, 28), "chicken_bucket"),
            Level(51, "The big one", 66, 100, seconds: 70)
                .As(NewArena)
                .Prize("mega_burger", 0, -28)
                .Goals("burger", "hotdog", "shake")
                .Put(Mural(Pictures.Burger).Tall(2).At(0, 4), "burger", "pizza_slice", "fruit_kiwi", "hotdog")
                .Decor("plate", One(0, -28), 20)
                .Put(Disc(6, from: 5).At(0, -28), "fries", "soda")
                .Put(Mound(3).At(22, -36).MirrorX(), "burger")
                .Put(Grid(5, 2, 12).At(0, 37), "shake", "popcorn"),
            Level(52, "Drive-through", 72, 104, seconds: 70)
                .Prize("mega_burger", -24, -33)
                .Goals("soda", "fries", "chicken_bucket")
                .WallsAcross(Points((-10, -22), (10, 2), (-10, 26)), 52)
                .Put(
                    Path((-30, -43), (26, -43), (26, -10), (-26, -10), (-26, 14), (26, 14), (26, 36)).Lanes(3).Tall(2),
                    "soda",
                    "fries",
                    "soda"
                )
                .Put(Row(4, 8).At(2, -32), "taco", "shake")
                .Put(Points((0, -10), (0, 14)), "chicken_bucket")
                .Decor("napkin", One(-6, 40), 50, 14)
                .Put(Row(4, 12).At(-6, 40), "chicken_bucket", "pizza")
                .Put(Points((14, -10), (14, 14)).MirrorX(), "pizza"),
            Level(53, "Catch of the day", 70, 96, seconds: 70)
                .Prize("mega_burger", 0, -26)
                .Goals("sushi", "soda", "pizza")
                .Put(
                    Mural(Pictures.Fish).Tall(spot => spot.Band == 0 ? 2 : 1).At(0, 8),
                    "sushi",
                    "fries",
                    "hotdog",
                    "burger"
                )
                .Put(Wave(62, 2, 4).Lanes(2).Turn(90).At(-31, 0).OnEach(Points((0, -14), (0, -37))), "soda")
                .Decor("plate", Points((-22, 30), (-8, 38), (10, 36), (25, 32)), 12)
                .Put(Points((-22, 30), (-8, 38), (10, 36), (25, 32)), "pizza")
                .Put(Row(2, 8).At(19, -26).MirrorX(), "popcorn"),
            Level(54, "Mice in the kitchen", 68, 92, seconds: 75)
                .Prize("mega_burger")
                .Goals("pizza_slice", "taco")
                .Goal("run_mouse", 8)
                .Decor("napkin", Corners(20, 30), 18)
                .Put(Pyramid(7, rise: 2).OnEach(Corners(20, 30)), "pizza_slice", "sushi")
                .Put(Polygon(4, 14).Lanes(2).Tall(3), "burger")
                .Put(Column(3, 6).At(26, 0).MirrorX(), "taco")
                .Put(Column(3, 7).At(0, 34).MirrorZ(), "pizza")
                .Put(Ring(12, 21).Radial(90), "run_mouse")
                .Put(Corners(27, 14), "chicken_bucket"),
            Level(55, "Extra spicy", 76, 104, seconds: 75)
                .As(Hard)
                .Prize("mega_burger", 0, -30)
                .Goals("taco", "hotdog", "ketchup")
                .Bombs(Points((0, -6), (0, 30)) + Points((22, -24), (22, 12)).MirrorX())
                .Put(
                    Disc(6, from: 5)
                        .Tall(2)
                        .OnEach(Points((0, -6), (0, 30)) + Points((22, -24), (22, 12)).MirrorX())
                        .Radial(),
                    "hotdog",
                    "fries"
                )
                .Put(Row(3, 5).OnEach(Points((0, 12), (23, -6), (-23, -6))), "taco")
                .Put(Grid(2, 3, 5).At(25, 36).MirrorX(), "ketchup")
                .Put(Row(35).Tall(3).At(0, -46), "burger")
                .Put(Row(3, 12).At(0, 46), "pizza")
                .Put(One(20, -40).MirrorX(), "chicken_bucket"),
            Level(56, "Food court", 76, 100, seconds: 70)
                .Prize("mega_burger")
                .Goals("soda", "sushi", "popcorn")
                .Decor("plate", Checks(3, 3, 25).Except(One(), 1), 19)
                .Put(Ring(16, 6.5f).InBand(0).OnEach(Checks(3, 3, 25).Except(One(), 1)).Tall(6), "burger", "sushi")
                .Put(Corners(25, 25), "popcorn")
                .Put(Ring(4, 25), "pizza")
                .Put(Disc(6, from: 5), "fries", "soda")
                .Put(One(-6, -15), "key")
                .Chest(0, 42, 1.5f, ("clock", 1), ("burger", 14))
                .Put(Row(6, 6).At(0, -43), "shake", "ketchup")
                .Put(Row(2, 14).At(22, 42).MirrorX(), "chicken_bucket"),
            Level(57, "Keep the change", 66, 96, seconds: 60)
                .As(BonusCoins)
                .Start(0, -40)
                .Put(Wave(76, 22, 1.5f).Lanes(3).At(0, -38).MirrorX(), "gold_1")
                .Decor("plate", Column(3, 25.3f), 16)
                .Put(Column(3, 25.3f), 1.8f, "gold_3")
                .Put(Ring(10, 6).OnEach(Column(3, 25.3f)).Tall(2), "gold_2"),
            Level(58, "Skyline", 64, 110, seconds: 80)
                .Prize("mega_burger", 0, -34)
                .Goals("sushi", "fries", "chicken_bucket")
                .Decor("napkin", Grid(2, 4, 24).At(0, 4), 12)
                .Layers(
                    Grid(4, 4).InBand(0).OnEach(Grid(2, 4, 24).At(0, 4)).Tall(spot => 3 + 2 * spot.Band),
                    "burger",
                    "sushi"
                )
                .Put(Column(60).Lanes(2), "fries")
                .Put(Column(3, 24).At(25, 4).MirrorX(), "chicken_bucket")
                .Put(Row(30).At(0, -49), "soda"),
            Level(59, "Pinwheel platter", 84, 96, seconds: 115)
                .Prize("mega_burger")
                .Goals("fries", "hotdog", "pizza")
                .Decor("plate", One(), 22)
                .Put(Spiral(8, 38, 0.45f).Lanes(3).InBand(0).Around(3), "fries")
                .Put(Spiral(8, 38, 0.45f).Lanes(3).Around(3).Turn(60).Radial(), "hotdog", "soda", "hotdog")
                .Put(Corners(33, 39), "pizza")
                .Put(Row(5, 7).At(0, 43.5f).MirrorZ(), "shake", "taco"),
            Level(60, "All you can eat", 86, 120, seconds: 85)
                .As(Hard)
                .Prize("mega_burger", 0, -38)
                .Goals("sushi", "soda", "chicken_bucket")
                .Danger(Column(2, 34).At(17, 6).MirrorX(), 6, 16)
                .Bombs(Points((0, 6)) + One(35, -36).MirrorX())
                .Put(Mural(Pictures.Yum).At(0, 46), "burger", "hotdog", "soda")
                .Put(Grid(4, 36).Tall(2).At(32, 6).MirrorX().Runs(4), "burger", "soda", "sushi")
                .Put(Pyramid(7).OnEach(Points((0, -14), (0, 24))), "burger", "soda")
                .Put(Disc(7, from: 5).At(0, -38), "soda", "fries")
                .Put(Points((19, 6), (20, -48), (33, 48)).MirrorX(), "chicken_bucket"),
        ];
}
