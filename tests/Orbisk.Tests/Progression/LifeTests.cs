/*
 * Covers how lives are lost, come back with time, are bought or earned by an advert, and become
 * infinite for a while. The tests take lives away through LifeController, move the simulated time
 * by Relaunch, Sleep or Advance, and then ask the same singleton how many are left. A full set is
 * 5, which the expected numbers are counted from.
 */
namespace Orbisk.Tests;

public class LifeTests
{
    private static LifeController Lives => LifeController.Instance;

    /// <summary>
    /// Takes the lives away after arrival and before opening the popup, so that it opens with lives
    /// to refill. The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame InLivesPopup(int missing, long coins = 0)
    {
        var game = TestGame.AtHome(save: save => save.COIN = coins);
        Lives.MinusLife(missing);
        return game.Tap("lives").Advance(0.5);
    }

    /// <summary>
    /// Starting from 2 lives, 29 minutes give nothing, 31 give one and 61 give two; 400 days stop
    /// at the full 5.
    /// </summary>
    [Theory]
    [InlineData(29, 2)]
    [InlineData(31, 3)]
    [InlineData(61, 4)]
    [InlineData(60 * 24 * 400, 5)]
    public void A_life_comes_back_every_half_hour_whether_the_game_runs_or_not(int minutes, int lives)
    {
        using var game = TestGame.AtHome();
        Lives.MinusLife(3);
        // Splits the wait into time with the game closed and ten minutes asleep. For 31 minutes
        // that is 21 and 10, so the life arrives only if both parts are added up. The last 1.1
        // seconds let the running game notice.
        game.Relaunch(later: TimeSpan.FromMinutes(minutes - 10)).Sleep(TimeSpan.FromMinutes(10)).Advance(1.1);
        Assert.Equal(lives, Lives.GetLife());
    }

    [Fact]
    public void Moving_the_device_clock_during_a_run_gives_no_life()
    {
        using var game = TestGame.AtHome();
        Lives.MinusLife(1);
        // Moves just the wall clock. If it were trusted during a run, five hours would refill the
        // lives; instead the countdown has lost one second.
        game.Host.UtcNow += TimeSpan.FromHours(5);
        Assert.Contains("0:29:59", game.Advance(1).Texts);
        Assert.Equal(4, Lives.GetLife());
    }

    [Fact]
    public void Infinite_time_adds_up_lets_levels_start_and_runs_out()
    {
        using var game = TestGame.AtHome();
        Lives.MinusLife(5);
        Lives.AddInfinityLife(60);
        Lives.AddInfinityLife(120);
        Assert.Equal((180, true), (Lives.GetInfiniteLifeRemaining(), Lives.CanStartLevel));

        // One second past the 180 that were added. With no ordinary lives left, play must now open
        // the lives popup.
        game.Sleep(TimeSpan.FromSeconds(181)).Tap("play").Advance(0.5);
        Assert.True(game.IsShowing(nameof(PopupLife)));
    }

    [Fact]
    public void The_free_revive_renews_on_a_new_day()
    {
        using var game = TestGame.With();
        game.Save.FREE_REVIVE_IN_DAY.IsFreeReviveInDay = false;
        // Assigning the record back passes the changed flag through the property's setter, so that
        // the relaunch finds it.
        game.Save.FREE_REVIVE_IN_DAY = game.Save.FREE_REVIVE_IN_DAY;
        // After 13 hours it is still the same day and after 15 a new one, so the simulated clock
        // has to start in the morning, roughly between nine and eleven.
        Assert.False(game.Relaunch(later: TimeSpan.FromHours(13)).Save.FREE_REVIVE_IN_DAY.IsFreeReviveInDay);
        Assert.True(game.Relaunch(later: TimeSpan.FromHours(2)).Save.FREE_REVIVE_IN_DAY.IsFreeReviveInDay);
    }

    /// <summary>
    /// A refill costs 900 and fills up to 5. A double tap on 2000 coins must leave 1100 and not
    /// 200; with 899 nothing changes and the popup stays open.
    /// </summary>
    [Theory]
    [InlineData(2000, 1100, 5)]
    [InlineData(900, 0, 5)]
    [InlineData(899, 899, 2)]
    public void A_refill_is_paid_once_or_not_at_all(long coins, long left, int lives)
    {
        using var game = InLivesPopup(missing: 3, coins);
        game.DoubleTap("PopupLife/refill").Advance(2);
        Assert.Equal((left, lives, lives < 5), (game.Save.COIN, Lives.GetLife(), game.IsShowing(nameof(PopupLife))));
    }

    [Fact]
    public void Bought_lives_survive_a_kill_during_their_flight()
    {
        using var game = InLivesPopup(missing: 4, coins: 900);
        // No time passes between the tap and the kill, so price and lives must both be stored by
        // the tap itself, before the icons have flown.
        game.Tap("PopupLife/refill").Relaunch(scene: SceneType.MainMenu).SettleAtHome();
        Assert.Equal((0, 5), (game.Save.COIN, Lives.GetLife()));
    }

    [Fact]
    public void An_advert_gives_one_life_only_when_it_is_watched()
    {
        using var game = InLivesPopup(missing: 2);
        game.AwaitServices().Tap("PopupLife/advert").SkipAdvert().Advance(2);
        Assert.Equal(3, Lives.GetLife());
        game.Tap("PopupLife/advert").WatchAdvert().Advance(1);
        Assert.Equal((4, true), (Lives.GetLife(), game.CanTap("PopupLife/close")));
    }

    /// <summary>
    /// Units that are zero are left out: 5415 is 3600 + 1800 + 15. A colon follows the larger units
    /// even when nothing comes after them, as in 2h:. A year counts 365 days and a month 30, so the
    /// remaining 8 days read as a week and a day.
    /// </summary>
    [Theory]
    [InlineData(5415, "1h:30m:15s")]
    [InlineData(7200, "2h:")]
    [InlineData(86400 * (365 + 30 + 8), "1yr:1mo:1wk:1d:")]
    public void Infinite_time_shows_only_the_units_it_has(long seconds, string text) =>
        Assert.Equal(text, PopupLife.InfiniteTimeText(seconds));
}
