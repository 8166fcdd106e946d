/*
 * Drives the race event from its start through wins, losses, expiry and the break that follows,
 * and checks the countdown texts it shows. Some tests move the race directly through its
 * controller, others play a level or tap through the popups, and they then read the controller's
 * state, floor, bots and remaining time. The state goes from InProgress to Waiting or Failed, and
 * comes back to Ready when the break is over.
 */
using Orbisk.GamePlay.Event;
using static Orbisk.GamePlay.Event.JungleChasingState;

namespace Orbisk.Tests;

public class JungleChasingTests
{
    private static JungleChasingController Race => JungleChasingController.Instance;

    [Fact]
    public void Seven_wins_take_the_prize_once_and_a_break_leads_to_a_fresh_race()
    {
        using var game = TestGame.Racing();
        var field = new List<int>();
        // The race itself ends the loop, by leaving its event time after the seventh win. Each
        // entry is the number of bots left after a win, so the list may never rise.
        while (Race.IsInEventTime())
        {
            Race.NextFloor();
            field.Add(Race.Data!.currentBots.Count);
        }
        Assert.Equal((7, 1), (field.Count, field[^1]));
        Assert.Equal(field.OrderDescending(), field);

        game.Relaunch(scene: SceneType.MainMenu)
            .SettleAtHome()
            .Tap("race")
            .AdvanceUntil(() => game.CanTap("claim"))
            .DoubleTap("claim")
            .SettleAtHome();
        Assert.Equal((800, Waiting, true), (game.Save.COIN, Race.Data!.state, game.CanTap("settings")));

        game.Relaunch(TimeSpan.FromMinutes(46), SceneType.MainMenu)
            .SettleAtHome()
            .Tap("race")
            .TapWhenReady("start")
            .Tap("start");
        Assert.Equal(
            (InProgress, 1, 100, false),
            (Race.Data!.state, Race.Data.currentFloor, Race.Data.currentBots.Count, Race.Data.rewardData.isClaimed)
        );
    }

    [Theory]
    [InlineData("win", InProgress)]
    [InlineData("give up", Failed)]
    [InlineData("quit", Failed)]
    public void A_level_s_end_moves_the_race(string ending, JungleChasingState state)
    {
        using var game = TestGame.InLevel(Fixture.OneApple, save => save.LEVEL = 31);
        Race.Data!.state = InProgress;
        if (ending == "win")
            game.Win().Advance(2.1);
        else if (ending == "quit")
            GameplayController.Instance.QuitGame();
        else
        {
            game.RunOutTheClock();
            GameplayController.Instance.OnLoseGame();
        }
        // The floor is expected to be 2 whichever way the level ends, so only the state tells a
        // win from a loss.
        Assert.Equal((state, 2, true), (Race.Data.state, Race.Data.currentFloor, Race.IsAutoShowPopup));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_or_expired_race_starts_a_break_that_adverts_shorten(bool isLost)
    {
        using var game = TestGame.Racing();
        if (isLost)
            Race.FailFloor();
        else
            game.Sleep(TimeSpan.FromHours(7));
        game.Tap("race").TapWhenReady("JungleChasingFailedPopupUI/close").SettleAtHome().AwaitServices();

        game.Tap("race").TapWhenReady("advert").WatchAdvert().Advance(1);
        // A range, because the clock runs on around the advert. What is left here, at most 15
        // minutes, is what the second advert clears.
        Assert.InRange(Race.remainSeconds, 14 * 60, 15 * 60);
        game.Tap("advert").WatchAdvert().Advance(1);
        Assert.Equal((Ready, true), (Race.Data!.state, game.CanTap("play")));
    }

    [Fact]
    public void A_level_change_before_the_trusted_time_waits_for_it()
    {
        // Port 0 lets the system pick a free port. The socket stays bound but is never read, so
        // the time request goes unanswered and the race has to wait until the game settles on a
        // time without it.
        using var silent = new System.Net.Sockets.UdpClient(
            new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0)
        );
        using var game = TestGame.Launch(
            host: new HeadlessHost { Settings = { ["Time:Server"] = $"{silent.Client.LocalEndPoint}" } }
        );
        game.Save.LEVEL = 31;
        Assert.Null(Race.Data);
        game.AdvanceUntil(() => Race.Data is not null);
    }

    /// <summary>
    /// The four-step form leaves out leading units that are zero, while the two-step form pairs
    /// days with hours or minutes with seconds. So 18,180 seconds read 5h 3m in one and 0d 5h in
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600, "1d 2h", "1d 2h")]
    [InlineData(5 * 3600 + 180, "5h 3m", "0d 5h")]
    [InlineData(90, "1m 30s", "1m 30s")]
    [InlineData(45, "45s", "0m 45s")]
    public void Countdowns_show_their_two_largest_units(long seconds, string fourStep, string twoStep) =>
        Assert.Equal((fourStep, twoStep), (CountdownText.FourStep(seconds), CountdownText.TwoStep(seconds)));
}
