/*
 * Plays the daily login rewards through the screens of a headless game and checks what is paid,
 * shown and stored. A test comes to the main menu, claims through Claim, and moves to a later
 * session with NextVisit, which relaunches the same game with the clock moved on. Results are read
 * from the controller's live record, or from the host's storage where the saved form matters.
 * Claim needs the popup to be open already or on its way.
 */
using Orbisk.GamePlay.Event;
using Orbisk.MainMenuBar;

namespace Orbisk.Tests;

public class DailyLoginTests
{
    /// <summary>
    /// Looked up at every use, so it gives the record the controller holds after a relaunch. Below
    /// level 10 that record is null and has to be checked through the controller instead.
    /// </summary>
    private static DailyRewardData Data => DailyLoginController.Instance.Data!;

    private static TestGame NextVisit(TestGame game, double days) =>
        game.Relaunch(TimeSpan.FromDays(days), SceneType.MainMenu);

    /// <summary>Claims in the popup that opens by itself, and closes it.</summary>
    private static TestGame Claim(TestGame game) =>
        game.TapWhenReady("DailyLoginPopupUI/claim").TapWhenReady("DailyLoginPopupUI/close").SettleAtHome();

    [Fact]
    public void It_unlocks_with_the_level_and_stores_its_record_in_order()
    {
        using var game = TestGame.AtHome(level: 9);
        Assert.Contains("Unlock at \nLevel 10", game.Tap("daily").Texts);
        Assert.Null(DailyLoginController.Instance.Data);

        game.Save.LEVEL++;
        Assert.True(DailyLoginController.Instance.IsAutoShowPopup && game.IsShowing("daily/RedDot"));
        Assert.Matches(
            """^\{"weeks":\[\{"rewards":\[.*?\],"isClaimed":false,"keyAmount":8\}""",
            (string)game.Host.Storage.Get("EVENT_DAILY_REWARD_DATA")!
        );
    }

    [Theory]
    [InlineData("UTC")]
    [InlineData("Pacific/Kiritimati")]
    public void A_daily_player_goes_round_the_week_and_over_the_new_year(string zone)
    {
        // The start is late on 28 December, so the fifth claim falls on 1 January in UTC;
        // Kiritimati, 14 hours ahead, is already on the 29th and gets there one claim earlier.
        var host = new HeadlessHost
        {
            UtcNow = new(2026, 12, 28, 23, 0, 0, TimeSpan.Zero),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone),
        };
        using var game = TestGame.In(SceneType.MainMenu, save => save.LEVEL = 11, host);
        var days = new List<int>();
        for (int visit = 0; visit < 9; visit++)
        {
            Claim(game);
            // The modulo gives day 2 for the ninth claim whether the counter runs on past 7 or
            // starts over.
            days.Add(Data.currentDay % 7 + 1);
            Assert.False(NextVisit(game, 0).SettleAtHome().IsShowing("daily/RedDot"));
            NextVisit(game, 1);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2], days);
        Assert.Equal((13, true, false), (Data.currentKey, Data.weeks[0].isClaimed, Data.weeks[1].isClaimed));
        Assert.Equal(80 + 60 + 200 + 400 + 80 + 300, game.Save.COIN);
    }

    [Fact]
    public void Today_left_unclaimed_is_offered_at_every_arrival_home_until_it_is_claimed()
    {
        using var game = TestGame.AtHome(level: 11);
        Assert.True(IsOfferedOnArrival(game));
        Assert.True(IsOfferedOnArrival(game));
        game.Tap("daily");
        Claim(game);
        Assert.False(IsOfferedOnArrival(game));
    }

    [Fact]
    public void A_claimed_day_and_chest_keep_their_source_in_the_stored_record()
    {
        using var game = TestGame.AtHome(level: 11);
        // One key short of the first chest's 8, so a single claim pays day 1 and opens chest 0 as
        // well.
        Data.currentKey = 7;
        game.Tap("daily").TapWhenReady("DailyLoginPopupUI/claim").Advance(5).AwaitGrants();
        var stored = Json.Read<DailyRewardData>((string)game.Host.Storage.Get("EVENT_DAILY_REWARD_DATA")!)!;
        Assert.Equal(
            ["daily_login day_1", "daily_login chest_0", "daily_login chest_0"],
            stored
                .days[0]
                .rewards.Concat(stored.weeks[0].rewards)
                .Select(reward => $"{reward.itemType} {reward.itemId}")
        );
    }

    [Fact]
    public void A_missed_day_restarts_the_streak_and_keeps_the_keys()
    {
        using var game = TestGame.In(SceneType.MainMenu, save => save.LEVEL = 11);
        // Reads from the inside out: claim, one day on, claim, then two days on, which leaves one
        // day without a claim.
        NextVisit(Claim(NextVisit(Claim(game), 1)), 2);
        Assert.Equal((0, 2, false), (Data.currentDay, Data.currentKey, Data.isTodayClaimed));
    }

    [Fact]
    public void The_last_chest_pays_once_even_behind_a_closed_popup_and_then_all_refill()
    {
        using var game = TestGame.AtHome(level: 11);
        // Marks the cheaper chests as claimed, so that the 30 keys set next can pay only for the
        // last one.
        Data.weeks.ForEach(chest => chest.isClaimed = chest.keyAmount < 30);
        Data.currentKey = 30;
        game.Tap("daily").TapWhenReady("DailyLoginPopupUI/close").Advance(0.5).Tap("daily").Advance(12).SettleAtHome();
        Assert.Equal((1200, true), (game.Save.COIN, game.CanTap("settings")));

        game.Tap("daily");
        Assert.Equal((0, false), (Data.currentKey, Data.weeks.Exists(chest => chest.isClaimed)));
    }

    /// <summary>Comes home again within the run, and closes whatever the chain opens until it is through.</summary>
    private static bool IsOfferedOnArrival(TestGame game)
    {
        int entries = MainMenuBarController.CountOpenHomeScene;
        SceneController.Instance.ChangeScene(SceneType.MainMenu);
        bool isOffered = false;
        game.AdvanceUntil(() =>
        {
            // Gathered over the frames and read before the close, since the popup is gone by the
            // time the loop ends. The arrival is through once the home counter has risen above its
            // earlier value.
            isOffered |= game.IsShowing(nameof(DailyLoginPopupUI));
            if (game.CanTap("close"))
                game.Tap("close");
            return MainMenuBarController.CountOpenHomeScene > entries;
        });
        game.SettleAtHome();
        return isOffered;
    }
}
