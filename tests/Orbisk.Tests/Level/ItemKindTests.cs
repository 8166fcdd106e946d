/*
 * Checks what sets the kinds of item apart: the collider given to a round model, and how keys,
 * chests, runners, towers and bombs behave in a level. The collider test works on a bare mesh,
 * while the others build a recipe, let the game run and judge the items left in it. Earned items,
 * and often those already falling into the hole, are filtered out first, because the rules on
 * place and posture concern items still on the ground.
 */
using static Orbisk.Dev.Fixture;

namespace Orbisk.Tests;

public class ItemKindTests
{
    /// <summary>
    /// In the first case the sides are nearly equal and the result is a ball of 0.9 times the
    /// longest side, 0.9 * 1.05 = 0.945. In the others a capsule keeps the longest side at full
    /// length and takes 0.9 times the next longest as its thickness. With 2, 2, 1 the tie goes to
    /// X, giving 2 by 1.8 by 1.8.
    /// </summary>
    [Theory]
    [InlineData(1, 1.05f, 0.95f, 0.945f, 0.945f, 0.945f)]
    [InlineData(1, 1.1f, 1, 0.9f, 1.1f, 0.9f)]
    [InlineData(2, 2, 1, 2, 1.8f, 1.8f)]
    public void An_unflagged_model_gets_a_ball_or_a_capsule_along_its_longest_side(
        float x,
        float y,
        float z,
        float wide,
        float high,
        float deep
    )
    {
        // Two opposite corners are enough to span the box; no triangles are needed.
        var box = new Mesh([default, new Vertex(new(x, y, z), default, default)], []);
        var size = ItemColliders.Make(box, ItemColliders.Shape.Round).Size;
        Assert.True(Vector3.Distance(new(wide, high, deep), size) < 0.001f, $"{size}");
    }

    [Fact]
    public void A_carried_key_opens_a_chest_even_under_a_hole_that_could_swallow_it_and_the_contents_land_in_reach()
    {
        var map = new LevelRecipe(0, "", "fruit", 14, 40, 60)
            .Goals("apple")
            .Put(Spots.Points((0, -9), (0, -6)), "key")
            .Chest(0, 17, 1, ("apple", 8))
            .Build();
        using var game = TestGame.InLevel(map);
        var apples = game.Items.FindAll(item => item.FoodName == Apple);
        // The contents are in the item list from the start but inactive until the chest opens.
        Assert.DoesNotContain(apples, apple => apple.Active);
        // The hole is grown before it meets the chest, so that swallowing the chest whole would be
        // possible and opening it has to take precedence.
        game.Hole.UpSize(3);
        game.DriveTo(0, 0).Advance(1).DriveTo(0, 16).Advance(4);
        // Two keys were laid out and one is left, so opening the chest used up exactly one.
        Assert.Equal((1, false), (game.Hole.Keys.Keys.Count, game.Items.OfType<Chest>().Single().Active));
        // Some apples may already have been swallowed on landing; the rest must lie where the hole
        // can get to them.
        Assert.All(
            apples.Where(apple => !apple.IsEarned),
            apple => Assert.True(apple.Active && !game.Hole.IsBlocked(apple.Position))
        );
        // Playing on to a win proves that the contents count towards the goal.
        Assert.Equal(GameState.Win, new Autopilot(game).Play());
    }

    [Fact]
    public void Runners_stay_upright_in_the_arena_and_stand_still_outside_play()
    {
        var map = new LevelRecipe(0, "", "fruit", 24, 24, 90)
            .Start(-10.8f, -10.8f)
            .Goals("pineapple")
            .Put(Spots.One(-7, 7), "pineapple")
            .Put(Spots.Ring(6, 2.5f).Radial(), "run_chick", "run_mouse", "run_car")
            .Danger(Spots.One(6, 6), 4, 4)
            .Build();
        // Nothing steers the hole during these 20 seconds, so the runners have time to meet the
        // walls and the danger zone by themselves.
        using var game = TestGame.InLevel(map).Advance(20);
        var runners = game.Items.FindAll(item => item.IsFoodRun && !item.IsEarned);
        Assert.InRange(runners.Count, 4, 6);
        // A runner that is falling into the hole may tilt and sink, so it is left out. For the
        // others an Up.Y of 0.99 allows a lean of about 8 degrees.
        Assert.All(
            runners.Where(runner => runner.FoodState != FoodHoleState.FoodInHole),
            runner =>
                Assert.True(
                    !game.Hole.IsBlocked(runner.Position) && runner.Up.Y > 0.99f && Math.Abs(runner.Position.Y) < 0.3f,
                    $"{runner.Position}"
                )
        );
        GameplayController.Instance.ChangeState(GameState.Pause);
        // The first 0.2 seconds let a runner come to rest before its place is noted.
        var place = game.Advance(0.2).Items.First(runners.Contains).Position;
        Assert.True(Vector3.Distance(place, game.Advance(2).Items.First(runners.Contains).Position) < 0.1f);
    }

    [Fact]
    public void A_magnet_brings_in_towers_but_no_bomb()
    {
        var map = new LevelRecipe(0, "", "toys", 30, 30, 60)
            .Start(0, 0)
            .Goals("block")
            .Put(Spots.Ring(14, 7).Tall(5), "block")
            .Put(Spots.One(0, 10), "bomb")
            .Build();
        using var game = TestGame.InLevel(map);
        // The condition also does the magnet's work: at each check it marks the remaining items as
        // drawn in, bomb included, and it ends the wait once the level is no longer in play.
        game.AdvanceUntil(
            () =>
            {
                foreach (
                    var item in game.Items.Where(item => !item.IsEarned && item.FoodState != FoodHoleState.FoodInHole)
                )
                {
                    item.IsMovingToTarget = true;
                    item.TogglePhysic(true);
                    item.EnableCollider(true);
                }
                return game.State != GameState.Play;
            },
            atMostSeconds: 5
        );
        // A win means the towers arrived although the bomb had been marked just as they were.
        Assert.Equal(GameState.Win, game.State);
    }
}
