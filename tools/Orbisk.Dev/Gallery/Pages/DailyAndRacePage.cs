/*
 * Stages the daily login and the race, from its start to a won or lost run. The helpers work on
 * the running controllers, so no level has to be played: FourthDay writes the login data, After
 * moves up floor by floor from Racing, and Lost fails a floor on top of After.
 */
using Orbisk.GamePlay.Event;

namespace Orbisk.Dev;

public sealed class DailyAndRacePage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("daily-login", () => FourthDay().Tap("daily").Advance(1).Tap("chest1").Advance(0.6)),
            new("daily-login-claimed", () => FourthDay().Tap("daily").TapWhenReady("claim").Advance(4)),
            new("race-start", () => TestGame.AtHome(level: 31).Tap("race").Advance(0.8)),
            new("race-field", () => TestGame.AtHome(level: 31).Tap("race").TapWhenReady("start").Advance(0.2)),
            new("race-view", () => TestGame.Racing().Tap("race").Advance(1.2)),
            new("race-replay", () => After(wins: 3).Tap("race").Advance(0.95)),
            new("race-rules", () => TestGame.Racing().Tap("race").TapWhenReady("info").Advance(0.8)),
            new("race-progress", () => After(wins: 3).Tap("play").Advance(2.5)),
            new("race-won", () => After(wins: 7).Tap("race").Advance(2.2)),
            new("race-lost", () => Lost()),
            new("race-break", () => Lost().SettleAtHome().Tap("race").Advance(0.8)),
        ];

    /// <summary>
    /// Day 3 is the fourth when counted from zero. It is written before the shots tap daily, so the
    /// popup opens on it.
    /// </summary>
    private static TestGame FourthDay()
    {
        var game = TestGame.AtHome(level: 11);
        (DailyLoginController.Instance.Data!.currentDay, DailyLoginController.Instance.Data.currentKey) = (3, 5);
        return game;
    }

    /// <summary>
    /// Each win is one NextFloor call, and zero wins leave the race as Racing set it up.
    /// </summary>
    private static TestGame After(int wins)
    {
        var game = TestGame.Racing();
        while (wins-- > 0)
            JungleChasingController.Instance.NextFloor();
        return game;
    }

    /// <summary>
    /// Two floors are climbed before the failure, and the race is then opened to show the loss.
    /// </summary>
    private static TestGame Lost()
    {
        var game = After(wins: 2);
        JungleChasingController.Instance.FailFloor();
        return game.Tap("race").Advance(3);
    }
}
