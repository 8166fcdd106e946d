/*
 * Supplies eighteen town-themed level recipes, each a fluent chain that starts with Level and adds
 * goals, decor, item layouts, hazards and chests from the shapes in Spots. Nothing is placed by
 * hand afterwards: Finish.Apply thins the resulting items and lays toy pieces among them. Figures
 * may therefore cross, since a bite-sized tower is dropped whole when its foot overlaps a bite
 * kept earlier. The order of Put calls thus decides which figure stays unbroken at a crossing.
 * Larger items are never thinned, so their spots must be kept apart here.
 */
using static Orbisk.Dev.Spots;
using static Orbisk.Gameplay.UI.ELevelType;

namespace Orbisk.Dev;

/// <summary>Levels 41 to 50 and 93 to 100.</summary>
public sealed class TownLevels() : LevelBook("town")
{
    /// <summary>
    /// Reading this property builds the recipes anew. Levels 47 and 97 are BonusCoins and name no
    /// goals, so Finish.LayPieces accepts any bite-sized tower there, while elsewhere pieces
    /// replace only goal towers. Coordinates repeated within a recipe must move together. In level
    /// 45 the danger zones and the cone frames share (-12, -16), (12, 8) and (-12, 32); buses stand
    /// at the opposite x on the same rows, and bombs and houses line up with them at 28 and 29.
    /// Moving a zone alone would make Thin drop cones within 1.6 of it. Keys match chests in
    /// number: one each in level 43, two in 98.
    /// </summary>
    public override IEnumerable<LevelRecipe> Levels =>
        [
            Level(41, "High street", 60, 104, seconds: 90)
                .As(NewArena)
                .Prize("lighthouse", 0, -32)
                .Goals("cone", "taxi", "house")
                .Decor("plaza", One(0, -32), 26)
                .Put(Disc(7, from: 5).At(0, -32), "cone", "hydrant")
                .Decor("road_z", One(0, 16), 14, 68)
                .Put(Column(6, 11).Facing(90).At(3.5f, 16).MirrorX(), "taxi")
                .Put(Avenue(62, 17).At(0, -15), "cone")
                .Put(Column(4, 17).At(21, 16).MirrorX(), "house")
                .Put(Pyramid(3, rise: 2).OnEach(Column(4, 17).At(21, 7.5f)).MirrorX(), "parcel")
                .Put(Mound(2).At(22, -40).MirrorX(), "tyre")
                .Put(Column(8, 8.5f).At(12.5f, 16).MirrorX(), "postbox"),
            Level(42, "The roundabout", 80, 92, seconds: 75)
                .Prize("hall")
                .Goals("taxi", "tyre", "fire_engine")
                .Decor("plaza", One(), 50)
                .Decor("road_z", One(0, 35.5f).MirrorZ(), 12, 21)
                .Decor("road_x", One(32.5f, 0).MirrorX(), 15, 12)
                .Put(Disc(7, from: 5), "cone", "barrel")
                .Put(Ring(12, 17).Radial(), "taxi")
                .Put(Circle(22.5f).Lanes(2).Tall(3), "tyre")
                .Put(Column(2, 8).Facing(90).At(0, 35).MirrorZ() + One(33, 0).MirrorX(), "fire_engine")
                .Put(Corners(29, 35), "house")
                .Put(Frame(11, 11).OnEach(Corners(29, 35)), "hydrant")
                .Put(Corners(14, 39), "house"),
            Level(43, "Special delivery", 68, 96, seconds: 80)
                .Prize("hall", 0, -28)
                .Goals("parcel", "postbox")
                .Put((Frame(46, 30) + Path((-23, 15), (0, -3), (23, 15))).Tall(5).At(0, 14), "parcel")
                .Put(Pyramid(5, rise: 2).At(22, -30).MirrorX(), "parcel")
                .Put(Row(8, 8).At(0, -10) + Row(8, 8).At(0, 34), "postbox")
                .Put(Row(5, 12).At(0, 42), "house")
                .Put(Arc(9, 60, 300).Lanes(2).At(0, -28), "barrel", "parcel")
                .Put(One(-5, -40), "key")
                .Chest(0, 22, 1.5f, ("clock", 1), ("parcel", 16))
                .Put(Row(5, 8).At(0, 4), "taxi")
                .Put(Column(2, 18).At(29, 14).MirrorX(), "lighthouse"),
            Level(44, "Harbour lights", 72, 100, seconds: 80)
                .Prize("hall", 0, -32)
                .Goals("barrel", "lighthouse", "cone")
                .Decor("garden_pond", One(0, 16), 68, 56)
                .Put(Mural(Pictures.Boat).Tall(2).At(0, 18), "cone", "tyre", "hydrant", "parcel")
                .Put(
                    Wave(62, 1.6f, 4).Lanes(2).Turn(90).At(-31, 0).OnEach(Points((0, -6), (0, -16), (0, -40))),
                    "barrel"
                )
                .Put(Points((27, 41), (25, -28)).MirrorX(), "lighthouse")
                .Put(One(13, -28).MirrorX(), "fire_engine"),
            Level(45, "Roadworks", 72, 112, seconds: 70)
                .As(Hard)
                .Prize("hall", 0, -38)
                .Goals("cone", "barrel", "bus")
                .Decor("road_z", One(0, 10), 30, 84)
                .Danger(Points((-12, -16), (12, 8), (-12, 32)), 12, 8)
                .Put(
                    Frame(18, 14).Lanes(2).Tall(3).OnEach(Points((-12, -16), (12, 8), (-12, 32)).InBand(0)),
                    "cone",
                    "barrel"
                )
                .Put(Points((12, -16), (-12, 8), (12, 32), (0, 49)), "bus")
                .Bombs(Points((28, -16), (-28, 8), (28, 32)))
                .Put(Grid(40, 2).Tall(2).At(0, -46), "barrel", "cone")
                .Put(Mound(2, rise: 2).At(24, -35).MirrorX(), "tyre")
                .Put(One(26, 49).MirrorX(), "house")
                .Put(Points((-29, -16), (29, 8), (-29, 32)), "house")
                .Put(Column(6, 12).Facing(90).At(0, 8), "taxi"),
            Level(46, "The car park", 72, 96, seconds: 70)
                .Prize("lighthouse", 0, -28)
                .Goals("taxi", "hydrant", "bus")
                .Decor("road_x", Column(2, 24).At(0, 10), 68, 9)
                .Put(Row(9, 7).Facing(90).OnEach(Column(3, 24).At(0, 10)).Except(One(0, -14), 8), "taxi")
                .Put(Column(5).OnEach(Row(10, 7).OnEach(Column(3, 24).At(0, 10))), "hydrant")
                .Put(Row(3, 22).OnEach(Column(2, 24).At(0, 10)), "bus")
                .Put(Polygon(4, 11).Lanes(2).At(0, -28), "cone")
                .Put(Grid(5, 5).Tall(3).At(24, -36).MirrorX(), "tyre")
                .Put(Row(6, 11).At(0, 43), "house"),
            Level(47, "The bank vault", 72, 96, seconds: 60)
                .As(BonusCoins)
                .Start(0, -40)
                .WallsAlong(One(18, 8).MirrorX(), 36)
                .Decor("plaza", One(0, 8), 28)
                .Put(One(0, 8), 2.2f, "gold_3")
                .Put(Pyramid(4, 2.2f).OnEach(Points((0, -6), (0, 22))), "gold_2")
                .Put(Frame(55, 72).Lanes(2).Tall(2).At(0, 2), "gold_1")
                .Put(Grid(3, 12).At(0, -26), "gold_1")
                .Put(Row(2, 5).At(13, -22).MirrorX(), "gold_3"),
            Level(48, "Grand prix", 76, 104, seconds: 90)
                .Prize("hall", 0, -20)
                .Goals("tyre", "cone")
                .Goal("run_car", 8)
                .Put(Oval(33, 47).Tall(3), "tyre")
                .Put(Oval(17, 32).Lanes(2), "cone")
                .Put(Oval(25, 39.5f, gap: 17).Along(), "run_car")
                .Decor("plaza", Column(3, 20), 17)
                .Put(One(0, 20), "lighthouse")
                .Put(Checks(8, 6).Tall(2), "tyre", "cone")
                .Put(Circle(7).OnEach(One(0, 20).MirrorZ()), "barrel")
                .Put(Corners(32, 46), "house")
                .Put(Column(3, 8).Facing(90).At(11, 0).MirrorX(), "taxi"),
            Level(49, "Fire drill", 76, 100, seconds: 105)
                .Prize("hall")
                .Goals("hydrant", "fire_engine", "house")
                .Decor("road_z", One(0, 31).MirrorZ(), 12, 38)
                .Decor("road_x", One(25, 0).MirrorX(), 26, 12)
                .Decor("plaza", One(), 24)
                .Put(Disc(7, from: 5).Tall(2), "hydrant", "cone")
                .Put(Column(3, 10).Facing(90).At(0, 32).MirrorZ() + Row(2, 9).At(25, 0).MirrorX(), "fire_engine")
                .Put(Corners(22, 28), "house")
                .Put(Spiral(5.5f, 13, 1.75f).Lanes(2).OnEach(Corners(22, 28)), "hydrant", "barrel")
                .Put(Corners(33, 45) + Corners(11, 45), "house"),
            Level(50, "Downtown", 88, 116, seconds: 105)
                .As(Hard)
                .Prize("hall", 0, -40)
                .Goals("parcel", "house", "bus")
                .Decor("road_z", One(15, 12).MirrorX(), 9, 88)
                .Danger(Points((0, 12)), 10, 10)
                .Bombs(Points((-31, 12), (31, 12)))
                .Layers(Grid(4, 4, 1.3f).Tall(8).OnEach(Points((0, -14), (0, 38))), "parcel")
                .Layers(Pyramid(7, rise: 2).OnEach(Corners(31, 18).At(0, 12)), "parcel", "barrel")
                .Put(Row(2, 8).OnEach(Corners(31, 37).At(0, 12)), "house")
                .Put(Column(3, 28).Facing(90).At(15, 12).MirrorX(), "bus")
                .Put(Grid(46, 2).At(0, -48), "cone", "parcel")
                .Put(Circle(8).Tall(2).At(0, -40), "tyre")
                .Put(Column(4, 26).Facing(90).At(15, 12).MirrorX(), "taxi")
                .Put(One(31, -39).MirrorX(), "lighthouse"),
            Level(93, "Anchors aweigh", 80, 112, seconds: 100)
                .As(NewArena)
                .Prize("hall", 0, -38)
                .Goals("tyre", "barrel", "lighthouse")
                .Decor("garden_pond", One(0, 14), 66, 70)
                .Put(Mural(Pictures.Anchor).Tall(3).At(0, 14), "tyre", "cone", "parcel")
                .Put(Oval(33, 35).Lanes(2).At(0, 14), "barrel")
                .Put(Corners(32, 48), "lighthouse")
                .Put(Disc(7, from: 5).At(0, -38), "barrel", "hydrant")
                .Put(One(24, -34).MirrorX(), "house"),
            Level(94, "The bus depot", 84, 112, seconds: 130)
                .Prize("hall", 0, -36)
                .Goals("bus", "tyre", "cone")
                .WallsAlong(Row(3, 21).At(0, 32), 30)
                .Decor("road_x", One(0, -4), 80, 14)
                .Put(Column(2, 12).Facing(90).OnEach(Row(4, 21).At(0, 32)), "bus")
                .Put(Avenue(26, 8).Tall(2).OnEach(Row(4, 21).At(0, 18)), "cone")
                .Put(Row(6, 13).At(0, -4), "taxi", "fire_engine")
                .Put(Row(48).Tall(3).At(0, -14), "tyre")
                .Put(Mound(3).At(27, -38).MirrorX(), "tyre")
                .Put(Circle(8).Lanes(2).At(0, -36), "cone", "barrel")
                .Put(Row(3, 9).At(26, -24).MirrorX(), "house")
                .Put(Row(2, 22).At(26, -50).MirrorX(), "lighthouse")
                .Put(Row(48).Tall(2).At(0, 8), "barrel"),
            Level(95, "Powder kegs", 90, 116, seconds: 95)
                .As(Hard)
                .Prize("hall")
                .Goals("barrel", "parcel", "postbox")
                .Bombs(Ring(6, 27).Turn(30) + One(0, 50).MirrorZ())
                .Put(Polygon(6, 9).Tall(3).OnEach(Ring(6, 27).Turn(30)), "barrel")
                .Decor("plaza", One(), 26)
                .Put(Disc(7, from: 5), "parcel")
                .Put(Ring(6, 38), "postbox")
                .Put(Pyramid(5, rise: 2).OnEach(Corners(33, 46)), "parcel")
                .Put(Corners(18, 46), "house")
                .Put(Corners(38, 24), "lighthouse"),
            Level(96, "Rush hour", 84, 116, seconds: 105)
                .Prize("hall", 0, -42)
                .Goals("taxi", "hydrant")
                .Goal("run_car", 10)
                .Decor("road_x", Column(4, 22).At(0, 13), 84, 11)
                .Put(Row(5, 16).At(0, 2.7f).OnEach(Column(4, 22).At(0, 13)), "taxi", "bus", "taxi", "fire_engine")
                .Put(Row(4, 16).Facing(90).At(0, -2.7f).OnEach(Column(4, 22).At(0, 13)), "run_car")
                .Put(Grid(48, 3).Tall(2).OnEach(Column(3, 22).InBand(0).At(0, 13)), "hydrant", "parcel", "cone")
                .Put(Triangle(12).At(0, -52) + Diamond(4).At(26, -42).MirrorX(), "hydrant", "barrel"),
            Level(97, "Streets of gold", 80, 104, seconds: 60)
                .As(BonusCoins)
                .Start(0, -46)
                .Decor("road_z", Row(3, 28), 9, 100)
                .Put(Column(58).Lanes(3).OnEach(Row(3, 28)), "gold_1")
                .Put(Row(36).Tall(2).OnEach(Column(3, 30)), "gold_1")
                .Put(Grid(2, 2, 28), 1.8f, "gold_3")
                .Put(Grid(2, 2, 2.4f).Tall(3).OnEach(Corners(14, 41)), "gold_2"),
            Level(98, "The suburbs", 88, 116, seconds: 125)
                .Prize("hall", 0, -40)
                .Goals("house", "garden_flower", "postbox")
                .Decor("road_z", One(0, 14), 10, 84)
                .Put(Column(4, 21).At(27, 14).MirrorX(), "house")
                .Put(Column(4, 21).At(9, 14).MirrorX(), "postbox")
                .Decor("garden_bed", Column(4, 21).At(27, 14).MirrorX(), 19)
                .Put(Disc(5, from: 4).OnEach(Column(4, 21).At(27, 14)).MirrorX(), "garden_flower", "garden_pot")
                .Put(Column(50).Tall(2).At(0, 14), "parcel")
                .Put(Circle(8).Lanes(2).At(0, -40), "garden_flower")
                .Put(One(32, -48).MirrorX(), "garden_apple_tree")
                .Put(Points((-5, -51), (5, -51)), "key")
                .Chest(-19, -38, 1.5f, ("clock", 1), ("taxi", 4))
                .Chest(19, -38, 1.5f, ("garden_flower", 20))
                .Put(Column(3, 21).At(39, 14).MirrorX(), "garden_apple_tree")
                .Put(Column(3, 21).Facing(90).At(3, 14).MirrorX(), "taxi"),
            Level(99, "Fireworks", 90, 120, seconds: 115)
                .Prize("hall", 0, -42)
                .Goals("toys_rocket", "cone", "barrel")
                .Put(Points((-24, -8), (22, 2), (-18, 36), (24, 40)), "toys_rocket")
                .Put(
                    Line(0, 5, 0, 15).Around(14).OnEach(Points((-24, -8), (24, 40))).Tall(2),
                    "cone",
                    "cone",
                    "hydrant"
                )
                .Put(
                    Line(0, 5, 0, 15).Around(14).OnEach(Points((22, 2), (-18, 36))).Tall(2),
                    "barrel",
                    "barrel",
                    "toys_duck"
                )
                .Put(
                    Line(-4, -35, -16, -22)
                        + Line(4, -35, 16, -14)
                        + Line(0, -34, 0, 22)
                        + Arc(9, 60, 300).Lanes(2).At(0, -42),
                    "cone",
                    "barrel"
                )
                .Put(Row(3, 9).At(28, -48).MirrorX(), "house"),
            // The prizes of all six places, together at last.
            Level(100, "The grand parade", 96, 128, seconds: 90)
                .As(Hard)
                .Prize("hall", 0, -44)
                .Goals("toys_carousel", "sweets_party_cake", "parcel")
                .Decor("plaza", One(0, -44), 26)
                .Put(Disc(7, from: 5).At(0, -44), "parcel", "cone")
                .Put(Mural(Pictures.Hundred, zoom: 3).Tall(3), "parcel", "sweets_donut", "toys_block")
                .Put(One(33, -36).MirrorX(), "toys_carousel")
                .Put(One(36, 50).MirrorX(), "sweets_party_cake")
                .Put(Row(3, 20).At(0, 32), "fastfood_mega_burger", "fruit_basket", "garden_windmill")
                .Put(
                    Circle(7.5f).Lanes(2).InBand(0).OnEach(Row(3, 20).At(0, 32)),
                    "burger",
                    "fruit_apple",
                    "garden_flower"
                )
                .Put(Circle(7.5f).Tall(2).OnEach(Points((33, -36), (36, 50)).MirrorX()), "parcel")
                .Bombs(One(38, 14).MirrorX() + One(0, -22))
                .Put(
                    Row(5, 10).At(0, 54),
                    "fastfood_chicken_bucket",
                    "fruit_watermelon",
                    "lighthouse",
                    "toys_teddy",
                    "sweets_gumball_machine"
                )
                .Put(Row(56).Tall(2).At(0, 20), "barrel", "tyre"),
        ];
}
