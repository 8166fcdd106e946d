/*
 * Builds the level recipes of the "sweets" book, whose name goes to the base class, and returns
 * them as one list from the Levels property. Each recipe is a chain that begins with Level and
 * then states what must be collected, what stands in the way and where stacks of sweets go. Many
 * shapes here carry a Tall call, with a fixed number or a function of the spot's band, so a layout
 * is decided in height as well as on the ground. The recipes do not depend on one another, but
 * calls within one recipe often repeat the same centre or grid.
 */
using static Orbisk.Dev.Spots;
using static Orbisk.Gameplay.UI.ELevelType;

namespace Orbisk.Dev;

/// <summary>Levels 13 to 20 and 71 to 78. Sweets are flat, so this is where the towers are.</summary>
public sealed class SweetsLevels() : LevelBook("sweets")
{
    /// <summary>
    /// The recipes are created afresh whenever the property is read. Level 15 fills a box of 3 by 4
    /// cells, 19 apart, so x is -19, 0 or 19 and z is -28.5, -9.5, 9.5 or 28.5. Each cell is used
    /// once: 4 hold chocolate, 3 macarons and donuts, 3 bombs, 1 pudding and 1 the prize with its
    /// frame, which makes 12. To move a bomb, swap it with another cell, or two things will share
    /// one cell and another will be left with only its wafer.
    /// </summary>
    public override IEnumerable<LevelRecipe> Levels =>
        [
            Level(13, "Tea party", 50, 76, seconds: 75)
                .As(NewArena)
                .Prize("gumball_machine", 0, -8)
                .Start(0, -26)
                .Goals("donut", "macaron", "cake_slice")
                .Put(Line(0, -23, 0, -14, gap: 1.9f).Tall(spot => 1 + spot.Band), "donut")
                .Put(Avenue(12, 7, gap: 1.8f).At(0, -27), "cupcake")
                .Decor("wafer", One(17, -27).MirrorX(), 10)
                .Put(Pyramid(4, rise: 2).At(17, -27).MirrorX(), "macaron")
                .Decor("doily", One(0, 10), 24)
                .Put(One(0, 10), "pudding")
                .Put(Ring(18, 5).Tall(4).At(0, 10), "macaron")
                .Put(Ring(30, 8).Tall(2).At(0, 10), "donut")
                .Put(Column(4, 8).At(19, 0).MirrorX() + One(0, 31), "cake_slice")
                .Put(Mosaic(Pictures.SmallHeart).At(15, 29).MirrorX(), "donut", "candy"),
            Level(14, "Three scoops", 52, 84, seconds: 75)
                .Prize("gumball_machine", 0, -24)
                .Goals("cookie", "ice_cream", "macaron")
                .Put(Mural(Pictures.Cone).At(0, 12), "donut", "macaron", "chocolate", "cookie")
                .Put(Arc(8, 70, 290).Tall(3).At(0, -24), "macaron")
                .Put(Column(6, 9).At(21, -10).MirrorX(), "ice_cream")
                .Decor("wafer", One(12, -35).MirrorX(), 8)
                .Put(Grid(3, 3).Tall(3).At(12, -35).MirrorX(), "cookie"),
            Level(15, "The chocolate box", 62, 86, seconds: 65)
                .As(Hard)
                .Prize("party_cake", 0, -9.5f)
                .Goals("chocolate", "macaron", "pudding")
                .Decor("wafer", Checks(3, 4, 19), 14)
                .Bombs(Points((-19, -9.5f), (19, 9.5f), (0, 28.5f)))
                .Put(Grid(5, 5).Tall(4).OnEach(Points((0, -28.5f), (19, -9.5f), (-19, 9.5f), (19, 28.5f))), "chocolate")
                .Put(Diamond(4).Tall(3).OnEach(Points((-19, -28.5f), (0, 9.5f), (-19, 28.5f))), "macaron", "donut")
                .Put(Grid(2, 2, 6.5f).At(19, -28.5f), "pudding")
                .Put(Frame(12.5f, 12.5f).Tall(3).At(0, -9.5f), "macaron")
                .Put(Row(5, 10).At(0, -39), "cake_slice")
                .Put(Row(5, 12).At(0, 39), "pudding"),
            Level(16, "Lollipop swirl", 58, 88, seconds: 85)
                .Prize("gumball_machine", 0, 14)
                .Goals("donut", "macaron", "lollipop")
                .Decor("doily", One(0, 14), 54)
                .Put(Spiral(6, 23, 1.5f).Lanes(2).At(0, 14), "donut")
                .Put(Spiral(6, 23, 1.5f).Lanes(2).Turn(180).At(0, 14), "macaron")
                .Put(Grid(2, 16).Tall(2).At(0, -26), "cookie")
                .Put(Line(8, -18, 22, -36, gap: 5).MirrorX().Radial(), "lollipop")
                .Put(One(21, -17).MirrorX(), "pudding"),
            Level(17, "Chocolate coins", 56, 80, seconds: 60)
                .As(BonusCoins)
                .Start(0, -33)
                .Decor("doily", Checks(3, 3, 18).At(0, 4), 15)
                .Put(Mound(2, rise: 2).OnEach(Checks(3, 3, 18).Where(spot => spot.Band % 2 == 1).At(0, 4)), "gold_1")
                .Put(Checks(3, 3, 18).Where(spot => spot.Band % 2 == 0).At(0, 4), 1.5f, "gold_3")
                .Put(Ring(8, 5).OnEach(Checks(3, 3, 18).Where(spot => spot.Band % 2 == 0).At(0, 4)), "gold_2")
                .Put(Grid(28, 2).At(0, -28), "gold_1"),
            Level(18, "Sweetheart", 64, 76, seconds: 75)
                .Prize("gumball_machine")
                .Goals("donut", "cupcake", "cake_slice")
                .Put(Heart(27).Lanes(2).Tall(2).At(0, 6), "donut")
                .Put(Heart(17).Lanes(2).At(0, 4), "cupcake", "macaron")
                .Decor("doily", One(), 14)
                .Decor("doily", One(22, -26).MirrorX(), 16)
                .Put(One(22, -26).MirrorX(), "pudding")
                .Put(Ring(5, 6).At(22, -26).MirrorX(), "cake_slice")
                .Put(Row(7, 8).At(0, 33), "ice_cream", "pudding"),
            Level(19, "Biscuit castle", 64, 88, seconds: 70)
                .As(Hard)
                .Prize("party_cake", 0, 4)
                .Start(0, -20)
                .Goals("cookie", "chocolate", "ice_cream")
                .Decor("wafer", One(0, 8), 34)
                .Put(Disc(1).Tall(8).OnEach(Corners(19, 19).At(0, 8)), "chocolate")
                .Put(Frame(38, 38).Tall(spot => 3 + spot.Band % 2 * 2).At(0, 8), "cookie")
                .Put(Corners(10, 10).At(0, 8), "pudding")
                .Put(Avenue(20, 5).Tall(2).At(0, -36), "donut")
                .Put(Row(5, 11).At(0, 37) + Points((24, -22), (24, -34)).MirrorX(), "ice_cream")
                .Bombs(One(13, -28).MirrorX())
                .Put(Column(3, 14).At(26, 8).MirrorX(), "gumball_machine")
                .Put(Circle(7).Tall(5).At(0, 4), "macaron"),
            // The goals lie far apart, for the compass.
            Level(20, "Crumb trail", 72, 100, seconds: 80)
                .Prize("gumball_machine")
                .Goals("cookie", "pudding")
                .Put(Wave(36, 3, 1.5f).Lanes(2).Tall(2).At(0, 7).Turn(35).MirrorX().MirrorZ(), "cookie")
                .Decor("doily", Corners(27, 40), 15)
                .Put(Corners(27, 40), "pudding")
                .Put(Circle(5.2f).Tall(2).OnEach(Corners(27, 40)), "donut")
                .Put(Circle(8).Tall(2), "macaron")
                .Put(Diamond(3).At(26, 0).MirrorX(), "chocolate", "cupcake")
                .Put(Column(3, 6).At(0, 34).MirrorZ(), "cake_slice"),
            Level(71, "Gingerbread man", 72, 104, seconds: 75)
                .As(NewArena)
                .Prize("party_cake", 0, -32)
                .Goals("cookie", "macaron", "gumball_machine")
                .Decor("doily", One(0, 12), 52)
                .Put(Mural(Pictures.Gingerbread).Tall(2).At(0, 12), "cookie", "chocolate", "donut", "macaron")
                .Put(Frame(56, 56).Lanes(2).At(0, 12), "macaron", "cupcake")
                .Put(Arc(9, 60, 300).Tall(3).At(0, -32), "cookie")
                .Put(One(25, -36).MirrorX(), "gumball_machine")
                .Put(Row(7, 9).At(0, 46), "ice_cream", "cake_slice"),
            Level(72, "Doughnut rings", 78, 104, seconds: 75)
                .Prize("party_cake", 0, -26)
                .Goals("donut", "chocolate", "pudding")
                .Danger(One(19, 0).MirrorX() + One(0, 32), 6, 6)
                .Put(Disc(8, from: 6).Tall(3).OnEach(One(19, 0).MirrorX()), "donut")
                .Put(Disc(8, from: 6).Tall(3).At(0, 32), "chocolate")
                .Put(Disc(7, from: 5).At(0, -26), "macaron")
                .Decor("doily", Corners(28, 38), 15)
                .Put(Corners(28, 38), "pudding"),
            Level(73, "Candy canes", 72, 108, seconds: 100)
                .Prize("party_cake", 0, -34)
                .Goals("cupcake", "macaron", "lollipop")
                .Put(
                    (Line(0, -18, 0, 10) + Arc(7, -78, 110).At(7, 10))
                        .Runs(3)
                        .Tall(4)
                        .OnEach(Row(2).InBand(0))
                        .OnEach(Points((-28, -16), (12, -16), (-28, 28), (12, 28))),
                    "macaron",
                    "donut"
                )
                .Put(Column(56).Lanes(3).At(0, 2), "cupcake", "candy", "cupcake")
                .Put(Column(3, 5).OnEach(Points((-17, -24), (23, -24), (-17, 20), (23, 20))), "lollipop")
                .Put(Row(2, 12).At(20, -45).MirrorX(), "pudding", "gumball_machine"),
            Level(74, "Wedding cake", 76, 100, seconds: 70)
                .Prize("party_cake", 0, -24)
                .Goals("macaron", "donut", "cake_slice")
                .Decor("doily", One(0, 14), 40)
                .Put(
                    Disc(8).Where(spot => spot.Band % 2 == 0).Tall(spot => 18 - 2 * spot.Band).Runs(2).At(0, 14),
                    "macaron",
                    "donut"
                )
                .Put(Ring(14, 24).Radial().At(0, 14), "cake_slice")
                .Put(Avenue(28, 14).Tall(2).At(0, -44), "donut")
                .Put(
                    Mosaic(Pictures.SmallHeart).OnEach(Points((26, -18), (22, -38), (28, 41)).InBand(0)).MirrorX(),
                    "macaron",
                    "cupcake"
                )
                .Put(Grid(2, 4).At(0, -39), "candy"),
            Level(75, "Liquorice maze", 84, 112, seconds: 70)
                .As(Hard)
                .Prize("party_cake", 0, -36)
                .Goals("chocolate", "donut", "pudding")
                .WallsAlong(One(20, 0).MirrorX(), 68)
                .WallsAcross(Points((0, 0)), 37)
                .Put(Frame(62, 92).Lanes(2).Tall(2), "donut")
                .Put(Pyramid(7).OnEach(Points((0, -15), (0, 15))), "chocolate", "cookie")
                .Put(Corners(31, 22) + Corners(31, 46), "pudding")
                .Put(Pyramid(5, rise: 2).At(31, 0).MirrorX(), "chocolate")
                .Put(Row(3, 9).At(0, 27), "cake_slice"),
            Level(76, "Sugar mice", 72, 96, seconds: 95)
                .Prize("party_cake")
                .Goals("cupcake", "cookie")
                .Goal("run_mouse", 10)
                .Put(Scallop(6, 24, 7).Lanes(2), "cupcake")
                .Put(Scallop(6, 12, 2).Tall(5), "cookie")
                .Decor("wafer", Corners(26, 38), 14)
                .Put(Corners(26, 38), "gumball_machine")
                .Put(Frame(11, 11).Tall(2).OnEach(Corners(26, 38)), "cookie")
                .Put(Row(7, 4.5f).At(0, 40).Facing(160).MirrorZ(), "run_mouse"),
            Level(77, "The piggy bank", 68, 92, seconds: 60)
                .As(BonusCoins)
                .Start(0, -38)
                .Put(Mural(Pictures.Piggy).Tall(2).At(0, -2), "gold_1")
                .Put(Column(4, 5).At(0, 24), "gold_3")
                .Put(One(0, -26), 2, "gold_3")
                .Put(Grid(36, 2).At(0, -34), "gold_1")
                .Decor("doily", One(21, 31).MirrorX(), 19)
                .Put(Pyramid(4, 2.3f).At(21, 31).MirrorX(), "gold_2"),
            Level(78, "Patchwork", 80, 108, seconds: 95)
                .Prize("party_cake", 0, -32)
                .Goals("macaron", "chocolate", "ice_cream")
                .Put(Diamond(5).InBand(0).OnEach(Checks(4, 4, 18).At(0, 14)), "macaron", "donut", "chocolate", "cookie")
                .Put(Checks(3, 3, 18).At(0, 14), "ice_cream", "pudding")
                .Put(Grid(30, 2).At(0, -41), "candy")
                .Put(One(4, -46), "key")
                .Decor("doily", One(-24, -30), 18)
                .Chest(-24, -30, 1.6f, ("clock", 1), ("ice_cream", 5))
                .Decor("doily", One(24, -30), 18)
                .Put(One(24, -30), "gumball_machine"),
        ];
}
