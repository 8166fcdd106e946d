/*
 * Checks the home screen: what happens on arrival, moving between tabs, starting a level with
 * boosters, and the settings. Tests that start with AtHome begin once the arrival steps are over,
 * whereas TestGame.In hands over earlier so that taps can fall among them. CountOpenHomeScene is
 * used as the sign that the arrival chain ran to its end. Results are read from the save, from the
 * storage and from which buttons can be tapped.
 */
using Orbisk.MainMenuBar;

namespace Orbisk.Tests;

public class HomeTests
{
    private static int Held(TestGame game, BoosterType type) => game.Save.BOOSTER_INVENTORY.GetBoosterCount(type);

    [Fact]
    public void Pending_rewards_are_granted_once_on_arrival()
    {
        // The reward is put into the save before the game starts, as if an earlier run had left it
        // behind.
        using var game = TestGame.AtHome(save: save =>
            save.PENDING_REWARDS_DATA.AddPendingReward([new(UserRewardType.Coin, 40)])
        );
        Assert.Equal((40, 1), (game.Save.COIN, MainMenuBarController.CountOpenHomeScene));
        // A reward that was paid but not removed from the pending list would make this 80.
        Assert.Equal(40, game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Save.COIN);
    }

    [Theory]
    [InlineData("HeaderBar/settings", "PopupSetting/close")]
    [InlineData("LevelPathController/play", "PopupStartLevel/play")]
    public void A_chain_with_nothing_due_completes_under_what_the_player_opened_at_once(string button, string opened)
    {
        // Uses In and not AtHome, because the button has to be tapped while the arrival chain may
        // still be running. Level 6 and the set flag leave the chain with nothing to show.
        using var game = TestGame.In(
            SceneType.MainMenu,
            save => (save.LEVEL, PopupMainController.IsBeginerShowed) = (6, true)
        );
        game.TapWhenReady(button).Advance(2);
        // The count of 1 proves that the chain finished underneath, and the tappable button proves
        // that it did not close or cover the opened popup.
        Assert.Equal((true, 1), (game.CanTap(opened), MainMenuBarController.CountOpenHomeScene));
    }

    [Fact]
    public void Tabs_can_be_switched_in_mid_slide_and_set_the_header_up()
    {
        using var game = TestGame.AtHome();
        game.Tap("MainMenuBarController/shop").Advance(0.6);
        Assert.Equal(
            (false, false, true),
            (game.CanTap("play"), game.CanTap("HeaderBar/coins"), game.CanTap("settings"))
        );
        // A slide gets 0.6 seconds elsewhere in this test, so after 0.3 the tabs are still moving
        // when home is tapped. The header must follow the tab chosen last.
        game.Tap("MainMenuBarController/toys").Advance(0.3);
        Assert.False(game.CanTap("settings"));
        game.Tap("MainMenuBarController/home").Advance(0.6);
        Assert.True(game.CanTap("play") && game.CanTap("HeaderBar/coins"));
    }

    [Fact]
    public void A_locked_tab_says_when_it_opens()
    {
        var host = new HeadlessHost();
        // The first entry, the shop, lacks isUnlock and opens at level 10; the player is at level
        // 9, one short. The storage must be filled before launch to be read.
        host.Storage.Set(
            "DB_LAND",
            """{"lstDBBarItem":[{"index":0,"levelUnlock":10},{"index":1,"isUnlock":true},{"index":2,"isUnlock":true}]}"""
        );
        using var game = TestGame.AtHome(level: 9, host: host);
        Assert.Contains("Unlock at level 10", game.Tap("MainMenuBarController/shop").Advance(0.6).Texts);
        Assert.True(game.CanTap("play"));
    }

    [Fact]
    public void Play_spends_the_selected_boosters_once()
    {
        using var game = TestGame.AtHome(
            level: 21,
            save => (save.BOOSTER_INVENTORY.BoosterTime, save.BOOSTER_INVENTORY.BoosterBuffSize) = (2, 1)
        );
        // BoosterTime is selected once and BoosterBuffSize is tapped on and off again. So time
        // goes from 2 to 1 and size stays at 1, and the double tap on play must not take a second
        // one.
        game.Tap("play")
            .TapWhenReady("BoosterTime")
            .Tap("BoosterBuffSize")
            .Tap("BoosterBuffSize")
            .DoubleTap("PopupStartLevel/play");
        Assert.Equal((1, 1), (Held(game, BoosterType.BoosterTime), Held(game, BoosterType.BoosterBuffSize)));
        // The selection reaches the level as text with a count per booster; the deselected one
        // must be absent.
        Assert.Equal(
            ("""{"BoosterTime":1}""", SceneType.GamePlay),
            (IngameData.STR_BOOSTER_SELECTED, SceneController.Instance.CurrentScene)
        );
    }

    [Fact]
    public void A_new_booster_must_be_tried_for_free_before_its_level_starts()
    {
        using var game = TestGame.AtHome(level: 8);
        game.Tap("play").Advance(0.6);
        // Until the new booster is picked, it is the one button on the whole screen that reacts,
        // so the player cannot start or close the popup.
        Assert.Equal(["BoosterTime"], game.TappableButtons.Select(button => button.Name));
        // In the trial the second tap must not deselect the booster, unlike in the ordinary
        // selection, or play would stay blocked.
        game.DoubleTap("BoosterTime").TapWhenReady("PopupStartLevel/play");
        Assert.Equal((1, true), (Held(game, BoosterType.BoosterTime), game.Save.BOOSTER_INVENTORY.IsTimeTutorial));
        Assert.Equal([BoosterType.BoosterTime], IngameData.BOOSTER_SELECTED);
    }

    /// <summary>
    /// Below level 15 a stored streak of 3 is cleared. From 15 on it is kept, and the display runs
    /// one behind it: a streak of 1 reads 0/3 and a streak of 4 reads 3/3.
    /// </summary>
    [Theory]
    [InlineData(13, 3, "Unlock at level 15", 0)]
    [InlineData(15, 1, "0/3", 1)]
    [InlineData(15, 4, "3/3", 4)]
    public void The_win_streak_counts_from_level_15(int level, int wins, string text, int kept)
    {
        using var game = TestGame.AtHome(level, save => save.WIN_STREAK = wins);
        Assert.Contains(text, game.Tap("play").Advance(0.6).Texts);
        Assert.Equal(kept, game.Save.WIN_STREAK);
    }

    [Fact]
    public void Switches_are_stored_and_reported()
    {
        using var game = TestGame.AtHome();
        // Music is switched off and on again and sound once, so just sound ends up false, yet the
        // three taps give three reports in tap order.
        game.Tap("settings").TapWhenReady("music").Tap("music").Tap("sound");
        Assert.False(game.IsShowing("PopupSetting/quit"));
        Assert.Equal(["6", "5", "2"], game.Sent("SETTING_IN_GAME").Select(sent => sent["setting"]));
        Assert.Equal("""{"sound":false,"music":true,"vibra":true}""", game.Host.Storage.Get("SETTING_DATAS"));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void A_link_opens_only_on_the_web_and_otherwise_says_so(string address, bool opens)
    {
        using var game = TestGame.AtHome();
        game.Host.Settings["Links:Privacy"] = address;
        game.Tap("settings").TapWhenReady("privacy");
        // Exactly one of the two must happen: a web address opens one link and shows no message,
        // while a file address opens nothing and brings up the toast.
        Assert.Equal(
            (opens, !opens),
            (game.Host.OpenedLinks.Count == 1, game.Find<ToastMessage>()!.Children[0].Active)
        );
    }
}
