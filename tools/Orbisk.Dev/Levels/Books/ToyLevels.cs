/*
 * Describes the toy-themed levels as chained recipes, where shapes from Spots are moved, mirrored
 * or repeated and then filled with named items. Finish later takes the flat item list, groups it
 * into towers by treating an item at height zero as a foot, and judges each tower by that foot
 * alone. A bite-sized tower goes if it stands under 2.6 from the start or a bomb, under 1.6 from
 * the fence or a danger zone, or under 0.3 from a larger item. Layouts here can run across such
 * places and come out with gaps, so a count written in a recipe may exceed what is left.
 */
using static Orbisk.Dev.Spots;
using static Orbisk.Gameplay.UI.ELevelType;

namespace Orbisk.Dev;

/// <summary>Levels 21 to 30, which bring runners, danger zones and chests, and 79 to 85.</summary>
public sealed class ToyLevels() : LevelBook("toys")
{
    /// <summary>
    /// Repeated coordinates tie calls together. Level 84 is a board: lines at x -12 and 12 and z 0
    /// and 24 part nine cells centred on x -24, 0, 24 and z -12, 12, 36. Four cells hold dice
    /// crosses, four hold duck discs with trains, and the chest fills the last at (0, 36), so
    /// moving a line means moving its cells. In level 25 each Frame exceeds its zone by 8 both ways
    /// (18, 13 round 10, 5), as Thin drops bites within 1.6 of a zone. Runner goals give their
    /// number outright: level 22 asks for 5 of 8 cars. Levels 29 and 84 have one key per chest.
    /// </summary>
    public override IEnumerable<LevelRecipe> Levels =>
        [
            Level(21, "Playroom", 58, 84, seconds: 75)
                .As(NewArena)
                .Prize("teddy", 0, -20)
                .Goals("block", "duck", "train")
                .Put(Arc(8, 60, 300).Lanes(2).At(0, -20), "duck")
                .Decor("mat", One(19, -28).MirrorX(), 12)
                .Layers(Pyramid(5, 1.25f).At(19, -28).MirrorX(), "block", "dice")
                .Decor("rug", One(0, 6), 30)
                .Put(One(0, 6), "rocket")
                .Put(Spiral(4.5f, 13, 1.25f).Around(2).Runs(4).At(0, 6), "ball", "duck", "top")
                .Put(Column(4, 8).At(23, 3).MirrorX(), "train")
                .Layers(
                    Grid(13, 2, 1.2f).Tall(spot => Math.Abs(spot.X) > 5 ? 6 : 3).At(0, 33),
                    "block",
                    "block",
                    "drum"
                )
                .Put(Points((14, 33), (22, 33)).MirrorX(), "robot", "stacker"),
            // The first runners cross just ahead of the start, in a small arena, and there are more than enough.
            Level(22, "Wind-up rally", 48, 70, seconds: 75)
                .Prize("teddy", 0, -12)
                .Goal("run_car", 5)
                .Goals("drum", "top")
                .Put(
                    Points((-6, -19), (-12, 0), (-12, 10), (-4, 20)).Facing(90)
                        + Points((7, -17), (12, 0), (12, 10), (4, 20)).Facing(-90),
                    "run_car"
                )
                .Put(Oval(20, 30).Lanes(2).Tall(spot => 2 - spot.Band), "drum", "top")
                .Put(Grid(3, 4).At(0, -23), "top")
                .Decor("mat", One(0, 6), 12, 20)
                .Put(Column(3, 6).At(0, 6), "train", "robot")
                .Put(Corners(19, 30), "rocket"),
            Level(23, "Bath time", 60, 84, seconds: 80)
                .Prize("teddy", 0, -22)
                .Goals("duck", "ball", "stacker")
                .Decor("garden_pond", One(0, 12), 56, 50)
                .Put(Mural(Pictures.Duck).At(0, 13), "duck", "dice", "block", "drum")
                .Put(Wave(52, 1.5f, 4).Lanes(2).Turn(90).At(-26, -11), "block")
                .Put(Circle(3.2f).OnEach(Points((0, -30), (-13, -27), (13, -27), (22, -35), (-22, -35))), "ball")
                .Put(Points((13, -27), (22, -35), (24, 35)).MirrorX(), "stacker")
                .Put(Row(3, 6).At(8, 30), "robot"),
            Level(24, "Skittle alley", 66, 96, seconds: 85)
                .As(Hard)
                .Prize("carousel", 0, -26)
                .Goals("ball", "stacker", "dice")
                .Decor("mat", Row(3, 22).At(0, 6), 14, 76)
                .Bombs(Points((-22, 2), (22, -12), (0, 10)))
                .Put(Column(30).Lanes(3).OnEach(Row(3, 22).At(0, -12)), "ball")
                .Put(Triangle(4, 3.2f).OnEach(Row(3, 22).At(0, 20)), "stacker")
                .Put(Grid(7, 2, 1.3f).Tall(7).OnEach(Row(3, 22).At(0, 38)), "dice")
                .Put(Column(4, 20).At(11, 6).MirrorX(), "rocket")
                .Put(Grid(18, 2).Tall(3).At(0, -43), "top")
                .Put(Column(3, 20).Facing(90).At(11, 6).MirrorX(), "train")
                .Put(Row(3, 22).At(0, 44) + One(23, -42).MirrorX(), "teddy"),
            // The first danger zone lies right ahead, and the trail parts to lead round it.
            Level(25, "No entry", 60, 88, seconds: 95)
                .Goals("block", "top", "rocket")
                .Danger(One(0, -27), 10, 5)
                .Danger(One(13, 0).MirrorX(), 8, 8)
                .Danger(One(0, 24), 18, 5)
                .Put(Frame(18, 13).Lanes(2).At(0, -27), "top")
                .Put(Frame(16, 16).Tall(2).At(13, 0).MirrorX(), "block")
                .Put(Frame(26, 13).Tall(2).At(0, 24), "block", "dice")
                .Decor("rug", Row(4, 14).At(0, 37), 10)
                .Put(Row(4, 14).At(0, 37), "rocket")
                .Put(One(0, -15), "teddy")
                .Put(Column(3, 7).At(23, -28).MirrorX(), "robot", "train"),
            Level(26, "The little railway", 64, 96, seconds: 75)
                .Prize("teddy", 0, -22)
                .Goals("train", "drum", "dice")
                .Put(Eight(24, 42, gap: 13).Along().Except(One(), 5).Except(One(0, -34), 4), "train")
                .Put(Eight(24, 42).Lanes(2, gap: 3.2f), "drum")
                .Decor("rug", One(0, 24).MirrorZ(), 22)
                .Put(One(0, 24), "teddy")
                .Put(Circle(7.5f).Tall(3).At(0, 24) + Circle(7.5f).Tall(2).At(0, -22), "dice")
                .Put(Pyramid(4).At(25, 0).MirrorX(), "block"),
            Level(27, "King of the castle", 60, 84, seconds: 60)
                .As(BonusCoins)
                .Start(0, -35)
                .Decor("mat", One(0, 8), 48, 30)
                .Put(Mural(Pictures.Crown).Tall(2).At(0, 8), "gold_1")
                .Put(Row(3, 18.6f).At(0, 22), 1.5f, "gold_3")
                .Put(Row(13, 3).Tall(2).At(0, -10) + Row(9, 5).At(0, 34), "gold_2")
                .Put(Triangle(9).At(0, -32), "gold_1")
                .Put(Ring(5, 4).At(20, -28).MirrorX(), "gold_3"),
            Level(28, "Lift-off", 60, 104, seconds: 80)
                .Prize("teddy", 0, -34)
                .Goals("rocket", "dice", "block")
                .Decor("rug", Points((-17, -14), (17, 2), (-15, 22), (14, 38)), 22)
                .Put(Points((-17, -14), (17, 2), (-15, 22), (14, 38)), "rocket")
                .Put(Disc(5, from: 4).OnEach(Points((-17, -14), (17, 2), (-15, 22), (14, 38))), "block", "top")
                .Put(
                    (Disc(1) + Line(0, 3.1f, 0, 6.3f).Around(5) + Ring(5, 2.9f).Turn(36))
                        .Tall(2)
                        .OnEach(Points((18, -24), (-18, 4), (17, 20), (-17, 42), (-19, -40), (19, -42))),
                    "dice"
                )
                .Put(Circle(8).Tall(3).At(0, -34), "drum")
                .Put(Column(6, 11).At(0, 10), "robot"),
            // The trail runs over the key and on to the chest, which is too wide for the hole that gets there.
            Level(29, "The toy chest", 60, 88, seconds: 105)
                .Goals("dice", "robot", "teddy")
                .Put(One(0, -34), 1.3f, "key")
                .Put(Avenue(9, 4).At(0, -36), "dice")
                .Decor("rug", One(0, -21), 17)
                .Chest(0, -21, 1.5f, ("clock", 1), ("robot", 5), ("dice", 10))
                .Put(Path((-24, -34), (-24, -6), (24, -6), (24, -34)).Tall(3), "dice", "block")
                .Put(One(0, 1), 1.3f, "key")
                .Put(Polygon(4, 17).Lanes(2).At(0, 18), "top", "dice")
                .Decor("rug", One(0, 18), 17)
                .Chest(0, 18, 1.9f, ("clock", 1), ("train", 4))
                .Put(Row(3, 5).At(19, 2).MirrorX(), "robot")
                .Decor("mat", One(21, 35).MirrorX(), 12)
                .Put(One(21, 35).MirrorX(), "teddy"),
            Level(30, "Block city", 72, 100, seconds: 85)
                .As(Hard)
                .Prize("carousel", 0, -30)
                .Goals("block", "dice", "teddy")
                .Decor("mat", Checks(3, 3, 23).At(0, 15), 13)
                .Danger(One(0, 15), 9, 9)
                .Put(Grid(4, 4, 1.3f).InBand(0).OnEach(Ring(4, 23).At(0, 15)).Tall(8), "block", "dice")
                .Put(
                    Pyramid(5, 1.3f, rise: 2).OnEach(Corners(23, 23).At(0, 15).Where(spot => spot.Z < 0)),
                    "block",
                    "dice"
                )
                .Put(One(23, 38).MirrorX(), "teddy")
                .Put(Frame(23, 23).Tall(2).At(0, 15), "drum")
                .Put(Grid(34, 2).At(0, -38), "dice", "block")
                .Bombs(One(20, -24).MirrorX())
                .Put(Row(6, 10).At(0, -45.5f), "train")
                .Put(Column(4, 23).At(32, 3.5f).MirrorX(), "rocket")
                .Put(Corners(11.5f, 23).At(0, 15), "robot"),
            Level(79, "Tin man", 74, 104, seconds: 100)
                .As(NewArena)
                .Prize("carousel", 0, -32)
                .Goals("block", "robot", "drum")
                .Put(
                    Mural(Pictures.Robot).Tall(spot => spot.Band == 0 ? 3 : 2).At(0, 16),
                    "block",
                    "dice",
                    "duck",
                    "drum"
                )
                .Put(Column(8, 7).At(30, 16).MirrorX(), "robot")
                .Put(Scallop(8, 9, 1.2f).Tall(2).OnEach(Row(3, 23).At(0, -32)), "drum")
                .Put(One(23, -32).MirrorX(), "teddy"),
            Level(80, "Snakes and ladders", 84, 112, seconds: 85)
                .As(Hard)
                .Prize("carousel", 0, -36)
                .Goals("top", "dice", "rocket")
                .Put(Wave(84, 6, 2.5f).Lanes(4).At(27, -46).MirrorX(), "top", "block", "block", "top")
                .Bombs(One(27, 46).MirrorX() + One(0, 8))
                .Put(
                    (Avenue(26, 9) + Row(5).OnEach(Column(5, 5.2f).At(0, 13)))
                        .Tall(3)
                        .OnEach(Points((0, -26), (0, 18))),
                    "dice"
                )
                .Put(Column(3, 33.6f).At(14, -4).MirrorX(), "rocket")
                .Put(Grid(16, 2).At(0, -44), "block")
                .Put(Column(3, 33.6f).At(13, 13).MirrorX(), "teddy"),
            Level(81, "Dominoes", 76, 104, seconds: 80)
                .Prize("carousel")
                .Goals("dice", "block", "teddy")
                .Layers(Spiral(9, 34, 2.5f, gap: 1.7f).Tall(spot => 2 + spot.Band / 40).Radial(), "dice", "block")
                .Decor("rug", One(), 15)
                .Decor("rug", Corners(28, 42), 14)
                .Put(Corners(28, 42), "teddy")
                .Put(Row(4, 8).At(0, 44).MirrorZ(), "train"),
            Level(82, "Bumper cars", 78, 100, seconds: 105)
                .Prize("carousel", 0, -22)
                .Goal("run_car", 12)
                .Goals("drum", "ball")
                .Danger(Corners(17, 12).At(0, 12).Facing(45), 4, 4)
                .Put(Frame(68, 90).Tall(3), "drum")
                .Put(Disc(5, from: 4).OnEach(Corners(17, 12).At(0, 12)), "ball", "top")
                .Put(Circle(8).Lanes(2).At(0, -22), "ball")
                .Put(Row(8, 7).At(0, 12).Facing(20) + Row(8, 7).At(0, 37).Facing(200), "run_car")
                .Put(Column(2, 10).At(23, -28).MirrorX(), "rocket", "teddy"),
            Level(83, "Teddy bears' picnic", 80, 108, seconds: 100)
                .Prize("carousel")
                .Goals("teddy", "sweets_cupcake", "fruit_apple")
                .Decor("fruit_blanket", One(), 46)
                .Put(Ring(8, 31).Turn(22.5f), "teddy")
                .Put(
                    Disc(2).Tall(2).OnEach(Ring(8, 17).Turn(22.5f)),
                    "sweets_cupcake",
                    "sweets_donut",
                    "sweets_cupcake"
                )
                .Put(Disc(6, from: 5), "fruit_apple")
                .Put(Wave(70, 2.5f, 4).Lanes(3).Turn(90).At(-35, 45).MirrorZ(), "fruit_apple", "duck", "fruit_apple")
                .Put(Ring(8, 25), "sweets_cake_slice"),
            Level(84, "Noughts and crosses", 84, 110, seconds: 105)
                .Prize("carousel", 0, -38)
                .Goals("dice", "duck", "train")
                .Put(
                    (
                        Line(-12, -24, -12, 48) + Line(-36, 0, 36, 0) + Line(-36, 24, 36, 24) + Line(12, -24, 12, 48)
                    ).Tall(2),
                    "block"
                )
                .Put(
                    Line(-7, -7, 7, 7)
                        .Lanes(2)
                        .MirrorX()
                        .Tall(2)
                        .OnEach(Points((-24, -12), (0, 12), (24, 36), (-24, 12))),
                    "dice"
                )
                .Put(Disc(5, from: 4).OnEach(Points((0, -12), (24, 12), (-24, 36), (24, -12))), "duck")
                .Put(Points((0, -12), (24, 12), (-24, 36), (24, -12)) + Row(2, 8).At(24, -40).MirrorX(), "train")
                .Put(Circle(8).Lanes(2).At(0, -38), "top")
                .Put(One(-5, -49), "key")
                .Chest(0, 36, 1.7f, ("clock", 1), ("duck", 16)),
            Level(85, "The funfair", 90, 120, seconds: 105)
                .As(Hard)
                .Prize("carousel", 0, -40)
                .Goals("drum", "top", "stacker")
                .Decor("rug", One(0, 18), 20)
                .Put(One(0, 18) + One(31, -22).MirrorX(), "carousel")
                .Put(Circle(32).Lanes(2).Tall(2).At(0, 18), "drum")
                .Put(Line(0, 8, 0, 29).Lanes(2).Around(8).At(0, 18), "top", "ball")
                .Put(Ring(16, 37).At(0, 18), "stacker")
                .Bombs(Ring(4, 22).Turn(22.5f).At(0, 18))
                .Put(Disc(6, from: 5).OnEach(One(0, -40) + One(31, -22).MirrorX()), "top", "duck")
                .Put(Row(2, 10).At(27, -50).MirrorX(), "rocket"),
        ];
}
