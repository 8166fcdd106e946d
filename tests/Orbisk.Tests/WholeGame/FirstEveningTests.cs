/*
 * Drives long stretches of the game from a first launch and checks the save and the texts along
 * the way. One test taps through four wins, the loss of the lives and their return. The other
 * hands eight levels to Career while an Audit is attached to the same host.
 */
namespace Orbisk.Tests;

public class FirstEveningTests
{
    private static int Lives => LifeController.Instance.GetLife();

    [Fact]
    public void A_new_player_wins_four_levels_comes_home_runs_out_of_lives_and_gets_them_back()
    {
        using var game = TestGame.FirstLaunch();
        var player = new Player(game, new Random(1));
        for (int level = 1; level <= 4; level++)
        {
            player.FindWayToPlay();
            Assert.Equal((level, GameState.Win), (game.Save.LEVEL, new Autopilot(game).Play()));
            Assert.Contains("ATTEMPT: 1", game.Texts);
            game.AwaitWinPopup().Tap("PopupWin/continue");
        }
        game.AdvanceToScene(SceneType.MainMenu).SettleAtHome();
        // LEVEL is the level to play next, so four wins from level 1 leave it at 5.
        Assert.Equal((5, 160, 5, 0), (game.Save.LEVEL, game.Save.COIN, Lives, game.Save.ATTEMPT));

        game.Tap("play").TapWhenReady("PopupStartLevel/play").AdvanceToScene(SceneType.GamePlay).AwaitPlay();
        game.RunOutTheClock().TapWhenReady("PopupReviver/advert").AwaitPlay().Advance(1).Lose();
        // The revival above carried on with attempt 1, so the first retry shows 2. Every loss must
        // cost a life, or this loop would not end.
        for (int tries = 2; Lives > 0; tries++)
        {
            game.TapWhenReady("PopupLose/retry").AdvanceToScene(SceneType.GamePlay).AwaitPlay();
            Assert.Contains($"ATTEMPT: {tries}", game.Texts);
            game.Lose();
        }

        game.TapWhenReady("PopupLose/retry").TapWhenReady("PopupLife/close").AdvanceToScene(SceneType.MainMenu);
        game.SettleAtHome().Tap("play").TapWhenReady("PopupLife/advert").WatchAdvert().Advance(1);
        Assert.Equal(1, Lives);

        // Four lives come back in the 2.5 hours away, from the 1 just asserted to 5.
        game.Relaunch(later: TimeSpan.FromHours(2.5)).AdvanceToScene(SceneType.MainMenu).SettleAtHome();
        Assert.Equal((5, 5), (game.Save.LEVEL, Lives));
    }

    [Fact]
    public void A_short_career_is_clean()
    {
        var host = new HeadlessHost();
        var audit = new Audit(host);
        using var game = TestGame.FirstLaunch(host);
        new Career(game, seed: 1).PlayThrough(8);
        Assert.Equal(9, game.Save.LEVEL);
        Assert.Contains(nameof(ItemType.win), audit.Sources.Keys);
    }
}
