/*
 * Follows a level from its start to its end: the clock, pausing, failing, reviving, winning, and
 * what is then paid out and saved. Most tests open a fixture map with a prepared save, bring about
 * an end by driving, swallowing or running out the clock, and compare the game state with rewards,
 * lives or statistics. GameplayController holds the state and the game's Goals hold the timer and
 * counters. Some results appear a moment after the event, which is why short waits precede those
 * checks.
 */
using Orbisk.Gameplay.UI;
using Orbisk.UserProfile;
using static Orbisk.Dev.Fixture;

namespace Orbisk.Tests;

public class LevelFlowTests
{
    /// <summary>
    /// Looked up at each use and not stored, because each test opens its own game.
    /// </summary>
    private static GameplayController Level => GameplayController.Instance;

    /// <summary>
    /// The cases pin the star limit: 9.3 seconds left still give two stars, exactly 9 give one. The
    /// hard level is also doubled, and so pays four times the normal 40 coins and 50 exp.
    /// </summary>
    [Theory]
    [InlineData(ELevelType.Normal, 15.3f, false, 3, 40, 50, 1)]
    [InlineData(ELevelType.Hard, 9.3f, true, 2, 160, 200, 6)]
    [InlineData(ELevelType.NewArena, 9, false, 1, 40, 50, 2)]
    public void Stars_follow_the_time_left_and_rewards_the_kind(
        ELevelType kind,
        float left,
        bool doubled,
        int stars,
        int coins,
        int exp,
        int spins
    )
    {
        using var game = TestGame.InLevel(OneApple, kind: kind);
        (game.Goals.Timer, Level.IsPowerUpDoubleReward) = (left, doubled);
        // The amounts are read while the level is still open, so no win is needed to compute them.
        Assert.Equal(
            (stars, coins, exp, spins),
            (Level.GetStarAmount(), Level.GetCoinReward(), Level.GetEXPReward(), Level.GetBatteryReward())
        );
    }

    /// <summary>
    /// The streak grows from 0 to 1, but a streak of 4 stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void Dragging_the_hole_under_the_goal_wins_and_lengthens_the_streak(int streak, int after)
    {
        using var game = TestGame.InLevel(OneApple, save => save.WIN_STREAK = streak);
        // The win has to follow within a second of arriving at the apple. The further 2.1 seconds
        // leave time for the streak and the ended level to reach the save.
        game.DriveTo(0, 6).AdvanceUntil(() => game.State == GameState.Win, atMostSeconds: 1).Advance(2.1);
        Assert.Equal(
            (after, 3, TestGame.FixtureLevel),
            (game.Save.WIN_STREAK, IngameData.TRACKING_STAR, game.Save.LAST_ENEDED_LEVEL)
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_try_costs_one_life_and_only_a_win_without_a_fail_is_a_first_try(bool failsFirst, int firstTries)
    {
        using var game = TestGame.InLevel(OneApple);
        // The failing case runs out of time and is revived with 60 seconds, so both cases go on to
        // win the same level.
        if (failsFirst)
        {
            game.RunOutTheClock();
            Level.OnRevive(60);
        }
        // One life is gone in either case, which means that the revive did not take a second one.
        Assert.Equal(HeartConfig.MAX_LIFE - 1, LifeController.Instance.GetLife());
        game.Win().Advance(2.1);
        var stats = DBUserProfileController.Instance.USER_INFO_DATA.userStatList.ToDictionary(
            stat => stat.UserStatType,
            stat => stat.Amount
        );
        // After a revive the stars still count, but the win is no longer a first try.
        Assert.Equal((firstTries, 3), (stats[UserStatType.OneStTryWin], stats[UserStatType.CollectStar]));
    }

    [Fact]
    public void Goal_entries_of_one_key_share_a_counter_that_stops_at_zero()
    {
        // Two of the three entries name the apple in different case, so they merge into one
        // counter of 3 beside the one for the toy piece.
        var map = Orchard.With(map =>
            map.goalData = new() { goals = [Goal(Apple, 2), Goal("FRUIT_Apple", 1), Goal("toy_piece", 1)] }
        );
        using var game = TestGame.InLevel(map);
        game.DriveTo(0, 12).Advance(1);
        // The apple counter rests at 0, and the level goes on because the toy piece is still
        // missing.
        Assert.Equal([0, 1], game.Goals.DicGoals.Values);
        Assert.Equal(GameState.Play, game.State);
        // Swallowing one toy piece meets the last goal and also raises the count of pieces found.
        game.Swallow(game.Items.OfType<Lego>().First());
        Assert.Equal((GameState.Win, 1), (game.State, Level.LegoAmount));

        static MapGoalItemData Goal(string key, int amount) => new() { itemKey = key, amount = amount };
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bonus_level_sums_gold_and_is_won_by_the_last_coin_or_by_the_clock(bool takesAll)
    {
        // The first coin is worth 1230. The total of 1236 therefore leaves 6 for the remaining
        // coins.
        var map = Coins.With(map => (map.targetItems[0].score, map.targetItems[1].name) = (1230, "gold_2"));
        // Out of reach of a magnet power, which the first coin may fire.
        map.beginnerPosition = new(0, 0, -15);
        using var game = TestGame.InLevel(map, save => save.HAVE_BOUGHT_IAP = true, ELevelType.BonusCoins);
        // Either the level is won by collecting, or just the first coin is taken and the clock
        // ends it.
        _ = takesAll ? game.Win() : game.Swallow(game.Items[0]).RunOutTheClock();
        // A bonus level turns a run-out clock into a win. Its clock stays at 30 seconds although
        // the purchase flag is set, which shortens a normal level.
        Assert.Equal(
            (GameState.Win, takesAll ? 1236 : 1230, 30f),
            (game.State, game.Goals.GetGoldAmount(), game.Goals.TotalTimer)
        );
        // The reward is the same for 1230 and 1236, so the few extra coins make no difference
        // here.
        Assert.Equal((290, 3), (Level.GetCoinReward(), Level.GetStarAmount()));
    }

    [Fact]
    public void The_clock_is_shorter_after_a_purchase_stands_while_frozen_and_fails_a_second_after_zero()
    {
        using var game = TestGame.InLevel(OneApple.With(map => map.seconds = 10), save => save.HAVE_BOUGHT_IAP = true);
        // The purchase turns the map's 10 seconds into 8.5.
        Assert.Equal(8.5f, game.Goals.TotalTimer);
        game.Goals.SetFreezeTime(true);
        // The first argument is read before the game advances. The 12 seconds are longer than the
        // whole clock, so a running timer would have reached its end.
        Assert.Equal(game.Goals.Timer, game.Advance(12).Goals.Timer);
        game.Goals.SetFreezeTime(false);
        // The level plays on for a second after the clock reaches zero: at 0.9 it is still in
        // play, at 1.1 it has failed.
        Assert.Equal(GameState.Play, game.AdvanceUntil(() => game.Goals.Timer <= 0).Advance(0.9).State);
        Assert.Equal(GameState.Fail, game.Advance(0.2).State);
    }

    [Fact]
    public void A_bomb_in_the_last_second_fails_once_and_a_revived_level_can_fail_again()
    {
        using var game = TestGame.InLevel(Orchard, save => save.WIN_STREAK = 3);
        game.Goals.Timer = 1;
        // The bomb goes in after the clock has hit zero but before the failure that follows, so
        // two causes meet, and 5 seconds later just one failure may have been counted.
        game.AdvanceUntil(() => game.Goals.Timer <= 0).Swallow(game.Items.OfType<Bomb>().Single()).Advance(5);
        Assert.Equal((GameState.Fail, 1), (game.State, Fails()));
        // Popups left open by the failure would hold the level, so they are closed before the
        // revive.
        Gameplay.UI.PopupController.Instance.CloseAllPopup();
        Level.OnRevive(60);
        // Giving up has no effect while the level is in play: the revived state and its 60 seconds
        // stay as they are.
        Level.OnLoseGame();
        Assert.Equal((GameState.Play, 60f), (game.State, game.Goals.Timer));
        game.RunOutTheClock();
        // After a real failure the same call does end the level, and now the streak of 3 is lost.
        Level.OnLoseGame();
        Assert.Equal((GameState.Lose, 2, 0), (game.State, Fails(), game.Save.WIN_STREAK));

        // Counts failures by the sound that goes with them, since the state alone cannot show a
        // second one.
        int Fails() => game.Host.PlayedSounds.Count(sound => sound == nameof(SoundName.LevelOutOfTime));
    }

    [Fact]
    public void Popups_hold_the_level_until_the_last_has_gone_and_never_resume_an_ended_one()
    {
        using var game = TestGame.EnterLevel(OneApple);
        var (first, second) = (Popup(), Popup());
        // Hiding a popup releases its hold just as destroying it does, but the second popup keeps
        // the level paused however long one waits.
        first.Active = false;
        Assert.Equal(GameState.Pause, game.Advance(10).State);
        second.Destroy();
        // Checked without advancing, so the level resumes as soon as the last popup is destroyed.
        Assert.Equal(GameState.Play, game.State);

        var third = Popup();
        float timer = game.Goals.Timer;
        // Steering during the pause must move neither the hole nor the clock.
        game.Steer(Vector2.UnitY).Advance(3);
        Assert.Equal((GameState.Pause, timer, Vector3.Zero), (game.State, game.Goals.Timer, game.Hole.Position));
        // The level fails beneath the open popup, so closing the popup afterwards must leave it
        // failed and not set it back to play.
        Level.TestFailByTime();
        third.Destroy();
        Assert.Equal(GameState.Fail, game.State);

        // A bare node is enough here, because PauseWhileActive is told which node to watch.
        Node Popup()
        {
            var popup = game.Runtime.Scene.Add(new Node());
            Level.PauseWhileActive(popup);
            return popup;
        }
    }

    [Fact]
    public void Boosters_chosen_before_the_level_act_once_at_its_start()
    {
        // The chosen boosters live in the static IngameData and not in the save, so the callback
        // ignores its argument and fills the list before the level begins.
        using var game = TestGame.InLevel(
            OneApple,
            _ =>
                IngameData.BOOSTER_SELECTED.AddRange(
                    BoosterType.BoosterTime,
                    BoosterType.BoosterDoubleReward,
                    BoosterType.BoosterBuffSize
                )
        );
        Assert.InRange(game.Goals.Timer, 58, 60);
        // The size booster has put the hole at level 2 and the coins are twice the normal 40. The
        // list is empty again, so a later level does not receive the same boosters.
        Assert.Equal((2, 80, 0), (game.Hole.CurrLevel, Level.GetCoinReward(), IngameData.BOOSTER_SELECTED.Count));
    }
}
