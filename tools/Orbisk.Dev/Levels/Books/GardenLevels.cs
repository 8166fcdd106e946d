/*
 * Lays out the levels of the "garden" book, the name passed to the base class, as recipes returned
 * by the Levels property. A recipe opens with Level and gathers its prize, goals, hazards, ground
 * decoration and objects through chained calls, most of which pair a shape with one or more object
 * names. Nothing is shared between recipes through fields or locals, so a position used by several
 * calls is written out in each of them. Walls, ponds, beds and bombs are placed by the same kind
 * of shape as the plants, which is why their numbers have to agree.
 */
using static Orbisk.Dev.Spots;
using static Orbisk.Gameplay.UI.ELevelType;

namespace Orbisk.Dev;

/// <summary>Levels 31 to 40 and 86 to 92.</summary>
public sealed class GardenLevels() : LevelBook("garden")
{
    /// <summary>
    /// Reading the property builds a new list each time. In this book every level that is not
    /// BonusCoins has a prize and goals, while 37 and 87 have a Start, 60 seconds and gold only.
    /// Object names are mostly plain, but fruit_lemon_slice in levels 32, 38 and 86 carries the
    /// name of the book in which lemon_slice is used without a prefix; coins and run_chick go
    /// unprefixed in more than one book. Level 92 asks for 6 chicks and lays out 5 on each of 2
    /// spots, so 4 can be missed.
    /// </summary>
    public override IEnumerable<LevelRecipe> Levels =>
        [
            Level(31, "The allotment", 62, 90, seconds: 70)
                .As(NewArena)
                .Prize("apple_tree", 0, -24)
                .Goals("carrot", "pumpkin", "flower")
                .Put(Grid(5, 6).At(0, -36), "carrot")
                .Put(Grid(8, 10).At(19, -32).MirrorX(), "carrot", "mushroom")
                .Decor("bed", One(20, -8).MirrorX(), 15)
                .Put(One(20, -8).MirrorX(), "pumpkin")
                .Put(Disc(3, 1.7f, from: 2).At(20, -8).MirrorX(), "flower", "pot")
                .Decor("pond", One(0, 8), 14)
                .Put(One(0, 8), "well")
                .Put(Circle(8.5f).Tall(spot => spot.Band % 2 * 2 + 1).At(0, 8), "ladybird", "stump")
                .Put(Grid(2, 3, 5.5f).At(21, 13).MirrorX(), "pumpkin")
                .Put(Grid(34, 2).At(0, 27), "flower", "carrot")
                .Put(Row(3, 20).At(0, 37), "apple_tree")
                .Put(One(10, 37).MirrorX(), "watering_can"),
            Level(32, "Butterfly", 68, 88, seconds: 70)
                .Prize("windmill", 0, -24)
                .Goals("flower", "ladybird", "gnome")
                .Put(Mural(Pictures.Butterfly).Tall(2).At(0, 14), "flower", "ladybird", "stump", "fruit_lemon_slice")
                .Decor("bed", Row(3, 22).At(0, -24), 19)
                .Put(Disc(5, from: 4).OnEach(Row(3, 22).At(0, -24)), "flower", "pot")
                .Put(One(22, -24).MirrorX(), "apple_tree")
                .Put(Row(9, 7).At(0, 38), "gnome", "pumpkin"),
            Level(33, "Fairy rings", 68, 96, seconds: 75)
                .Prize("apple_tree", 0, -28)
                .Goals("mushroom", "gnome", "stump")
                .Put(Circle(9).Lanes(2).OnEach(Points((0, -28), (-19, -6), (17, 4), (-14, 24), (19, 33))), "mushroom")
                .Put(
                    Mound(1, rise: 2)
                        .Tall(spot => spot.Height + 3)
                        .OnEach(Points((-19, -6), (17, 4), (-14, 24), (19, 33))),
                    "stump"
                )
                .Put(Ring(4, 5).OnEach(Points((-19, -6), (17, 4), (-14, 24), (19, 33))), "gnome")
                .Put(Points((24, -20), (-25, -36), (24, -39), (-24, 40), (0, 41)), "apple_tree", "well")
                .Put(Wave(30, 2, 2).At(-1, -16), "ladybird"),
            Level(34, "Chicken run", 64, 88, seconds: 75)
                .Prize("windmill")
                .Goal("run_chick", 8)
                .Goals("stump", "carrot")
                .Put(Frame(40, 56).Tall(spot => spot.Band % 4 == 0 ? 6 : 3), "stump")
                .Put(Oval(13, 20, gap: 8.5f).Along().Except(One(0, -12), 4), "run_chick")
                .Decor("bed", One(), 19)
                .Put(Disc(6, from: 4).Radial(90), "carrot")
                .Put(Column(6, 11).At(26, 0).MirrorX(), "pumpkin", "watering_can")
                .Put(Grid(26, 2).At(0, 33).MirrorZ(), "carrot", "flower")
                .Put(Row(4, 14).At(0, 39.5f).MirrorZ(), "apple_tree")
                .Put(Corners(14, 22), "pumpkin"),
            Level(35, "Hedge maze", 76, 104, seconds: 70)
                .As(Hard)
                .Prize("windmill", 0, -32)
                .Goals("pot", "flower", "well")
                .WallsAcross(One(0, -20), 38)
                .WallsAcross(One(24, 4).MirrorX(), 28)
                .WallsAcross(One(0, 28), 38)
                .Put(
                    Path((0, -42), (28, -42), (28, -8), (2, -8), (2, 16), (28, 16), (28, 40), (0, 40))
                        .Lanes(2)
                        .Tall(2)
                        .MirrorX(),
                    "flower",
                    "pot"
                )
                .Put(Points((28, -25), (28, 28)).MirrorX() + One(0, 42), "well")
                .Put(Points((14, -31), (15, -8), (15, 16), (14, 46)).MirrorX(), "pumpkin")
                .Put(Corners(32, 47), "apple_tree"),
            Level(36, "Pumpkin patch", 66, 96, seconds: 75)
                .Prize("apple_tree", 0, -30)
                .Goals("pumpkin", "ladybird")
                .Put(Wave(76, 4, 3).OnEach(Row(4, 15).At(0, -34)).Runs(5), "ladybird", "flower")
                .Put(Checks(3, 5, 15).At(0, 12) + Column(3, 25.3f).At(29, 10).MirrorX(), "pumpkin")
                .Put(Circle(3.7f).OnEach(Checks(3, 5, 15).At(0, 12)), "carrot")
                .Put(Grid(30, 2).At(0, -38), "ladybird", "mushroom")
                .Put(One(5, -43), "key")
                .Chest(-22, -42, 1.4f, ("clock", 1), ("pumpkin", 4)),
            Level(37, "The wishing well", 68, 80, seconds: 60)
                .As(BonusCoins)
                .Start(0, -12)
                .Decor("pond", One(), 62)
                .Put(One(), 2.2f, "gold_3")
                .Put(Circle(7).Tall(4) + Circle(15).Tall(3) + Circle(28).Tall(2), "gold_1")
                .Put(Ring(24, 21.5f).Radial(), "gold_2")
                .Put(Ring(3, 2.6f).OnEach(Corners(27, 33)), "gold_3"),
            Level(38, "Toadstool", 64, 96, seconds: 75)
                .Prize("windmill", 0, -28)
                .Goals("mushroom", "stump", "apple_tree")
                .Put(
                    Mural(Pictures.Toadstool).Tall(spot => spot.Band == 2 ? 4 : 2).At(0, 14),
                    "mushroom",
                    "fruit_lemon_slice",
                    "stump"
                )
                .Put(Grid(36, 2).At(0, -8), "flower", "ladybird")
                .Put(Arc(9, 70, 290).Lanes(2).At(0, -28), "mushroom")
                .Put(Corners(24, 39), "apple_tree")
                .Bombs(One(22, -22).MirrorX())
                .Put(Row(3, 4).At(16, 2).MirrorX(), "gnome")
                .Put(Row(4, 7).At(0, 41), "watering_can"),
            Level(39, "Daisy chain", 72, 100, seconds: 75)
                .Prize("apple_tree")
                .Goals("flower", "pot", "watering_can")
                .Decor("bed", Oval(25, 38, gap: 24.5f), 15)
                .Put(Scallop(5, 4.6f, 1.4f).OnEach(Oval(25, 38, gap: 24.5f)), "flower")
                .Put(Disc(1).Tall(4).OnEach(Oval(25, 38, gap: 24.5f)), "pot")
                .Put(Oval(25, 38), "ladybird")
                .Decor("pond", One(), 24)
                .Put(Circle(9).Lanes(2), "flower")
                .Put(Oval(15, 23, gap: 12), "watering_can")
                .Put(Corners(30, 44), "well"),
            Level(40, "Moles", 80, 104, seconds: 85)
                .As(Hard)
                .Prize("windmill", 0, -32)
                .Goals("stump", "carrot", "apple_tree")
                .Decor("bed", Points((-22, -14), (20, -6), (-4, 14), (24, 30), (-24, 34)), 10)
                .Bombs(Points((-22, -14), (20, -6), (-4, 14), (24, 30), (-24, 34)))
                .Put(Circle(7).Tall(3).OnEach(Points((-22, -14), (20, -6), (-4, 14), (24, 30), (-24, 34))), "stump")
                .Put(
                    Grid(40, 3).At(0, -42)
                        + Circle(9).Radial(90).OnEach(Points((-22, -14), (20, -6), (-4, 14), (24, 30), (-24, 34))),
                    "carrot"
                )
                .Put(Points((0, 40), (-30, 10), (31, 12), (28, -28), (0, -10)), "apple_tree")
                .Put(Row(7, 10).At(0, 48), "pumpkin")
                .Put(Points((-14, -32), (14, -32), (-30, -32)), "well", "well", "apple_tree")
                .Put(Circle(7).At(0, -32), "flower"),
            Level(86, "Snail's pace", 78, 104, seconds: 70)
                .As(NewArena)
                .Prize("windmill", 0, -32)
                .Goals("pot", "flower", "pumpkin")
                .Put(
                    Mural(Pictures.Snail).Tall(spot => spot.Band < 2 ? 3 : 1).At(0, 20),
                    "pot",
                    "fruit_lemon_slice",
                    "mushroom",
                    "flower"
                )
                .Put(Wave(68, 5, 2.5f).Lanes(3).Turn(90).At(-34, -8), "flower", "ladybird", "flower")
                .Put(Disc(6, from: 5).At(0, -32), "carrot")
                .Put(Triangle(3, 5).At(25, -42).MirrorX(), "pumpkin")
                .Put(Row(5, 14).At(0, 44), "apple_tree", "well"),
            Level(87, "The money tree", 72, 104, seconds: 60)
                .As(BonusCoins)
                .Start(0, -46)
                .Put(Grid(4, 26).Tall(2).At(0, -22), "gold_1")
                .Put(Line(3, -8, 20, 8).Lanes(2).MirrorX(), "gold_1")
                .Decor("bed", Points((-22, 14), (22, 14), (0, 14), (-13, 36), (13, 36)), 20)
                .Put(Points((-22, 14), (22, 14), (0, 14), (-13, 36), (13, 36)), 1.6f, "gold_3")
                .Put(Disc(5, from: 3).OnEach(Points((-22, 14), (22, 14), (0, 14), (-13, 36), (13, 36))), "gold_1")
                .Put(Pyramid(3, 2.3f).At(18, -38).MirrorX(), "gold_2"),
            Level(88, "The spider's web", 88, 104, seconds: 105)
                .Prize("windmill")
                .Goals("ladybird", "flower", "gnome")
                .Put(Line(0, 7, 0, 41).Around(8).Tall(2), "flower")
                .Put((Polygon(8, 14) + Polygon(8, 23) + Polygon(8, 32) + Polygon(8, 40)).Tall(2), "ladybird")
                .Put(Ring(8, 25.5f).Turn(22.5f), "gnome")
                .Put(Ring(8, 33.3f).Turn(22.5f), "pumpkin")
                .Put(Corners(35, 44), "apple_tree"),
            Level(89, "The walled garden", 88, 112, seconds: 85)
                .Prize("windmill", 0, -16)
                .Goals("flower", "mushroom", "well")
                .WallsAlong(One(23, 0).MirrorX(), 56)
                .WallsAcross(One(17, 29.5f).MirrorX().MirrorZ(), 15)
                .Decor("pond", One(0, 10), 24)
                .Put(One(0, 10), "well")
                .Put(Disc(8, from: 5).At(0, 10), "flower", "ladybird")
                .Put(Disc(7, from: 5).At(0, -16), "mushroom")
                .Put(Diamond(3).Tall(2).OnEach(Column(6, 16).At(34, 0)).MirrorX(), "mushroom", "flower")
                .Put(Row(3, 16).At(0, 43).MirrorZ(), "well", "apple_tree")
                .Put(One(5, -25), "key")
                .Chest(0, 51.5f, 1.4f, ("clock", 1), ("flower", 16))
                .Put(Corners(34, 50), "apple_tree"),
            Level(90, "Deep in the woods", 88, 120, seconds: 100)
                .As(Hard)
                .Prize("windmill", 0, -42)
                .Goals("apple_tree", "mushroom", "stump")
                .Put(Checks(4, 4, 22).Where(spot => spot.Band % 2 == 0).At(0, 14), "apple_tree")
                .Put(Disc(5, from: 4).OnEach(Checks(4, 4, 22).Where(spot => spot.Band % 2 == 0).At(0, 14)), "mushroom")
                .Put(Mound(2, rise: 2).OnEach(Checks(4, 4, 22).Where(spot => spot.Band % 2 == 1).At(0, 14)), "stump")
                .Bombs(Points((-22, -8), (22, 14), (-22, 36)))
                .Put(Wave(76, 4, 2).Lanes(3).Turn(90).At(-38, -48), "mushroom", "flower"),
            Level(91, "Tulip fields", 84, 116, seconds: 100)
                .Prize("windmill", 0, -40)
                .Goals("flower", "carrot", "pot")
                .Put(
                    Grid(3, 44).InBand(0).OnEach(Row(7, 11.5f).At(0, 6)).Tall(spot => spot.Band % 3 == 2 ? 3 : 1),
                    "flower",
                    "carrot",
                    "pot"
                )
                .Decor("pond", Row(3, 28).At(0, 50), 14)
                .Put(Row(3, 28).At(0, 50), "windmill")
                .Put(Arc(9, 90, 270).Lanes(3).At(0, -40), "flower")
                .Put(Row(3, 7).At(26, -44).MirrorX(), "watering_can", "pumpkin"),
            Level(92, "Gnome parade", 80, 112, seconds: 90)
                .Prize("windmill", 0, -34)
                .Goals("gnome", "pot")
                .Goal("run_chick", 6)
                .Put(Grid(4, 3, 3.2f).OnEach(Column(3, 22).At(0, 14)), "gnome")
                .Put(Avenue(90, 26).Tall(spot => 2 + spot.Band % 3).At(0, -44), "pot")
                .Put(Avenue(90, 30).At(0, -44) + Circle(9).At(0, -34), "flower")
                .Put(Column(4, 24).At(30, 2).MirrorX(), "apple_tree", "well")
                .Put(Diamond(3).OnEach(Column(3, 24).At(30, 2)).MirrorX(), "mushroom", "ladybird")
                .Put(Row(5, 4).OnEach(Column(2, 22).At(0, 14)).Facing(180), "run_chick"),
        ];
}
