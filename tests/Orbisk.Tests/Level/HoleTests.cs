/*
 * Plays small hand-made levels to check how the hole moves and grows and how items fall into it or
 * stay standing. A test alters a fixture map or builds a recipe, opens it as a TestGame, drives
 * the hole or sets its size, lets game time pass and then reads positions, levels or IsEarned. The
 * game calls chain and run from left to right, so the order in a chain is part of the scenario,
 * and a wait between two drives often gives items time to fall.
 */
using static Orbisk.Dev.Fixture;

namespace Orbisk.Tests;

public class HoleTests
{
    [Fact]
    public void The_hole_slides_along_danger_zones_and_walls()
    {
        // The quarter turn lays the 14-long side along X, so the zone covers x from -7 to 7 and z
        // from 4 to 8.
        var zone = new DangerItemData
        {
            position = new(0, 0, 6),
            scale = new(4, 1, 14),
            rotation = new(0, 90, 0),
        };
        // The apple sits behind the start, so the diagonal drive does not swallow it.
        using var game = TestGame.InLevel(
            OneApple.With(map => (map.targetItems[0].position, map.dangers) = (new(0, 0, -9), [zone]))
        );
        var hole = game.Steer(Vector2.One).Advance(1).Hole;
        // The front edge is held at z 4 while X goes on growing, which shows a slide and not a
        // full stop.
        Assert.InRange(hole.Position.Z + hole.HalfSize, 3.8f, 4);
        Assert.True(hole.Position.X > 6);
        game.Advance(5);
        // Past the zone's end the hole runs into the corner. The walls stand at 20, so its centre
        // stops half its size short of them on both axes.
        Assert.Equal(new Vector3(20 - hole.HalfSize, 0, 20 - hole.HalfSize), hole.Position);
    }

    [Fact]
    public void A_drag_begun_before_the_level_starts_steers_once_it_does()
    {
        // The press is sent before AwaitPlay, while the level is still held, and is not repeated
        // later.
        using var game = TestGame
            .EnterLevel(OneApple, save => save.LEVEL = 1)
            .Send(new PointerPressed(new(0, -500)))
            .AwaitPlay();
        game.Send(new PointerMoved(new(10, -500)), new PointerMoved(new(90, -500))).Advance(0.5);
        Assert.InRange(game.Hole.Position.X, 4, 5);
    }

    [Fact]
    public void One_swallow_gains_one_level_at_most_and_the_size_booster_outlasts_it()
    {
        // One item gets a score of 40, so that a single swallow has far more points to give than
        // usual.
        using var game = TestGame.InLevel(Orchard.With(map => map.targetItems[11].score = 40));
        game.Hole.ActiveUpSizeBooster();
        Assert.Equal(1, game.Swallow(game.Items[11]).Hole.CurrLevel);
        // The level goes up by one for each swallow, here from 1 to 2.
        Assert.Equal(2, game.Swallow(game.Items[10]).Hole.CurrLevel);
        Assert.Equal(11 * PowerController.Instance.SpeedFactor, game.Hole.MoveSpeed);
        // Level 2 has a scale of 2.6, and the booster multiplies it to 3.9. The 1.1 seconds let
        // the change of size finish; the last argument is the number of decimals compared.
        Assert.Equal(2.6f * 1.5f, game.Advance(1.1).Hole.LocalScale.X, 3);
        game.Hole.DeActiveUpSizeBooster();
        Assert.Equal(2.6f, game.Advance(1.1).Hole.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(0, 120)]
    [InlineData(3, 60)]
    [InlineData(6, 30)]
    [InlineData(6, 60)]
    [InlineData(11, 120)]
    public void Every_small_item_on_the_holes_path_falls_in_at_full_speed(int holeLevel, int framesPerSecond)
    {
        // The names come from the item facts, so a newly added food item with score 1 joins this
        // test without an edit here.
        string[] small =
        [
            .. ItemFacts
                .All.Where(item => item.Asset is { score: 1, kind: ItemKind.FoodHole })
                .Select(item => item.Asset.nameKey),
        ];
        // The single goal lies aside at (14, 54), off the straight drive to z 45, so the level is
        // not won before the row has been crossed.
        var map = new LevelRecipe(0, "", "fruit", 30, 110, 60)
            .Start(0, -47)
            .Goals("gold_1")
            .Put(Spots.Line(0, -30, 0, 35, gap: 1.7f), small)
            .Put(Spots.One(14, 54), "gold_1")
            .Build();
        // With a score of -1 the row adds no points towards growth, so the hole is not helped
        // along by a larger size than the case sets.
        map.nonTargetItems.ForEach(item => item.score = -1);
        using var game = TestGame.InLevel(map);
        // The frame rate sets how far the hole travels in one step: at 30 frames it is four times
        // as far as at 120.
        game.FramesPerSecond = framesPerSecond;
        game.Hole.UpSize(holeLevel);
        game.Advance(1.1).DriveTo(0, 45).Advance(1);
        Assert.Empty(game.Items.Where(item => item is not Gold && !item.IsEarned).Select(item => item.Name));
    }

    [Theory]
    [InlineData("fruit_pineapple", 3)]
    [InlineData("garden_pumpkin", 2)]
    [InlineData("town_hall", 6)]
    public void A_thing_too_big_stays_standing_until_the_hole_has_grown(string name, int holeLevel)
    {
        using var game = TestGame.InLevel(Empty.With(map => map.targetItems.Add(At<TargetItemData>(name, 0.3f, 8))));
        var item = game.Items[0];
        // The hole passes under the item, comes back, waits beneath it and leaves again, so both a
        // moving and a resting hole are tried.
        game.DriveTo(0, 17).DriveTo(0, 8).Advance(2).DriveTo(0, 0).Advance(1);
        // The item may shift by less than 0.5 and lean by about 14 degrees, since an Up.Y of 0.97
        // is the cosine of that angle.
        Assert.True(
            Vector3.Distance(item.Position, new(0.3f, 0, 8)) < 0.5f && item.Up.Y > 0.97f,
            $"{item.Position}, up {item.Up}"
        );
        // Growing while parked underneath must be enough: the item has to fall without the hole
        // moving again.
        game.DriveTo(0, 8).Advance(2).Hole.UpSize(holeLevel);
        game.AdvanceUntil(() => item.IsEarned, atMostSeconds: 3);
    }

    [Fact]
    public void What_stood_on_a_swallowed_item_comes_down_even_far_from_the_hole()
    {
        // The apple is moved to a far corner, out of the way of the drive to the stack.
        var map = OneApple.With(map => map.targetItems[0].position = new(15, 0, 15));
        // Builds a leaning stack in which each block is 0.7 further along X and 1 higher than the
        // last, so the sixth starts at x 3.5 and y 5, well away from the hole.
        for (int floor = 0; floor < 6; floor++)
            map.nonTargetItems.Add(At<NonTargetItemData>("toys_block", floor * 0.7f, 6, y: floor));
        using var game = TestGame.InLevel(map);
        game.DriveTo(-0.8f, 6).Advance(4);
        // Blocks on the upper floors start at y 2 or more, so this fails if one of them keeps
        // hanging after its support has gone.
        Assert.All(game.Items, item => Assert.True(item.Position.Y < 2, $"{item.Position}"));
        Assert.Empty(LevelResult.FindStranded(game));
    }

    [Fact]
    public void An_item_that_slid_into_a_frozen_one_is_not_pressed_into_the_ground()
    {
        // The barrel starts 0.1 beside the tyre and 0.2 above its origin, so the two overlap from
        // the start.
        var map = OneApple.With(map =>
            map.nonTargetItems = [
                At<NonTargetItemData>("town_tyre", 9, 0),
                At<NonTargetItemData>("town_barrel", 9.1f, 0, y: 0.2f),
            ]
        );
        using var game = TestGame.InLevel(map);
        // Index 0 is the apple. The tyre gets physics and the barrel stays frozen, so the tyre
        // alone can give way when the overlap is pushed apart.
        game.Items[1].TogglePhysic(true);
        game.Items[2].TogglePhysic(false);
        game.Items.ForEach(item => item.EnableCollider(true));
        Assert.InRange(game.Advance(2).Items[1].Position.Y, -0.1f, 1);
    }

    [Fact]
    public void An_item_left_in_the_air_counts_as_stranded()
    {
        using var game = TestGame.InLevel(OneApple.With(map => map.targetItems[0].position.y = 3));
        // Assert.Single returns the one entry it demands, so the apple must be reported once and
        // as hanging.
        Assert.Contains("hanging", Assert.Single(LevelResult.FindStranded(game)));
    }
}
