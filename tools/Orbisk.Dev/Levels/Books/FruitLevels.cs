/*
 * Describes a set of puzzle levels as data: the class hands the name "fruit" to its base and
 * answers one property, Levels, with a list of recipes. Each recipe starts at Level with a number,
 * a title, two sizes and a time in seconds, and a chain of calls then adds the kind of level,
 * prize, goals, hazards and objects. Shape expressions such as Circle or Points say where things
 * go, and the strings beside them say what goes there. The static usings let shape helpers and
 * level kinds stand without a type name. The class keeps no state of its own.
 */
using static Orbisk.Dev.Spots;
using static Orbisk.Gameplay.UI.ELevelType;

namespace Orbisk.Dev;

/// <summary>Levels 7 to 12, the last of which brings the first bombs, and 61 to 70.</summary>
public sealed class FruitLevels() : LevelBook("fruit")
{
    /// <summary>
    /// The list is rebuilt on each read, because this is an expression body and not a stored value,
    /// so keep the result if the same recipe objects are needed twice. Every name in Goals or Goal
    /// is also laid out by a Put in the same recipe; hold to that when swapping fruit, or a goal
    /// would ask for something the recipe does not provide. The two BonusCoins levels, 11 and 67,
    /// name no prize and no goals: they have a Start, 60 seconds and nothing but gold. Level 12 has
    /// goals but no prize.
    /// </summary>
    public override IEnumerable<LevelRecipe> Levels =>
        [
            Level(7, "Picnic", 44, 66, seconds: 100)
                .As(NewArena)
                .Prize("watermelon", 0, -14)
                .Goals("apple", "orange", "melon_slice")
                .Put(Circle(6).At(0, -14) + Column(3).At(0, -22.5f), "apple")
                .Decor("sand", One(14, -22).MirrorX(), 9)
                .Put(One(14, -22).Facing(20).MirrorX(), "melon_slice")
                .Put(Circle(3.6f).At(14, -22).MirrorX(), "strawberry")
                .Decor("blanket", One(0, 7), 20)
                .Put(One(0, 7), "pineapple")
                .Put(Disc(5, from: 3).At(0, 7), "apple", "orange")
                .Put(Line(17, -10, 17, 14).MirrorX(), "pear", "plum")
                .Put(Disc(2).At(15, 25).MirrorX(), "kiwi", "lemon_slice", "orange")
                .Put(Grid(2, 2, 6).At(0, 25), "melon_slice"),
            Level(8, "Rainbow", 56, 60, seconds: 90)
                .Prize("watermelon", 0, -8)
                .Goals("strawberry", "lemon_slice", "plum")
                .Put(Arc(20, -90, 90).Lanes(5).At(0, -4), "plum", "kiwi", "lemon_slice", "orange", "strawberry")
                .Put(Arc(9, 90, 270).Lanes(2).At(0, -8), "plum", "lemon_slice")
                .Decor("sand", One(20, -14).MirrorX(), 13)
                .Put(One(20, -14).MirrorX(), "pineapple")
                .Put(Circle(5).At(20, -14).MirrorX(), "strawberry")
                .Put(Arc(11, -60, 60, gap: 5).At(0, -4), "grapes")
                .Put(Row(3, 4).At(19, 23).MirrorX(), "cherries"),
            // Thick beds of small fruit, for the magnet.
            Level(9, "Strawberry fair", 50, 76, seconds: 90)
                .Prize("watermelon", 0, -20)
                .Goals("strawberry", "banana")
                .Decor("blanket", One(0, 12), 40)
                .Put(Mural(Pictures.Strawberry).At(0, 12), "strawberry", "lemon_slice", "kiwi")
                .Put(Arc(8, 100, 260).Lanes(2).At(0, -20), "strawberry")
                .Put(Column(4, 5.5f).At(18, -23).MirrorX(), "banana"),
            Level(10, "The orchard", 58, 84, seconds: 100)
                .As(Hard)
                .Prize("watermelon", 0, -20)
                .Goals("apple", "pear", "pineapple")
                .Decor("sand", Checks(3, 4, 19).Where(spot => spot.X != 0 || spot.Z > 0), 12)
                .Put(
                    Disc(3, from: 2).InBand(0).OnEach(Checks(3, 4, 19).Where(spot => spot.X != 0 || spot.Z > 0)),
                    "apple",
                    "pear"
                )
                .Put(Column(4, 19).At(19, 0).MirrorX(), "melon_slice")
                .Put(Column(2, 19).At(0, 19), "pineapple")
                .Put(Disc(6, from: 4).At(0, -20), "orange", "plum")
                .Put(Column(3, 19).At(9.5f, 0).MirrorX(), "pineapple"),
            Level(11, "Pirates' beach", 52, 76, seconds: 60)
                .As(BonusCoins)
                .Start(0, -14)
                .Decor("sand", One(), 46)
                .Put(One(), 2, "gold_3")
                .Put(Line(3, 3, 22, 32).Lanes(3).MirrorX().MirrorZ(), "gold_1")
                .Put(Circle(11).Tall(3), "gold_1")
                .Put(Column(5, 3).At(20, 0).MirrorX().Tall(2), "gold_2")
                .Put(Row(3, 5).At(0, 28).MirrorZ(), "gold_3"),
            // The first bomb stands in plain view, but beside the way ahead, and the fruit leads round it.
            Level(12, "Bad apples", 54, 84, seconds: 90)
                .Goals("apple", "orange", "watermelon")
                .Bombs(Points((5, -28), (-13, 2), (13, 16)))
                .Put(Circle(7.5f).Lanes(2).At(5, -28), "apple")
                .Put(Circle(8).Lanes(2).At(-13, 2), "orange")
                .Put(Circle(8).Lanes(2).At(13, 16), "apple")
                .Put(Column(4, 5).At(20, -27).MirrorX(), "grapes", "banana")
                .Put(Diamond(4).At(14, -5), "orange", "plum")
                .Put(Diamond(4).At(-14, 22), "orange", "plum")
                .Decor("blanket", Row(3, 16).At(0, 35), 11)
                .Put(Row(3, 16).At(0, 35), "watermelon"),
            Level(61, "Pretty Polly", 70, 104, seconds: 70)
                .As(NewArena)
                .Prize("basket", 0, -32)
                .Goals("apple", "plum", "banana")
                .Put(Mural(Pictures.Parrot).Tall(2).At(0, 14), "apple", "lemon_slice", "orange", "kiwi", "plum")
                .Put(Wave(60, 1.5f, 2).Lanes(2).Turn(90).At(-30, -14), "pear")
                .Put(Disc(6, from: 4).At(0, -32), "plum", "apple")
                .Put(Column(7, 7).At(28, 18).MirrorX(), "banana")
                .Decor("sand", One(22, -34).MirrorX(), 18)
                .Put(Ring(3, 4.5f).At(22, -34).MirrorX(), "pineapple")
                .Put(Row(4, 16).At(0, 46), "watermelon"),
            Level(62, "Citrus press", 76, 108, seconds: 80)
                .Prize("basket")
                .Goals("lemon_slice", "orange", "kiwi")
                .Decor("sand", Corners(19, 29), 30)
                .Put(Line(0, 3, 0, 10).Around(8).Tall(2).OnEach(One(19, 29) + One(-19, -29)), "lemon_slice")
                .Put(Circle(12).Lanes(2).OnEach(One(19, 29) + One(-19, -29)), "orange")
                .Put(
                    Disc(8)
                        .Tall(2)
                        .Where(spot => spot.Band is < 3 or > 5)
                        .InBand(spot => spot.Band < 3 ? 0 : 1)
                        .OnEach(One(-19, 29) + One(19, -29)),
                    "plum",
                    "kiwi"
                )
                .Put(Circle(9).Lanes(2), "strawberry")
                .Put(Row(3, 6).At(24, 0).MirrorX(), "melon_slice")
                .Put(One(0, 47).MirrorZ(), "watermelon"),
            Level(63, "On the vine", 66, 112, seconds: 90)
                .Prize("basket", 0, -36)
                .Goals("plum", "grapes", "pear")
                .Put(Wave(100, 4, 3).Lanes(3).At(0, -50), "pear")
                .Put(Triangle(9).Tall(2).OnEach(Points((-19, -38), (19, -22), (-19, -6), (19, 10), (-19, 26))), "plum")
                .Put(Triangle(3, 3.8f).OnEach(Points((19, -42), (-19, -20), (19, -4), (-19, 12), (19, 30))), "grapes")
                .Decor("blanket", One(0, 48), 56, 11)
                .Put(Row(2, 12).At(17, 48).MirrorX(), "watermelon")
                .Put(Row(2, 8).At(20, -50).MirrorX(), "pineapple"),
            Level(64, "Market stalls", 80, 104, seconds: 110)
                .Prize("basket", 0, -30)
                .Goals("apple", "orange", "pineapple")
                .Danger(Grid(2, 2, 36).At(0, 8), 14, 6)
                .Put(Grid(9, 3).InBand(0).OnEach(Checks(2, 2, 36)).Tall(3), "apple", "orange")
                .Put(Grid(9, 3).InBand(0).OnEach(Checks(2, 2, 36).At(0, 16)).Tall(2), "kiwi", "lemon_slice")
                .Put(Column(5, 12).At(0, 14), "pineapple")
                .Put(Line(-34, -42, 34, -42).Lanes(2) + Line(-34, 46, 34, 46).Lanes(2), "orange", "apple")
                .Put(Column(7, 10).At(34, 4).MirrorX(), "cherries", "banana")
                .Put(Row(2, 12).At(23, -30).MirrorX(), "watermelon"),
            Level(65, "Melon minefield", 84, 110, seconds: 75)
                .As(Hard)
                .Prize("basket", 0, -36)
                .Goals("watermelon", "melon_slice", "strawberry")
                .Bombs(Checks(3, 3, 26).Where(spot => spot.Band % 2 == 1).At(0, 10) + One(26, -38).MirrorX())
                .Put(Checks(3, 3, 26).Where(spot => spot.Band % 2 == 0).At(0, 10), "watermelon")
                .Put(
                    Disc(6, from: 4).OnEach(Checks(3, 3, 26).Where(spot => spot.Band % 2 == 0).At(0, 10)),
                    "strawberry",
                    "kiwi"
                )
                .Put(Grid(2, 2, 26).At(0, 10) + Row(5, 13).At(0, 49), "melon_slice")
                .Put(Diamond(9).Tall(2).At(0, -38), "strawberry", "lemon_slice")
                .Put(Column(4, 26).At(37, -3).MirrorX(), "pineapple"),
            Level(66, "Fruit salad", 80, 96, seconds: 115)
                .Prize("basket")
                .Goals("kiwi", "strawberry", "cherries")
                .Decor("sand", One(), 70)
                .Put(Seeds(760, gap: 1.9f), "kiwi", "orange", "strawberry", "plum", "lemon_slice")
                .Put(Ring(20, 36), "cherries")
                .Put(Corners(32, 40), "watermelon")
                .Put(Row(4, 8).At(0, 42).MirrorZ(), "banana"),
            Level(67, "Golden sun", 80, 88, seconds: 60)
                .As(BonusCoins)
                .Start(0, -13)
                .Decor("sand", One(), 30)
                .Put(One(), 2.2f, "gold_3")
                .Put(Disc(7, from: 4), "gold_1")
                .Put(Wave(20, 1.6f, 1.5f).Lanes(2).At(0, 15).Around(12), "gold_1")
                .Put(Ring(12, 30).Turn(15).Tall(3), "gold_2")
                .Put(Corners(32, 36), 1.5f, "gold_3"),
            Level(68, "Island hopping", 84, 120, seconds: 90)
                .Prize("basket", -22, -38)
                .Goals("pineapple", "orange", "lemon_slice")
                .Decor("sand", Points((-22, -38), (22, -20), (-22, 2), (22, 22), (-18, 42)), 30)
                .Put(Points((22, -20), (-22, 2), (22, 22), (-18, 42)), "pineapple")
                .Put(
                    Disc(8, from: 5).OnEach(Points((-22, -38), (22, -20), (-22, 2), (22, 22), (-18, 42))),
                    "orange",
                    "lemon_slice",
                    "pear"
                )
                .Put(
                    Path((-8, -32), (8, -26)).Tall(4)
                        + Path((8, -13), (-8, -5)).Tall(4)
                        + Path((-8, 8), (8, 16)).Tall(4)
                        + Path((8, 29), (-5, 35)).Tall(4),
                    "lemon_slice"
                )
                .Put(Points((-14, -51), (0, -9)), "key")
                .Chest(24, -46, 1.6f, ("clock", 1), ("banana", 6))
                .Chest(24, 48, 1.6f, ("orange", 20))
                .Put(Points((30, 1), (-30, 23), (-30, -18), (6, -44)), "watermelon"),
            Level(69, "Pecking order", 76, 100, seconds: 90)
                .Prize("basket", 0, -28)
                .Goals("plum", "apple")
                .Goal("run_chick", 9)
                .Put(
                    Path((-32, 0), (-16, 10), (0, 0), (16, 10), (32, 0))
                        .Lanes(3)
                        .InBand(0)
                        .OnEach(Column(4, 17).At(0, 6))
                        .Tall(spot => spot.Band == 2 ? 3 : 1),
                    "plum",
                    "apple",
                    "kiwi",
                    "apple"
                )
                .Put(Row(6, 11).At(0, -3).Facing(90) + Row(6, 11).At(0, 31).Facing(-90), "run_chick")
                .Put(Arc(9, 80, 280).Lanes(2).At(0, -28), "plum")
                .Decor("blanket", One(24, -36).MirrorX(), 18)
                .Put(Grid(2, 2, 8).At(24, -36).MirrorX(), "pineapple", "melon_slice")
                .Put(Row(3, 30).At(0, 44), "watermelon"),
            Level(70, "Harvest festival", 90, 116, seconds: 70)
                .As(Hard)
                .Prize("basket")
                .Goals("apple", "kiwi", "watermelon")
                .Put(Star(8, 38, 22).Lanes(3), "apple", "lemon_slice", "kiwi")
                .Put(Disc(10, from: 7).Tall(spot => 11 - spot.Band), "kiwi", "lemon_slice")
                .Bombs(Corners(35, 31))
                .Decor("blanket", One(0, 49).MirrorZ(), 76, 13)
                .Put(Row(4, 14).At(0, 49).MirrorZ(), "watermelon"),
        ];
}
