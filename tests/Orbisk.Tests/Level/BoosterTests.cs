/*
 * Checks what helps the player inside a level: the four boosters, the power meter, the gifts of a
 * win streak and a developer key. Tests build a small map on which the outcome can be counted,
 * start the game with boosters in stock or with a chosen save, and advance time in steps placed
 * just before and just after an expected change. Effects are read from the hole, the goals, the
 * items and the nodes on show. Items are often swallowed or powers fed directly, so that steering
 * plays no part.
 */
using static Orbisk.BoosterType;
using static Orbisk.Dev.Fixture;

namespace Orbisk.Tests;

public class BoosterTests
{
    private static PowerController Powers => PowerController.Instance;

    [Theory]
    [InlineData(BoosterInGameSizeUp, SoundName.BoosterSizeUp)]
    [InlineData(BoosterInGameMagnet, SoundName.BoosterMagnet)]
    [InlineData(BoosterInGameFreezeTime, SoundName.BoosterFreeze)]
    [InlineData(BoosterInGameCompass, SoundName.BoosterCompass)]
    public void A_booster_acts_after_its_intro_for_its_seconds_of_play_and_can_then_be_used_again(
        BoosterType type,
        SoundName sound
    )
    {
        // The 99 seconds leave room for two uses, and the apple gives the compass something to
        // mark.
        using var game = TestGame.WithBoosters(
            Empty.With(map => (map.seconds, map.targetItems) = (99, [At<TargetItemData>(Apple, 0, 12)]))
        );
        bool Acts() =>
            type switch
            {
                BoosterInGameSizeUp => game.Hole.Size > 2,
                BoosterInGameMagnet => game.IsShowing(nameof(MagnetPull)),
                BoosterInGameFreezeTime => game.Goals.isFreezeTime && game.IsShowing("Frozen"),
                _ => game.IsShowing("Marker"),
            };
        (bool, bool) After(double seconds) => (game.Advance(seconds).CanTap($"{type}"), Acts());

        // The double tap must spend a single booster; the one left in stock is used for the second
        // round below.
        game.DoubleTap($"{type}");
        Assert.Equal(
            (1, true),
            (game.Save.BOOSTER_INVENTORY.GetBoosterCount(type), game.Host.PlayedSounds.Contains($"{sound}"))
        );
        // The effect has to begin between 1.4 and 1.7 seconds after the tap. The button stays
        // locked through the intro and the effect alike.
        Assert.Equal((false, false), After(1.4));
        Assert.Equal((false, true), After(0.3));
        // The 30 seconds behind the settings popup must not count, as the effect lasts for seconds
        // of play. It is still on 0.4 seconds before its duration has passed since the last check,
        // and over 0.1 seconds after.
        game.Tap("UiGamePlayController/settings").Advance(30).Tap("PopupSetting/close").AwaitPlay();
        Assert.Equal((false, true), After(BoosterDataController.Instance.GetBoosterData(type)!.boosterDuration - 0.4));
        Assert.Equal((true, false), After(0.5));
        game.Tap($"{type}");
        Assert.Equal((false, false), After(1.4));
        Assert.Equal((false, true), After(0.4));
    }

    [Fact]
    public void The_magnet_takes_what_is_in_reach_and_fits_and_strands_nothing()
    {
        var map = new LevelRecipe(0, "", "fruit", 40, 40, 60)
            .Start(0, 0)
            .Goals("apple")
            .Put(Spots.Points((4, 0), (-3, 3), (0, 5.5f), (16, 16)), "apple")
            .Put(Spots.One(0, -5.5f), "bomb")
            .Put(
                Spots.One(-5, -3),
                ItemFacts
                    .All.Where(item => item.Asset.kind == ItemKind.FoodHole)
                    .MaxBy(item => item.Asset.score)!
                    .Asset.nameKey
            )
            .Build();
        // Replaces the bomb's place from the recipe, putting it about 6 units from the start,
        // hardly farther than the apple at 5.5.
        map.bombs[0].position = new(5.5f, 0, 2.5f);
        // Driving off and waiting lets anything half pulled in show itself: it would hang in the
        // air or still be moving to the hole.
        using var game = TestGame
            .WithBoosters(map)
            .UseBooster(BoosterInGameMagnet)
            .Advance(11)
            .DriveTo(-12, -12)
            .Advance(3);
        // Three of the four apples are taken and the one at (16, 16) is out of reach. With the
        // bomb and the item too big for the hole, that leaves three items, each still on the
        // ground.
        Assert.Equal((GameState.Play, 1), (game.State, game.Goals.DicGoals[Apple]));
        var left = game.Items.FindAll(item => !item.IsEarned && item is not FoodEvent);
        Assert.Equal(3, left.Count);
        Assert.All(
            left,
            item =>
                Assert.True(
                    Math.Abs(item.Position.Y) < 0.5f && !item.IsMovingToTarget,
                    $"{item.Name} at {item.Position}"
                )
        );
    }

    [Fact]
    public void The_magnet_pulls_a_clock_of_the_level_file_as_fast_as_any_other_item()
    {
        var map = Empty.With(map =>
        {
            // The first apple and the clock lie 5 units from the hole on opposite sides, so their
            // times can be compared. The far apple keeps the goal open, so the level does not end
            // early.
            map.targetItems.AddRange([At<TargetItemData>(Apple, 5, 0), At<TargetItemData>(Apple, 16, 16)]);
            map.otherItems.Add(At<ItemData>("clock", -5, 0));
        });
        using var game = TestGame.WithBoosters(map).UseBooster(BoosterInGameMagnet);
        FoodHole[] pulled = [game.Items[0], game.Items.OfType<FoodClock>().Single()];
        int[] framesToFall = [0, 0];
        // Frames count from 1, so that 0 can mean not yet fallen; the loop stops once both have
        // gone below the floor.
        for (int frame = 1; frame < 120 && framesToFall.Contains(0); frame++)
        {
            game.Frame();
            for (int i = 0; i < pulled.Length; i++)
                if (framesToFall[i] == 0 && pulled[i].Position.Y < -0.5f)
                    framesToFall[i] = frame;
        }
        Assert.InRange(framesToFall[1] - framesToFall[0], -3, 3);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_shipped_level_played_with_the_magnet_on_is_won_with_nothing_stranded(int level)
    {
        using var game = TestGame.EnterLevel(level).AwaitPlay();
        var magnet = game.Find<MagnetBooster>()!;
        // Hands itself over as the callback, so the magnet is switched on again whenever a run of
        // it ends.
        void KeepOn() => magnet.Activate(KeepOn);
        KeepOn();
        var result = LevelResult.Play(game);
        Assert.True(result.Won, result.Left);
        Assert.Empty(result.Stranded);
        Assert.Empty(result.Faults);
    }

    [Fact]
    public void The_compass_marks_the_nearest_four_of_a_kind_points_to_those_off_screen_and_drops_a_met_goal()
    {
        var map = Empty.With(map =>
        {
            map.targetItems.Add(At<TargetItemData>("fruit_pear", 15, 0));
            map.targetItems.AddRange(Enumerable.Range(0, 9).Select(i => At<TargetItemData>(Apple, 0, 4 + i * 1.3f)));
            map.nonTargetItems.Add(At<NonTargetItemData>("toys_block", -15, 0));
        });
        using var game = TestGame.WithBoosters(map).UseBooster(BoosterInGameCompass);
        int Markers() => game.Nodes.Count(node => node.Name == "Marker");
        // Four of the nine apples and the only pear make five markers; the block, which is no
        // goal, gets none. The pear is off screen to the right, so it alone has a pointer at the
        // edge.
        Assert.Equal(
            (5, new Vector2(432, 0)),
            (Markers(), Vector2.Round(game.Nodes.OfType<CompassBoosterItemUI>().Single().Position))
        );
        // The first item is the pear, whose goal is now met, so its marker and pointer go. Eight
        // apples remain, and the nearest four are marked again.
        game.Swallow(game.Items[0]).Swallow(game.Items[1]).Advance(0.3);
        Assert.Equal((4, false), (Markers(), game.IsShowing(nameof(CompassBoosterItemUI))));
    }

    [Fact]
    public void The_meter_empties_after_a_gap_and_fires_a_power_that_outlasts_a_level_up_and_raises_the_threshold()
    {
        using var game = TestGame.InLevel(OneApple);
        // The meter forgets its 39 points after about two seconds without a gain. That is why
        // another 39 do not fire the power, though 78 would.
        Powers.AddPowerExp(39);
        Assert.True(game.Advance(1.9).IsShowing("PowerMeter"));
        Assert.False(game.Advance(0.2).IsShowing("PowerMeter"));
        Powers.AddPowerExp(39);
        Assert.False(Powers.IsActivePower);
        Powers.AddPowerExp(500);
        Assert.True(game.Find<SpeedBoostPower>()!.IsRunning);
        game.Hole.UpSize(2);
        Assert.Equal(11 * 1.25f, game.Advance(4.9).Hole.MoveSpeed);
        // Points gained while the power runs are dropped. Otherwise these 50 and the 89 below
        // would pass the next threshold, which is 90.
        Powers.AddPowerExp(50);
        Assert.Equal((11f, false), (game.Advance(0.2).Hole.MoveSpeed, game.IsShowing("PowerMeter")));
        Powers.AddPowerExp(89);
        Assert.False(Powers.IsActivePower);
        Powers.AddPowerExp(1);
        Assert.True(Powers.IsActivePower);
    }

    /// <summary>
    /// Gifts start at level 16, and each kind comes one time fewer than the streak is long: a
    /// streak of 4 throws 3 clocks and 3 pins.
    /// </summary>
    [Theory]
    [InlineData(15, 4, 0)]
    [InlineData(16, 1, 0)]
    [InlineData(16, 2, 1)]
    [InlineData(16, 4, 3)]
    public void A_win_streak_throws_clocks_and_pins_that_land_in_reach_and_work(int level, int streak, int each)
    {
        // Starting in a corner leaves little free ground around the hole, where a careless throw
        // would land in a wall.
        var byTheWall = OneApple.With(map => map.beginnerPosition = new(18, 0, 18));
        using var game = TestGame
            .InLevel(byTheWall, save => (save.LEVEL, save.WIN_STREAK) = (level, streak))
            .DriveTo(0, 18)
            .Advance(3);
        var gifts = game.Nodes.OfType<StreakItem>().ToList();
        Assert.Equal((each, each), (gifts.Count(gift => gift is FoodClock), gifts.Count(gift => gift is FoodPin)));
        Assert.All(
            gifts,
            gift => Assert.True(gift.Position.Y < 2 && !game.Hole.IsBlocked(gift.Position), $"{gift.Position}")
        );
        // With the timer frozen, only the clocks can change it: 10 seconds each, and 5 power for
        // each pin. Three of each give 30 and 15.
        game.Goals.SetFreezeTime(true);
        float before = game.Goals.Timer;
        gifts.ForEach(gift => game.Swallow(gift));
        Assert.Equal((10f * each, 5 * each), (game.Goals.Timer - before, game.Hole.CurrPower));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developers_chest_key_works_only_while_logging_is_on(bool isLogging)
    {
        using var game = TestGame.InLevel(OneApple);
        Log.Enabled = isLogging;
        // The key is pressed in both cases, so the logging switch alone decides whether the chest
        // opens.
        Assert.Equal(isLogging, game.Press(KeyCode.O).Advance(1).IsShowing(nameof(ChestStart)));
    }
}
