/*
 * Lets the automatic player play whole levels and demands a clean win: won, with no faults and
 * nothing stranded. The first levels are played at several frame rates to show that the outcome
 * hardly depends on them, and a built course is played with several seeds to bring many obstacles
 * together. WinCleanly makes these checks for both.
 */
using static Orbisk.Dev.Spots;

namespace Orbisk.Tests;

public class AutopilotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_first_levels_are_won_cleanly_and_alike_at_any_frame_rate(int level)
    {
        var spares = Array.ConvertAll([30, 60, 120], rate => WinCleanly(TestGame.EnterLevel(level), rate).Spare);
        // The worst run may lie at most 0.1 below the best and never under 0.6. With a best of 0.8
        // the limit is 0.7; with a best of 0.65 it is 0.6.
        Assert.InRange(spares.Min(), Math.Max(0.6f, spares.Max() - 0.1f), 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void It_finds_its_way_through_bombs_danger_zones_towers_runners_and_a_chest(int seed) =>
        WinCleanly(TestGame.EnterLevel(Course, seed: seed), 60);

    private static GameMapData Course =>
        new LevelRecipe(0, "Course", "town", 60, 90, 200)
            .Goals("parcel", "tyre", "bus", "hall", "postbox", "run_mouse")
            .Layers(Pyramid(7, rise: 3).At(16, -32).MirrorX(), "parcel", "barrel")
            .Danger(One(-8, -20), 44, 3)
            .Danger(One(12, 22).Facing(30), 16, 4)
            .Put(Line(-25, -16.5f, 10, -16.5f).Tall(6), "tyre")
            .Put(Points((0, -4), (-18, 6), (18, 2)), "bomb")
            .Put(Ring(20, 6).At(0, -4), "parcel")
            .Put(One(27, -42), "key")
            .Chest(-14, 22, 1.6f, ("postbox", 6))
            .Put(Grid(4, 1, 13).At(0, 34), "bus")
            .Put(Grid(3, 1, 20).At(0, 40.5f), "hall")
            .Put(Grid(5, 1, 8).At(0, 13), "house")
            .Put(Grid(9, 4).Tall(8).At(0, -30), "cone", "barrel")
            .Put(One(20, -40).MirrorX(), "run_mouse")
            .Build();

    private static LevelResult WinCleanly(TestGame entered, int framesPerSecond)
    {
        // Takes over the game and disposes of it, so a caller must pass a newly entered one and
        // can use only the result.
        using var game = entered;
        game.FramesPerSecond = framesPerSecond;
        var result = LevelResult.Play(game);
        Assert.True(result.Won, result.Left);
        Assert.Empty(result.Faults);
        Assert.Empty(result.Stranded);
        return result;
    }
}
