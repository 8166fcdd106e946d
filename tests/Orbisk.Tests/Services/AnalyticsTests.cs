/*
 * Runs a headless game through launches, level ends and booster use, then reads back the events
 * that each analytics journal received. Most tests open an empty scene and call the controllers
 * directly, while one lets Autopilot play a real level. Remote configuration is delivered as a
 * file in the host's data folder, which has to be written before the game starts.
 */
using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic;

namespace Orbisk.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Launches_are_counted_and_only_the_first_is_a_first_open()
    {
        using var game = TestGame.Launch().Advance(1).Relaunch().Advance(1);
        Assert.Equal(["true", "false"], game.Sent("is_first_open").Select(sent => sent["is_first_open"]));
        // Sent still holds the first launch's events after the relaunch, so index 1 belongs to the
        // second launch.
        Assert.Equal((2, "540x960"), (game.Save.SESSION, game.Sent("RESOLUTION")[1]["resolution"]));
    }

    /// <summary>
    /// Reading stops at the first bad value: with "revive" unreadable, the time_multi of 2 after it
    /// is not taken and the factor stays 1. A turn_on_ads missing from a delivery read to its end
    /// switches adverts off, as the first row shows, while a delivery that is broken off leaves
    /// them on.
    /// </summary>
    [Theory]
    [InlineData("""{"ad_flow":"x"}""", true, false, 1f, null)]
    [InlineData("""{"turn_on_ads":"TRUE","time_multi":1.5}""", true, true, 1.5f, null)]
    [InlineData("""{"revive":"abc","time_multi":2}""", false, true, 1f, " --- revivePrice")]
    [InlineData("""{"turn_on_ads":true,"time_multi":"1,5"}""", false, true, 1f, " --- lvlOnInter")]
    [InlineData("<html>", false, true, 1f, null)]
    public void A_remote_delivery_stops_at_the_first_bad_value(
        string file,
        bool isReceived,
        bool hasAds,
        float timeFactor,
        string? errorSuffix
    )
    {
        var host = new HeadlessHost();
        host.DataFolder.AppendLine("remote-config.json", file);
        // Logging is switched on while the save is prepared, so that it is already on when the
        // delivery is read.
        using var game = TestGame.In(() => new Scene(), _ => Log.Enabled = true, host).Advance(1);
        var remote = GameAnalyticController.Instance.Remote();
        Assert.Equal(
            (isReceived, hasAds, timeFactor),
            (remote.IsReceivedRemote, ApplovinMaxController.Instance.isTurnOnAd, remote.PercentLevelTime)
        );
        // Only a file that is not JSON at all raises a notice; a bad value inside valid JSON goes
        // to the log.
        Assert.Equal(file == "<html>" ? 1 : 0, host.Notices.Count);
        if (errorSuffix is not null)
            Assert.EndsWith(errorSuffix, Assert.Single(host.LogLines, line => line.StartsWith("Can not cast")));
    }

    /// <summary>
    /// A win at level 25 adds FINISH_LEVEL_25 to two of the services, and a loss sends nothing to
    /// attribution.
    /// </summary>
    [Theory]
    [InlineData(
        25,
        LevelStatus.Win,
        "LEVEL_END FINISH_LEVEL_25 Complete:Level_25",
        "level_end",
        "FINISH_LEVEL_25 ZV_LEVEL_FINISH"
    )]
    [InlineData(4, LevelStatus.Win, "LEVEL_END Complete:Level_4", "level_start level_end", "ZV_LEVEL_FINISH")]
    [InlineData(25, LevelStatus.Lose, "LEVEL_END Fail:Level_25", "level_end", "")]
    public void The_end_of_a_level_reaches_each_service(
        int level,
        LevelStatus status,
        string main,
        string second,
        string attribution
    )
    {
        using var game = TestGame.In(() => new Scene(), save => save.LEVEL = level).Advance(10.7);
        TrackingController.Instance.StartSessionGamePlay();
        game.Save.BOOSTER_INVENTORY.UseBooster(BoosterType.BoosterInGameMagnet, ItemType.gameplay, "booster");
        IngameData.TRACKING_STAR = 3;
        // Clearing the folder drops the events so far, so Sent()[0] below is the first one of the
        // level's end. The level_start expected at level 4 is therefore also sent at the end.
        game.Advance(5).Host.DataFolder.Files.Clear();
        TrackingController.Instance.TrackingEndGamePlay(status, 0.5f);

        string Names(Journal journal) => string.Join(' ', game.Sent(journal).Select(sent => sent.Name));
        Assert.Equal(
            (main, second, attribution),
            (Names(Journal.Analytics), Names(Journal.SecondAnalytics), Names(Journal.Attribution))
        );
        // The stars count only for a win, although TRACKING_STAR is 3 in each row. The booster
        // tally is JSON inside a JSON string, hence the escaped quotes. About five seconds of play
        // are reported as 6, so the duration is not simply cut to whole seconds.
        Assert.Equal(
            $$"""{"level_id":"{{level}}","level_duration":6,"level_status":"{{status}}","percentage_solve":0.5,"brick_collect":0,"star":{{(status == LevelStatus.Win ? 3 : 0)}},"booster_count":"{\u0022BoosterInGameMagnet\u0022:1}","powerup_count":""}""",
            game.Sent()[0].Fields.ToJsonString()
        );
        // Reporting the end empties the tally, or the next level would report these boosters
        // again.
        Assert.Empty(TrackingController.Instance.BoosterUsage);
    }

    [Fact]
    public void A_spent_booster_sends_what_is_held_after_it()
    {
        using var game = TestGame.In(() => new Scene(), save => save.COIN = 120).Advance(1);
        var held = game.Save.BOOSTER_INVENTORY;
        held.AddBooster(BoosterType.BoosterTime, 2, ItemType.coin, "test");
        held.UseBooster(BoosterType.BoosterTime, ItemType.gameplay, "booster");

        // The expected text is built after the use, so a snapshot taken before it would show one
        // BoosterTime too many. Boosters are written as numbers, coin and life as strings; the
        // last INVENTORY event is the one that counts.
        Assert.Equal(
            $$"""{"BoosterBuffSize":{{held.BoosterBuffSize}},"BoosterTime":{{held.BoosterTime}},"BoosterDoubleReward":{{held.BoosterDoubleReward}},"BoosterInGameSizeUp":{{held.BoosterInGameSizeUp}},"BoosterInGameCompass":{{held.BoosterInGameCompass}},"BoosterInGameMagnet":{{held.BoosterInGameMagnet}},"BoosterInGameFreezeTime":{{held.BoosterInGameFreezeTime}},"coin":"120","life":"{{game.Save.LIFE_TIME_DATA.LifeCount}}"}""",
            game.Sent("INVENTORY")[^1]["inventory"]
        );
    }

    [Fact]
    public void A_played_level_leaves_its_events_in_order()
    {
        using var game = TestGame.EnterLevel(2).AwaitServices().AwaitPlay();

        Assert.Equal(GameState.Win, new Autopilot(game).Play());

        // Case is ignored because both "LEVEL_START" and "Start:Level_2" have to pass the filter.
        var sent = game.Advance(3)
            .Sent()
            .FindAll(sent => sent.Name.Contains("level", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(["LEVEL_START", "Start:Level_2", "LEVEL_END", "Complete:Level_2"], sent.Select(sent => sent.Name));
        Assert.Equal(("2", "Win", "3"), (sent[2]["level_id"], sent[2]["level_status"], sent[2]["star"]));
    }

    [Fact]
    public void A_push_notice_shows_as_a_toast_and_a_review_never_blocks()
    {
        var host = new HeadlessHost { Settings = { ["Push:SampleNotice"] = "Your lives are full!" } };
        using var game = TestGame.In(() => new Scene(), host: host);
        var review = InAppReviewController.Instance.ReviewRequest();
        Assert.Contains("Your lives are full!", game.Advance(5.2).Texts);
        // Nobody answers the review, yet its step has to end, or whatever waits for it would hang.
        Assert.True(review.IsCompleted);
    }
}
