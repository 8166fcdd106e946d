/*
 * Plays the moments around the end of a level in a simulated game and checks what the player is
 * left with. A test opens a level with a chosen save, taps buttons by name, lets game time pass,
 * and then compares saved level, coins, streak and lives with fixed totals. Double taps stand for
 * an impatient player and Relaunch for a killed game, so a payment made twice or lost on the way
 * shows up as a wrong total. Lives are read through the LifeController singleton, which works only
 * while a game exists, so a game is created first.
 */
namespace Orbisk.Tests;

public class LevelEndTests
{
    /// <summary>
    /// Asks the singleton again at each read, so a value taken after Relaunch comes from the
    /// restarted game and not from an instance held since before it.
    /// </summary>
    private static int Lives => LifeController.Instance.GetLife();

    /// <summary>
    /// The callback fills the save before the level is entered. The defaults are level 6 with no
    /// coins and no streak, so a test names just the values its outcome depends on.
    /// </summary>
    private static TestGame InLevel(int level = 6, long coins = 0, int streak = 0) =>
        TestGame
            .InLevel(Fixture.OneApple, save => (save.LEVEL, save.COIN, save.WIN_STREAK) = (level, coins, streak))
            .AwaitServices();

    /// <summary>
    /// Continuing pays 40 and watching the advert pays 80. From level 4 the advert case must end at
    /// level 5 with 80 coins and 5 lives; a second tap that also counted would give more coins or a
    /// higher level.
    /// </summary>
    [Theory]
    [InlineData(4, "continue", 40)]
    [InlineData(4, "advert", 80)]
    [InlineData(5, "continue", 40)]
    [InlineData(5, "advert", 80)]
    public void A_win_pays_once_through_a_double_click_and_a_kill_at_any_moment(int level, string button, long coins)
    {
        // The kill comes at once, during the closing animations, or long after them, and the
        // expected totals are the same for the four delays. The game is disposed at the end of
        // each pass, so no coins carry over to the next delay.
        foreach (double secondsToKill in new[] { 0, 0.5, 1.5, 10 })
        {
            using var game = InLevel(level).WinToPopup().DoubleTap($"PopupWin/{button}");
            if (button == "advert")
                game.WatchAdvert();
            game.Advance(secondsToKill).Relaunch(scene: SceneType.MainMenu).SettleAtHome();
            Assert.Equal((level + 1, coins, 5), (game.Save.LEVEL, game.Save.COIN, Lives));
        }
    }

    [Fact]
    public void A_skipped_advert_pays_nothing_and_leaves_both_ways_open()
    {
        // The saved level is still the starting 6, which shows that neither opening the win popup
        // nor skipping the advert counts the level as done.
        using var game = InLevel().WinToPopup().Tap("PopupWin/advert").SkipAdvert().Advance(1);
        Assert.Equal((6, true, true), (game.Save.LEVEL, game.CanTap("continue"), game.CanTap("PopupWin/advert")));
    }

    /// <summary>
    /// The price is 900. With 1900 coins a double tap must leave 1000, where a second charge would
    /// leave 100; 900 is just enough, and 899 changes nothing and leaves the level failed.
    /// </summary>
    [Theory]
    [InlineData(1900, GameState.Play, 1000)]
    [InlineData(900, GameState.Play, 0)]
    [InlineData(899, GameState.Fail, 899)]
    public void Reviving_takes_the_full_price_once_or_nothing(long coins, GameState state, long left)
    {
        using var game = InLevel(coins: coins).RunOutTheClock().Advance(1).DoubleTap("revive").Advance(1);
        Assert.Equal((state, left), (game.State, game.Save.COIN));
    }

    /// <summary>
    /// The two delays fall on either side of the purchase. After 0.2 seconds the coins are still
    /// 900 and the life is lost (4); after 0.7 the coins are gone and the life is back (5). A mix
    /// such as 0 coins with 4 lives would mean the two are stored apart.
    /// </summary>
    [Theory]
    [InlineData(0.2, 900, 4)]
    [InlineData(0.7, 0, 5)]
    public void A_kill_during_a_revive_leaves_price_and_life_together(double secondsToKill, long coins, int lives)
    {
        using var game = InLevel(coins: 900).RunOutTheClock().Advance(1).Tap("revive").Advance(secondsToKill);
        game.Relaunch();
        Assert.Equal((coins, lives), (game.Save.COIN, Lives));
    }

    [Fact]
    public void Each_offer_costs_more_and_only_the_days_first_is_free()
    {
        using var game = InLevel();
        // The price rises with each revive in the same level and stays at 2900 from the fourth
        // offer on, which is why that number appears twice.
        foreach (int price in new[] { 900, 1200, 1900, 2900, 2900 })
        {
            Assert.Contains($"{price}", game.RunOutTheClock().Advance(1).Texts);
            // The first offer, at 900, revives without an advert; the later ones must show one,
            // which then has to be watched before play goes on.
            Assert.Equal(price != 900, game.DoubleTap("PopupReviver/advert").Advance(0.6).IsAdvertShowing);
            if (game.IsAdvertShowing)
                game.WatchAdvert();
            // A revive gives a short extra time, not a fresh level clock: about a second into play
            // the timer must stand between 27 and 30.
            Assert.InRange(game.AwaitPlay().Advance(1).Goals.Timer, 27, 30);
        }
    }

    [Fact]
    public void Giving_up_a_streak_warns_first_and_a_retry_spends_its_booster_and_life_once()
    {
        using var game = InLevel(level: 9, streak: 3);
        game.Save.BOOSTER_INVENTORY.AddBooster(BoosterType.BoosterTime, 2, ItemType.coin, "test");
        // The first tap on giveUp must not lose the level yet. It brings up the warning about the
        // streak, with the state still Fail, and the next tap leads on to the lose popup.
        game.RunOutTheClock().TapWhenReady("giveUp").Advance(1);
        Assert.Equal((GameState.Fail, true), (game.State, game.Texts.Contains("Win streak")));

        game.Tap("giveUp").TapWhenReady("PopupLose/BoosterTime").Advance(1.5).DoubleTap("PopupLose/retry");
        game.AdvanceToScene(SceneType.GamePlay).AwaitPlay();
        // Of two time boosters one is left, and of five lives three: one went with the lost
        // attempt and one with the retry now being played. A double tap that retried twice would
        // take more.
        Assert.Equal((0, 1, 3), (game.Save.WIN_STREAK, game.Save.BOOSTER_INVENTORY.BoosterTime, Lives));
    }

    [Theory]
    [InlineData("quit", SceneType.MainMenu, 4)]
    [InlineData("restart", SceneType.GamePlay, 3)]
    public void Leaving_a_level_on_a_streak_takes_two_confirmations(string way, SceneType scene, int lives)
    {
        // The first tap on the button in the settings opens a confirmation. The double tap that
        // follows may pass just one step, so the level is still paused and the streak of 2 is
        // intact.
        using var game = InLevel(streak: 2).Tap("settings").Advance(0.6).Tap(way).Advance(0.6);
        game.DoubleTap(way).Advance(1);
        Assert.Equal((GameState.Pause, 2), (game.State, game.Save.WIN_STREAK));

        // This double tap answers the last question and ends the streak. Quitting costs one life
        // (4 left), while restarting costs a second one for the new attempt (3 left).
        game.DoubleTap(way).AdvanceToScene(scene).Advance(6);
        Assert.Equal((0, lives, false), (game.Save.WIN_STREAK, Lives, game.IsShowing("PopupSetting/close")));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("restart")]
    public void A_won_level_is_paid_and_counted_whatever_is_tapped_before_its_popup(string way)
    {
        // The level is already won here but its popup is not up yet, so the settings are opened in
        // that gap. The CanTap guards let the test run on whether or not the game still offers the
        // button; the result must be the same either way.
        using var game = InLevel(level: 9, streak: 1).Win().Tap("settings").Advance(0.6);
        if (game.CanTap(way))
            game.DoubleTap(way).Advance(0.6);
        if (game.CanTap(way))
            game.DoubleTap(way).Advance(1);
        if (game.CanTap("PopupSetting/close"))
            game.Tap("PopupSetting/close");
        game.AwaitWinPopup().Tap("PopupWin/continue").AdvanceToScene(SceneType.MainMenu).SettleAtHome();
        Assert.Equal((10, 2, 40, 5), (game.Save.LEVEL, game.Save.WIN_STREAK, game.Save.COIN, Lives));
    }

    [Theory]
    [InlineData(GameState.Pause)]
    [InlineData(GameState.Fail)]
    [InlineData(GameState.Win)]
    public void Closing_the_settings_never_starts_revives_or_reopens_a_level(GameState state)
    {
        // The Pause case stops half a second after entering, before play has begun, while the
        // other two start from a running level and are then won or failed.
        using var game = state == GameState.Pause ? TestGame.EnterLevel(Fixture.OneApple).Advance(0.5) : InLevel();
        if (state == GameState.Win)
            game.Win();
        else if (state == GameState.Fail)
            GameplayController.Instance.TestFailByBomb();
        // Shown directly, since the settings button may be out of reach in these states.
        PopupSetting.Instance.Show();
        game.TapWhenReady("PopupSetting/close").AdvanceUntil(() => !game.IsShowing("PopupSetting/close"));
        Assert.Equal(state, game.Frame().State);
    }

    [Fact]
    public void Free_coins_are_paid_for_each_advert_watched_to_its_end()
    {
        // Three adverts are started and two are watched to the end, so the balance goes from 250
        // to 450, at 100 each. The double tap before the first must not bring a second payment.
        using var game = InLevel(coins: 250).RunOutTheClock().Tap("PopupReviver/coins").Advance(1);
        game.DoubleTap("PopupGetFreeCoin/advert").WatchAdvert().Advance(1);
        game.Tap("PopupGetFreeCoin/advert").SkipAdvert().Advance(1);
        game.Tap("PopupGetFreeCoin/advert").WatchAdvert().TapWhenReady("PopupGetFreeCoin/close").Advance(0.5);
        Assert.Equal((450, true), (game.Save.COIN, game.Texts.Contains("450")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_up_pays_once_whether_it_is_tapped_twice_or_never(bool isTapped)
    {
        using var game = TestGame.AtHome();
        CollectItemController.Instance.CollectItem([new(UserRewardType.EXP, 2000)]);
        game.AdvanceUntil(() => game.CanTap("PopupLevelUp/continue"));
        if (isTapped)
            game.DoubleTap("PopupLevelUp/continue").Advance(1);
        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome();
        // Single fails if the coins were reported twice or not at all. Comparing the reported
        // amount with the balance shows that it was paid once, without fixing the size of the
        // reward here.
        Assert.Equal(game.Sent("Source:Coin").Single()["amount"], $"{game.Save.COIN}");
    }

    [Theory]
    [InlineData("submit", false)]
    [InlineData("notNow", true)]
    public void The_rating_form_reports_once_and_remembers_only_a_rating(string button, bool isRejected)
    {
        using var game = TestGame.AtHome();
        Gameplay.UI.PopupController.Instance.ShowPopup(Gameplay.UI.PopupType.PopupRating);
        // Two stars are chosen in both cases and the rating is reported in both, but after notNow
        // the game still wants a rating. Single catches a second report from the double tap.
        game.Advance(0.5).Tap("star2").DoubleTap(button).Advance(0.5);
        Assert.Equal(("2", isRejected), (game.Sent("Show Review").Single()["rating"], PopupRating.IsNeedRating()));
    }
}
