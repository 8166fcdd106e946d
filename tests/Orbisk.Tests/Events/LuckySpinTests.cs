/*
 * Turns the lucky wheel in a headless game and checks the prize, the price of a roll, the chests
 * and the daily free roll. AtWheel prepares the spin record and opens the wheel, and RiggedFor
 * supplies wheel content with a known outcome, so coins can be compared exactly. Tests that
 * relaunch check that what a roll earned is neither lost nor paid again.
 */
using Orbisk.MainMenu.Spin;

namespace Orbisk.Tests;

public class LuckySpinTests
{
    private static TestGame AtWheel(int spins, int rolls = 0, bool isFree = false, HeadlessHost? host = null)
    {
        var game = TestGame.AtHome(host: host);
        var data = game.Save.SPIN_DATA;
        (data.SpinAmount, data.SpinUsageCount, data.IsFreeSpin) = (spins, rolls, isFree);
        // Assigning the record back is what stores it; a change made only to the object would be
        // lost at the next relaunch.
        game.Save.SPIN_DATA = data;
        return game.Tap("spin").Advance(0.4);
    }

    /// <summary>A wheel on which segment k pays k + 1 coins, and only one can win.</summary>
    private static HeadlessHost RiggedFor(int winner)
    {
        // The winner holds the only weight above zero, so chance plays no part, and the amounts
        // differ so that a prize names its segment: with winner 3, the wheel must show and pay 4.
        var segments = Enumerable
            .Range(0, 8)
            .Select(k => new ModelDataSpin
            {
                percent = k == winner ? 50 : 0,
                rewardData = new(UserRewardType.Coin, k + 1),
            });
        return new HeadlessHost
        {
            Content = { ["events/spin-wheel.json"] = Json.Write(new DataRewardSpin { listDataSpin = [.. segments] }) },
        };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void The_pointer_stops_on_the_prize_that_is_paid_and_the_free_roll_goes_first(int winner)
    {
        using var game = AtWheel(spins: 30, isFree: true, host: RiggedFor(winner));
        // The free roll leaves the 30 spins alone and the next one costs 10. The double tap must
        // not start, or charge for, a second roll.
        foreach (int spinsLeft in (int[])[30, 20])
        {
            game.DoubleTap("roll").AdvanceUntil(() => game.CanTap("roll"));
            var underPointer = game.Find<LuckySpinController>()!
                .Descendants()
                .OfType<RewardIcon>()
                .Where(icon => icon.IsActiveInTree)
                .MaxBy(icon => icon.CanvasPosition.Y)!;
            Assert.Equal(($"{winner + 1}", spinsLeft), (underPointer.Amount.Text, game.Save.SPIN_DATA.SpinAmount));
        }
        Assert.Equal(2 * (winner + 1), game.Save.COIN);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_roll_and_the_chests_it_reaches_arrive_exactly_once(bool isKilledWhileTurning)
    {
        // The roll tapped next is the fifteenth and makes two chests due at once. Killed or not,
        // the total must be 1 for the segment plus 200 and 400 for the chests, 601 in all.
        using var game = AtWheel(spins: 10, rolls: 14, host: RiggedFor(0));
        game.Tap("roll").Advance(1);
        Assert.Contains("10/10", game.Texts);
        if (!isKilledWhileTurning)
            Assert.Contains("0/15", game.TapWhenReady("PopupSpriteSheetChest/continue").Advance(1).Texts);

        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome();
        Assert.Equal((1 + 200 + 400, 0), (game.Save.COIN, game.Save.SPIN_DATA.SpinAmount));
        Assert.Equal([1, 2], game.Save.SPIN_DATA.SpinRewardsCollected);
    }

    [Fact]
    public void Nine_spins_lead_to_the_packs_and_an_advert_makes_up_a_roll()
    {
        using var game = AtWheel(spins: 9).AwaitServices();
        Assert.True(game.Tap("roll").Advance(0.4).IsShowing(nameof(IAPLuckySpinPack)));
        game.Tap("LuckySpinController/close").TapWhenReady("advert").WatchAdvert().TapWhenReady("roll");
        // The advert brings 5 spins and the roll takes 10: 9 + 5 - 10 = 4.
        Assert.Equal(4, game.Save.SPIN_DATA.SpinAmount);
    }

    [Theory]
    [InlineData("Pacific/Kiritimati")]
    [InlineData("Pacific/Pago_Pago")]
    public void The_free_roll_returns_with_the_UTC_date_in_every_zone(string zone)
    {
        using var game = AtWheel(
            spins: 0,
            host: new HeadlessHost { TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone) }
        );
        // After 13 hours the UTC date must still be the same and after 15 it must be the next,
        // which holds for a start between 09:00 and 11:00 UTC. Pago Pago, 11 hours behind, passes
        // its own midnight within the first 13 hours, so a rule based on local dates would fail
        // here.
        Assert.False(game.Relaunch(TimeSpan.FromHours(13), SceneType.MainMenu).Save.SPIN_DATA.IsFreeSpin);
        Assert.True(game.Relaunch(TimeSpan.FromHours(2), SceneType.MainMenu).IsShowing("spin/RedDot"));
    }
}
