/*
 * Checks the real levels in two ways: as data, over the maps built from the recipes, and in play,
 * on a few chosen level numbers. LevelCheck looks for faults in a map without running it, and
 * LevelResult.Play plays a level and reports the outcome. One test turns the check on itself with
 * goals that cannot be met, so that its silence about the real levels means something.
 */
using Orbisk.Gameplay.UI;
using static Orbisk.Dev.Spots;

namespace Orbisk.Tests;

public class ShippedLevelTests
{
    /// <summary>
    /// Built once and shared by the tests of this class, so a test must not change these maps.
    /// </summary>
    private static readonly List<GameMapData> Levels = LevelsCommand.Recipes.ConvertAll(recipe => recipe.Build());

    /// <summary>
    /// Each fault is prefixed with its level number, and a failure lists the faults of the whole
    /// set at once.
    /// </summary>
    [Fact]
    public void No_level_has_a_fault_that_shows_without_playing() =>
        Assert.Empty(
            Levels.SelectMany(map => new LevelCheck(map).Problems().Select(fault => $"{map.levelID}: {fault}"))
        );

    [Fact]
    public void New_things_come_one_at_a_time_and_each_change_of_place_is_announced()
    {
        // The order matters for the checks below, which look for the first level with a thing and
        // compare neighbours.
        Assert.Equal(Enumerable.Range(1, 100), Levels.Select(map => map.levelID));
        // Toy pieces, bombs, runners, danger zones and chests first appear in five different
        // levels. Moving one of them to an earlier level breaks this.
        Assert.Equal(
            (3, 12, 22, 25, 29),
            (
                FirstWith(map => map.legos),
                FirstWith(map => map.bombs),
                FirstWith(map => map.runs),
                FirstWith(map => map.dangers),
                FirstWith(map => map.chests)
            )
        );
        // Compares each level with the next in both directions: a new ground needs a NewArena
        // level, and a NewArena level needs a new ground.
        Assert.All(
            Levels.Zip(Levels.Skip(1)),
            pair =>
                Assert.Equal(
                    pair.First.planeTexture != pair.Second.planeTexture,
                    pair.Second.levelType == ELevelType.NewArena
                )
        );
        Assert.All(Levels, map => Assert.InRange(map.seconds, 60, 240));

        // First throws when no level has the thing, so removing it altogether fails the test too.
        static int FirstWith(Func<GameMapData, IEnumerable<ItemData>> things) =>
            Levels.First(map => things(map).Any()).levelID;
    }

    [Theory]
    [InlineData(12)]
    [InlineData(22)]
    [InlineData(29)]
    [InlineData(35)]
    [InlineData(100)]
    public void A_sample_is_won_with_time_to_spare_and_most_toy_pieces_on_the_way(int level)
    {
        using var game = TestGame.EnterLevel(level);
        // The result carries its own explanation: Left is shown when the level is not won, while
        // faults and stranded items are checked even after a win.
        var result = LevelResult.Play(game);
        Assert.True(result.Won, result.Left);
        Assert.Empty(result.Faults);
        Assert.Empty(result.Stranded);
        Assert.InRange(result.Spare, 0.2f, 1);
        Assert.InRange(result.Pieces, 3, 5);
    }

    [Fact]
    public void Going_straight_ahead_opens_the_first_chest_and_the_clock_in_it_adds_time()
    {
        // Level 29 is the first with a chest. The two stops and waits on the straight line x = 0
        // are enough to open it.
        using var game = TestGame.EnterLevel(29).AwaitPlay().DriveTo(0, -34).Advance(1).DriveTo(0, -22).Advance(4);
        float before = game.Goals.Timer;
        // Single throws unless exactly one clock is active, so this also proves that the chest has
        // opened.
        game.Swallow(game.Items.Single(item => item is FoodClock { Active: true }));
        // The gain may fall a little short of 10, as time keeps running during the swallow.
        Assert.InRange(game.Goals.Timer - before, 9, 10);
    }

    [Fact]
    public void The_check_finds_goals_that_cannot_be_met()
    {
        // In turn: a prize at z 20, two bananas that lie in a chest, a banana at z 24 behind walls
        // at z 18, and one behind a row of bombs at z 14.
        LevelRecipe[] unwinnable =
        [
            Lawn().Prize("basket", 0, 20),
            Lawn().Goal("banana", 2).Put(One(5, 0), "key").Chest(0, 20, 1, ("banana", 2)),
            Lawn().Goals("banana").Put(One(0, 24), "banana").WallsAcross(One(12, 14).MirrorX(), 18),
            Lawn().Goals("banana").Put(One(0, 24), "banana").Bombs(Row(7, 6).At(0, 14)),
        ];
        // The control case: the same lawn with the banana in the open has no problem, so the
        // faults below come from what was added.
        Assert.Empty(new LevelCheck(Lawn().Goals("banana").Put(One(0, 24), "banana").Build()).Problems());
        // Each recipe must yield exactly one problem, and it must be about the goal, so a side
        // complaint fails the test as well.
        Assert.All(
            unwinnable,
            recipe => Assert.StartsWith("the goal", Assert.Single(new LevelCheck(recipe.Build()).Problems()))
        );

        // Makes a new recipe at each call, so what one case adds does not end up in another.
        static LevelRecipe Lawn() => new LevelRecipe(0, "", "fruit", 42, 60, 60).Put(Grid(10, 10).At(0, -10), "apple");
    }
}
