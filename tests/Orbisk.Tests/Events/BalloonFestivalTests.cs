/*
 * Checks the balloon festival, a timed ladder of free and paid packs whose balloons fill a bar
 * that pays a chest. Tests set up a stored record through TestGame, act through the buttons, then
 * compare the record, the coins and the sources tracked for them. Many relaunch the game midway,
 * because a cycle begins only at launch and progress has to survive closing. Progress joins the
 * two counters that are checked together.
 */
using Orbisk.Gameplay.UI;
using Orbisk.MainMenuBar;

namespace Orbisk.Tests;

public class BalloonFestivalTests
{
    private static BalloonFesController Festival => BalloonFesController.Instance;
    private static BalloonFestivalInDB Record => DBController.Instance.BALLOON_FESTIVAL_IN_DB;
    private static (int Pack, int Balloons) Progress => (Record.CurrentFestivalIndex, Record.CurrentBalloonCount);

    [Fact]
    public void A_cycle_starts_at_the_unlock_level_runs_out_and_is_followed_by_a_fresh_one()
    {
        // A fixed clock keeps the countdown texts and the stored start time predictable.
        var host = new HeadlessHost { UtcNow = new(2030, 12, 31, 12, 0, 0, TimeSpan.Zero) };
        using var game = TestGame.AtHome(
            16,
            db =>
                db.BALLOON_FESTIVAL_IN_DB = new()
                {
                    BalloonFesStart = 9,
                    BallonFesTime = 9,
                    CurrentFestivalIndex = 2,
                },
            host
        );
        // Level 16 is one short of the unlock level. The stored start and duration are cleared,
        // the pack index stays, and the button opens no popup.
        game.Tap("festival").Advance(0.5);
        Assert.Equal(
            (0, 0, (2, 0), false),
            (Record.BalloonFesStart, Record.BallonFesTime, Progress, Festival.IsShowingPopup)
        );

        game.Save.LEVEL = 17;
        // Reaching level 17 and coming home is not enough to start a cycle; the relaunch below
        // does it and also resets the ladder.
        ComeHome(game);
        Assert.Equal((0, (2, 0)), (Record.BallonFesTime, Progress));
        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Advance(1);
        Assert.Equal((172800, (0, 0)), (Record.BallonFesTime, Progress));
        Assert.Contains("47h 59m", game.Texts);
        long start = Record.BalloonFesStart;
        Claim(game.Tap("festival"), 0);

        // A cycle lasts 172800 seconds, or 48 hours, so after 47 the same one still runs. Pack 0
        // has given 4 balloons.
        game.Relaunch(TimeSpan.FromHours(47), SceneType.MainMenu).SettleAtHome().Tap("festival");
        Assert.Equal((start, (1, 4)), (Record.BalloonFesStart, Progress));
        // The last hour passes with the popup open. The home button locks, but the open ladder
        // still lets pack 1 be claimed, and its 5 balloons make 9.
        game.Sleep(TimeSpan.FromHours(1)).Advance(1.1);
        Assert.Contains("00m 00s", game.Texts);
        Assert.True(game.Find<UiButtonBalloonHome>()!.IsLocked);
        Claim(game, 1);
        Assert.Equal((start, (2, 9)), (Record.BalloonFesStart, Progress));

        // Only this launch replaces the cycle that ran out, dropping the 9 balloons and unlocking
        // the button.
        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Tap("festival").Advance(0.4);
        Assert.Equal(((0, 0), false), (Progress, game.Find<UiButtonBalloonHome>()!.IsLocked));
        Assert.True(game.CanTap("UiPackBalloonFesItem_0/claim"));
    }

    [Fact]
    public void A_cycle_that_ends_during_a_run_keeps_its_ladder_until_the_next_run()
    {
        var host = new HeadlessHost { UtcNow = new(2030, 12, 31, 12, 0, 0, TimeSpan.Zero) };
        // Puts the start 48 hours back less 5 seconds, so the cycle ends during the 6 seconds
        // advanced below.
        long start = host.UtcNow.ToUnixTimeSeconds() - 172800 + 5;
        using var game = TestGame.AtHome(
            17,
            db =>
                db.BALLOON_FESTIVAL_IN_DB = new()
                {
                    BalloonFesStart = start,
                    BallonFesTime = 172800,
                    CurrentFestivalIndex = 2,
                    CurrentBalloonCount = 20,
                },
            host
        );
        game.Advance(6);
        Assert.True(game.Find<UiButtonBalloonHome>()!.IsLocked);

        // A scene change within the same run leaves the finished cycle's start and ladder
        // untouched, and its pack can still be claimed.
        ComeHome(game).Tap("festival").Advance(0.4);
        Assert.Equal((start, (2, 20)), (Record.BalloonFesStart, Progress));
        Assert.True(game.CanTap("UiPackBalloonFesItem_2/claim"));

        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome();
        Assert.Equal((172800, (0, 0)), (Record.BallonFesTime, Progress));
        Assert.False(game.Find<UiButtonBalloonHome>()!.IsLocked);
    }

    [Fact]
    public void Only_the_first_pack_can_be_taken_once_and_the_ladder_is_a_ring()
    {
        using var game = TestGame.AtFestival(pack: 11);
        long coins = game.Save.COIN;
        Assert.False(game.CanTap("UiPackBalloonFesItem_0/claim"));
        game.DoubleTap("claim").AwaitGrants().Advance(0.5);
        // The popup cannot be closed while the claim plays out; Claim relies on the same rule to
        // know when it is over.
        Assert.False(game.CanTap("close"));
        game.AdvanceUntil(() => game.CanTap("UiPackBalloonFesItem_0/claim"));
        // The double tap pays 600 coins only once. The index runs on to 12 rather than back to 0,
        // and the ladder shows it as item 0.
        Assert.Equal(((12, 10), coins + 600), (Progress, game.Save.COIN));
        Assert.Equal(["balloon free_11"], CoinSources(game));
        Assert.Contains("10/50", game.Texts);
        Assert.Contains("+15m", game.Texts);

        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Tap("festival").Advance(0.4);
        Assert.True(game.CanTap("UiPackBalloonFesItem_0/claim"));
    }

    /// <summary>
    /// Buying moves on to pack 4 with 15 balloons and 1200 coins. Cancelling, or a store set to
    /// fail, leaves pack 3 on offer and grants nothing.
    /// </summary>
    [Theory]
    [InlineData("buy", false, 4, 15, 1200)]
    [InlineData("cancel", false, 3, 0, 0)]
    [InlineData("buy", true, 3, 0, 0)]
    public void A_paid_pack_is_granted_only_when_bought_and_never_blocks_the_ladder(
        string answer,
        bool fails,
        int pack,
        int balloons,
        int gain
    )
    {
        var host = new HeadlessHost();
        host.Settings["Store:FailPurchases"] = $"{fails}";
        using var game = TestGame.AtFestival(pack: 3, host: host);
        long coins = game.Save.COIN;
        game.Tap("buy").TapWhenReady($"PurchaseSheet/{answer}");
        // Waits for the button that proves the outcome: the claim of the next pack after a
        // purchase, or the same pack's buy button again.
        game.AdvanceUntil(() => game.CanTap($"UiPackBalloonFesItem_{pack}/{(gain > 0 ? "claim" : "buy")}"));
        Assert.Equal(((pack, balloons), coins + gain), (Progress, game.Save.COIN));
        Assert.Equal(gain > 0 ? ["iap zv_balloon_pack_1"] : [], CoinSources(game));
        Assert.True(game.Tap("close").Advance(0.5).CanTap("settings"));
    }

    /// <summary>
    /// The cases are no closing, closing at 54 balloons with the chest still owed, and closing at 4
    /// with the bar already emptied. Pack 1 adds 5 to 49, and the chest takes 50 of the 54.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(49 + 5)]
    [InlineData(4)]
    public void A_full_bar_pays_its_chest_once_whenever_the_game_is_closed(int? closesAtBalloons)
    {
        using var game = TestGame.AtFestival(pack: 1, balloons: 49);
        long coins = game.Save.COIN;
        game.Tap("claim");
        // Closes the game one frame after the record first shows the wanted count, then returns to
        // the festival.
        if (closesAtBalloons is { } count)
            game.AdvanceUntil(() => Progress.Balloons == count)
                .Frame()
                .Relaunch(scene: SceneType.MainMenu)
                .SettleAtHome()
                .Tap("festival");
        // At 4 balloons the chest was already paid before closing, so it must not be shown again
        // after the relaunch.
        if (closesAtBalloons != 4)
            game.TapWhenReady("PopupSpriteSheetChest/continue").Advance(1).AwaitGrants();
        game.AdvanceUntil(() => game.CanTap("UiPackBalloonFesItem_2/claim"));
        Assert.Equal(((2, 4), coins + 1000), (Progress, game.Save.COIN));
        Assert.Equal(["balloon chest"], CoinSources(game));
        Assert.Contains("4/50", game.Texts);
    }

    /// <summary>
    /// The number of earlier entries decides: 6 brings the offer and 5 does not. Nor does 0, though
    /// it is divisible by six, and below level 17 the festival stays away.
    /// </summary>
    [Theory]
    [InlineData(17, 0, false)]
    [InlineData(17, 5, false)]
    [InlineData(17, 6, true)]
    [InlineData(16, 6, false)]
    public void Every_sixth_return_home_offers_the_festival(int level, int entries, bool isOffered)
    {
        using var game = TestGame.AtHome(level);
        MainMenuBarController.CountOpenHomeScene = entries;
        SceneController.Instance.ChangeScene(SceneType.MainMenu);
        bool wasOffered = false;
        // The condition also acts: it notes the popup on any frame it appears and closes whatever
        // has a close button, so the return home can finish and raise the count.
        game.AdvanceUntil(() =>
        {
            wasOffered |= Festival.IsShowingPopup;
            if (game.CanTap("close"))
                game.Tap("close");
            return MainMenuBarController.CountOpenHomeScene > entries;
        });
        Assert.Equal(isOffered, wasOffered);
    }

    /// <summary>
    /// Five slots in two columns go left, right, then right, left, and the fifth stands alone at x
    /// = 0.
    /// </summary>
    [Fact]
    public void The_slots_snake_down_with_a_lone_last_one_in_the_middle() =>
        Assert.Equal([-1, 1, 1, -1, 0], CanvasBalloonFes.ConvertZicZacLayout(5, 2).Select(slot => Math.Sign(slot.X)));

    /// <summary>
    /// Comes back to the main menu within the same run, without the relaunch that would start a new
    /// cycle.
    /// </summary>
    private static TestGame ComeHome(TestGame game)
    {
        SceneController.Instance.ChangeScene(SceneType.MainMenu);
        return game.AdvanceUntil(() => !SceneController.Instance.IsChanging).SettleAtHome();
    }

    /// <summary>
    /// Returns once the popup can be closed again, which is when the claim has played out.
    /// </summary>
    private static void Claim(TestGame game, int pack) =>
        game.TapWhenReady($"UiPackBalloonFesItem_{pack}/claim").AdvanceUntil(() => game.CanTap("close"));

    private static IEnumerable<string> CoinSources(TestGame game) =>
        game.Sent("Source:Coin").Select(sent => $"{sent["item_type"]} {sent["item_id"]}");

    [Fact]
    public void A_header_that_comes_back_late_does_not_cover_the_way_out()
    {
        using var game = TestGame.AtHome(level: 17).Tap("festival").Advance(1);

        // Brings the header back while the festival is already open, so that it could end up over
        // the close button.
        CollectItemController.Instance.ShowHeaderTop();

        Assert.True(game.Advance(1).CanTap("CanvasBalloonFes/close"));
    }
}
