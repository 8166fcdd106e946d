/*
 * Describes the first five levels as data, one property each, gathered by Levels. Each property
 * builds a new LevelRecipe whenever it is read, and the chained calls fill it with goals, items,
 * decor and toy pieces. Positions are measured from the arena's centre, with the trail beginning
 * at negative Z and the later finds further up. Decor and the items on it are placed by separate
 * calls with the same coordinates, so moving one means moving the other.
 */
using static Orbisk.Dev.Spots;

namespace Orbisk.Dev;

/// <summary>Levels 1 to 5. Each teaches one thing, and a trail from the start always shows the way.</summary>
public sealed class FirstBites : ILevelBook
{
    /// <summary>
    /// The level number is set inside each recipe, not by the place in this list. Some heights are
    /// worked out per spot. In Playroom the nine columns are 1.2 apart, from -4.8 to 4.8, so the
    /// two outer ones on each side pass the test for 3 and stand 6 high, while the five between are
    /// 3 high. In Allotment, band % 2 * 2 + 1 is read from left to right and gives 1 for even bands
    /// and 3 for odd ones. The key there lies at Z -15, ahead of the chest at -6.
    /// </summary>
    public IEnumerable<LevelRecipe> Levels => [Lunch, Picnic, TeaParty, Playroom, Allotment];

    /// <summary>Steering and swallowing. Pushing straight up is enough to finish the lesson.</summary>
    private static LevelRecipe Lunch =>
        new LevelRecipe(1, "Lunch is served", "fastfood", width: 20, depth: 36, seconds: 180)
            .Goals("burger")
            .Put(Grid(2, 5).At(0, -6.4f), "burger")
            .Put(Line(3.6f, -10, 3.6f, -3, gap: 1.7f).MirrorX(), "fries", "soda")
            .Decor("plate", One(0, 4), 12)
            .Put(Mound(2).At(0, 4), "burger")
            .Put(Ring(16, 4.7f).At(0, 4), "fries")
            .Decor("napkin", One(6, 13.6f).MirrorX(), 6)
            .Put(Grid(2, 2).Tall(3).At(6, 13.6f).MirrorX(), "burger")
            .Put(One(0, 14), "shake");

    /// <summary>Growing: the melon slices stand in plain view, and wobble until the hole is big enough.</summary>
    private static LevelRecipe Picnic =>
        new LevelRecipe(2, "Picnic", "fruit", width: 28, depth: 46, seconds: 120)
            .Goals("apple", "orange", "melon_slice")
            .Put(Wave(11, 1.6f, 1).At(0, -15), "apple")
            .Decor("sand", One(7, -10).MirrorX(), 8)
            .Put(One(7, -10).Facing(20).MirrorX(), "melon_slice")
            .Put(Ring(13, 3.3f).At(7, -10).MirrorX(), "strawberry")
            .Decor("blanket", One(0, 4), 14)
            .Put(One(0, 4), "pineapple")
            .Put(Disc(4, 1.5f, from: 3).At(0, 4), "apple", "orange")
            .Put(Line(11, -2, 11, 10).MirrorX(), "pear", "plum")
            .Put(Disc(2).At(8.5f, 17).MirrorX(), "kiwi", "lemon_slice", "orange")
            .Put(Points((0, 14), (0, 19)), "melon_slice");

    /// <summary>Towers, and the first toy pieces.</summary>
    private static LevelRecipe TeaParty =>
        new LevelRecipe(3, "Tea party", "sweets", width: 34, depth: 54, seconds: 120)
            .Goals("donut", "macaron", "cake_slice")
            .Put(Line(0, -18.5f, 0, -9, gap: 1.9f).Tall(spot => 1 + spot.Band), "donut")
            .Put(Avenue(9, 7, gap: 1.8f).At(0, -18.5f), "cupcake")
            .Decor("wafer", One(10.5f, -13).MirrorX(), 8)
            .Layers(Pyramid(4, rise: 2).At(10.5f, -13).MirrorX(), "cookie")
            .Decor("doily", One(0, 3), 20)
            .Put(One(0, 3), "pudding")
            .Put(Ring(18, 4.6f).Tall(4).At(0, 3), "macaron")
            .Put(Ring(26, 6.8f).Tall(2).At(0, 3), "donut")
            .Put(Points((13, -2), (13, 8)).MirrorX() + One(0, 23), "cake_slice")
            .Put(Mosaic(Heart).At(9.5f, 19.5f).MirrorX(), "cupcake", "candy")
            .Put(One(0, 17), "lollipop")
            .Pieces(Points((0, -6.6f), (0, 13)) + Points((13, 3), (10.5f, -20), (4, 14)).MirrorX());

    /// <summary>Runners, among buildings that come down with a clatter.</summary>
    private static LevelRecipe Playroom =>
        new LevelRecipe(4, "Playroom", "toys", width: 40, depth: 60, seconds: 130)
            .Goals("block", "duck", "train")
            .Goal("run_car", 2)
            .Put(Wave(14, 3, 1).At(0, -22), "duck")
            .Decor("mat", One(12, -17).MirrorX(), 10)
            .Layers(Pyramid(5, 1.25f).At(12, -17).MirrorX(), "block", "dice")
            .Decor("rug", One(0, 4), 23)
            .Put(One(0, 4), "rocket")
            .Put(Spiral(4, 9.5f, 1).Around(2).Runs(4).At(0, 4), "ball", "duck", "top")
            .Put(Grid(1, 3, 6.5f).At(16, 3).MirrorX(), "train")
            .Layers(
                Grid(9, 2, 1.2f).Tall(spot => Math.Abs(spot.Place.X) > 3 ? 6 : 3).At(0, 23),
                "block",
                "block",
                "drum"
            )
            .Put(Points((10, 23), (15, 23)).MirrorX(), "robot", "stacker")
            .Put(One(11, 16).Facing(90).MirrorX() + One(16, 27).Facing(-90).MirrorX(), "run_car")
            .Pieces(Points((0, 18), (0, 27)) + Points((6, -25), (12, -8), (17, 17)).MirrorX());

    /// <summary>A key and a chest, and a garden to grow large in.</summary>
    private static LevelRecipe Allotment =>
        new LevelRecipe(5, "The allotment", "garden", width: 46, depth: 68, seconds: 150)
            .Goals("carrot", "pumpkin", "apple_tree")
            .Put(Grid(2, 6).At(0, -22), "carrot")
            .Put(One(0, -15), "key")
            .Chest(0, -6, scale: 1.2f, ("gnome", 4), ("toy_piece", 2))
            .Put(Grid(7, 6).At(13, -24).MirrorX(), "carrot", "mushroom")
            .Decor("bed", One(15, -8).MirrorX(), 13)
            .Put(One(15, -8).MirrorX(), "pumpkin")
            .Put(Disc(3, 1.6f, from: 2).At(15, -8).MirrorX(), "flower", "pot")
            .Decor("pond", One(0, 12), 11)
            .Put(One(0, 12), "well")
            .Put(Ring(24, 6.6f).Tall(spot => spot.Band % 2 * 2 + 1).At(0, 12), "ladybird", "stump")
            .Put(Grid(2, 3, 5).At(16, 11).MirrorX(), "pumpkin")
            .Put(Line(-20, 22, 20, 22), "flower", "carrot")
            .Put(Grid(3, 1, 14).At(0, 28.5f), "apple_tree")
            .Put(One(7, 28.5f).MirrorX(), "watering_can")
            .Pieces(Points((5, -22), (9.5f, 3), (21, 26)).MirrorX());

    /// <summary>
    /// A picture for Mosaic, used by TeaParty, where the digits 0 and 1 go with the two names in
    /// that Put, cupcake for the rim and candy for the filling. Dots leave a place empty. They are
    /// needed at the start of a row too, because the indentation up to the closing quotes is
    /// stripped and the dots alone keep the shape in line. Every row is seven characters wide,
    /// which keeps the heart symmetric about its fourth column. It has 14 zeros and 13 ones, so
    /// each heart takes 27 places, and a new digit would need a further name.
    /// </summary>
    private const string Heart = """
        .00.00.
        0110110
        0111110
        .01110.
        ..010..
        ...0...
        """;
}
