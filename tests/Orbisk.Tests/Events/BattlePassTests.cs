/*
 * Checks the battle pass from unlocking through seasons, breaks, keys, claims and the premium
 * purchase. Tests start from TestGame.InSeason or the home screen, act through buttons or the
 * controller, then read the season record, the coins and the tracked claims. Keys are counted one
 * by one over time and a season changes state only at certain moments, so many tests relaunch or
 * let the clock run in between. KeysCounted turns tier and remainder back into one total.
 */
using Orbisk.GamePlay.Event;
using Orbisk.Gameplay.UI;
using static Orbisk.GamePlay.Event.BattlePassState;

namespace Orbisk.Tests;

public class BattlePassTests
{
    private const long Day = 24 * 3600;

    private static BattlePassController Pass => BattlePassController.Instance;
    private static BattlePassData Data => Pass.Data!;

    /// <summary>Keys counted since the season began with its first tier reached.</summary>
    private static int KeysCounted =>
        Data.tiers.Take(Data.currentTier - 1).Skip(1).Sum(tier => tier.exp) + Data.currentKeys;

    [Fact]
    public void Reaching_the_unlock_level_starts_a_season_that_introduces_itself_once()
    {
        using var game = TestGame.AtHome(level: 20);
        Assert.Equal((null, 0), (Pass.Data, Pass.GetAmountItemSpawn()));
        Assert.Contains("Unlock at level 21", game.Texts);

        // Raising the level is enough to start the season; neither a relaunch nor a scene change
        // is needed.
        game.Save.LEVEL = 21;
        Assert.Equal((InProgress, 14 * Day, 1), (Data.state, Pass.remainSeconds, Pass.GetIndexUnClaimed()));
        // Asking uses the introduction up, so the second call answers false.
        Assert.True(Pass.CheckAutoShow());
        Assert.False(Pass.CheckAutoShow());
        Assert.False(game.Advance(0.5).CanTap("tier1/claim"));
        Assert.True(game.Advance(2).CanTap("tier1/claim"));
    }

    [Fact]
    public void A_season_waits_for_its_claims_and_a_break_leads_to_a_fresh_one()
    {
        using var game = TestGame.InSeason(isPremium: true);
        // Fifteen days outlast the 14 of the season.
        Assert.Contains("Ended", game.Sleep(TimeSpan.FromDays(15)).Advance(1).Texts);
        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome();
        // Unclaimed rewards hold the finished season in progress through a relaunch, but no more
        // keys appear in levels.
        Assert.Equal((InProgress, 0), (Data.state, Pass.GetAmountItemSpawn()));

        long coins = game.Save.COIN;
        game.Tap("pass")
            .TapWhenReady("BattlePassEndPopupUI/continue")
            .Advance(0.6)
            .DoubleTap("free/claim")
            .AwaitGrants();
        game.TapWhenReady("premium/claim").AwaitGrants();
        // The two claims give 450 coins together, the double tap paying once. The state does not
        // change with the last claim; it changes at the level gain that follows.
        Assert.Equal((coins + 450, InProgress), (game.Save.COIN, Data.state));
        Assert.Equal(["claim_1_free", "claim_1_pro"], ClaimsIn(game));

        game.SettleAtHome().Save.LEVEL++;
        Assert.Equal((Waiting, Day, false), (Data.state, Pass.remainSeconds, Data.isPremiumPass));
        // Taken before the clock moves on, as the next season is measured from the end of the
        // break.
        long breakEnd = Pass.GetCurrentTime() + Day;
        game.Tap("pass").Sleep(TimeSpan.FromDays(2)).Advance(2);
        // The break is over after a day, yet with the game left open the state stays at waiting.
        Assert.Equal((Waiting, 2), (Data.state, game.Texts.Count(text => text == "Ready")));

        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome();
        // The new season counts from the end of the break, not from the launch a day later, so a
        // late player has less than 14 days left.
        Assert.Equal((InProgress, breakEnd + 14 * Day, 1), (Data.state, Data.seasonEndUTC, Pass.GetIndexUnClaimed()));
    }

    /// <summary>
    /// The second tier costs 3: 5 keys reach tier 3 with 2 left, and one event names the tier
    /// completed. The last tier completes at 13, keeps its keys instead of subtracting them, and
    /// sends no event. Premium multiplies the 2 keys enough to pass two tiers exactly.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, 2, 2, "")]
    [InlineData(2, false, 5, 3, 2, "2")]
    [InlineData(2, true, 2, 4, 0, "2 3")]
    [InlineData(30, false, 12, 30, 12, "")]
    [InlineData(30, false, 13, 31, 13, "")]
    public void Keys_climb_the_tiers(int from, bool isPremium, int keys, int tier, int left, string tracked)
    {
        using var game = TestGame.InSeason(from, isPremium: isPremium);
        Pass.AddKey(keys);
        // Only the first key counts at once; the others follow in the two seconds advanced below.
        Assert.Equal(1, Data.currentKeys);
        game.Advance(2).Relaunch(scene: SceneType.MainMenu).Frame();
        Assert.Equal((tier, left), (Data.currentTier, Data.currentKeys));
        Assert.Equal(tracked, string.Join(" ", game.Sent("BATTLE_PASS").Select(sent => sent["level_pass"])));
    }

    [Fact]
    public void Keys_of_a_won_level_count_once_even_if_the_game_closes_as_they_arrive()
    {
        using var game = TestGame.InSeason();
        game.Relaunch(scene: SceneType.GamePlay).AwaitPlay();
        var keys = game.Items.OfType<FoodEvent>().ToList();
        Assert.InRange(keys.Count, 3, 4);
        game.Swallow(keys[0]).Swallow(keys[1]).Advance(1.5);
        Assert.Equal("2", BattlePassInGameHolderUI.Instance.Descendants().OfType<Label>().Single().Text);

        game.WinToPopup().TapWhenReady("PopupWin/continue");
        // Advert pages may stand between the win and the home screen, so the condition closes them
        // while it waits for the first key to count.
        game.AdvanceUntil(
            () =>
            {
                if (game.CanTap("AdvertPage/close"))
                    game.Tap("AdvertPage/close");
                return Data.currentKeys > 0;
            },
            60
        );
        // One of the two keys has been counted when the game closes. The relaunch must add just
        // the other.
        Assert.Equal(1, Data.currentKeys);
        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Advance(1);
        Assert.Equal(2, Data.currentKeys);
        Assert.Contains("2/3", game.Texts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Premium_keys_closed_at_any_count_leave_exactly_the_keys_won(int countedBeforeTheKill)
    {
        using var game = TestGame.InSeason(isPremium: true);
        CollectItemController.Instance.CollectItem([new(UserRewardType.FlowerGarden, 2, ItemType.win, "level_win")]);
        // Stops partway through the counting. The total is compared because passing a tier
        // restarts the current count: at 3 the tier is complete and the remainder is 0.
        game.AdvanceUntil(() => KeysCounted == countedBeforeTheKill);
        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Advance(2);
        // Whatever was counted before closing, the total must come to both keys times the premium
        // factor, none lost or doubled.
        Assert.Equal(2 * BattlePassController.PremiumKeyFactor, KeysCounted);
    }

    [Fact]
    public void The_grand_prize_needs_the_premium_pass_bought_and_is_paid_once()
    {
        using var game = TestGame.InSeason(30, claimed: 29).Tap("pass").Advance(2);
        Assert.False(game.IsShowing("last/claim"));
        long coins = game.Save.COIN;
        // Marks the ordinary premium rewards as taken, so that the last prize is the only one left
        // to claim once the pass is bought.
        Data.tiers.ForEach(tier => tier.premiumReward.isClaimed = true);
        game.Tap("premium").TapWhenReady("zv_flower_pass/buy").TapWhenReady("PurchaseSheet/cancel").Advance(1);
        Assert.False(Data.isPremiumPass);
        // The offer is still open after the cancelled purchase, so it is bought from there without
        // tapping premium again.
        game.Tap("zv_flower_pass/buy").TapWhenReady("PurchaseSheet/buy").Advance(2);
        Assert.Equal((true, true, false), (Data.isPremiumPass, game.Save.HAVE_BOUGHT_IAP, game.CanTap("premium")));

        game.DoubleTap("last/claim").AwaitGrants();
        Assert.Equal((coins + 3000, false), (game.Save.COIN, game.IsShowing("last/claim")));
        Assert.Equal(["claim_last_pro"], ClaimsIn(game));
    }

    [Fact]
    public void A_claimed_reward_keeps_its_source_in_the_stored_record()
    {
        using var game = TestGame.InSeason().Tap("pass").TapWhenReady("free/claim").AwaitGrants();
        // Reads what was written to storage rather than the live data, since the source has to
        // survive a relaunch.
        var stored = Json.Read<BattlePassData>((string)game.Host.Storage.Get("EVENT_BATTLE_PASS_DATA")!)!;
        Assert.All(
            stored.tiers[0].freeReward.rewards,
            reward => Assert.Equal((ItemType.battle_pass, "claim_1_free"), (reward.itemType, reward.itemId))
        );
    }

    [Fact]
    public void The_season_counts_down_in_game_time_and_stands_still_while_it_is_halted()
    {
        using var game = TestGame.InSeason();
        long before = Pass.remainSeconds;
        var cover = Runtime.Current.Scene.Add(new Node());
        Time.HaltWhileActive(cover);
        game.Advance(5);
        Assert.Equal(before, Pass.remainSeconds);
        cover.Destroy();
        game.Advance(1.1);
        // The halted time is caught up on release: 5 seconds halted and 1.1 run make about 6, with
        // a second's leeway either way for rounding.
        Assert.InRange(Pass.remainSeconds, before - 7, before - 5);
    }

    [Fact]
    public void The_home_button_redraws_its_clock_each_second_and_looks_again_only_at_a_save()
    {
        using var game = TestGame.InSeason();
        // With about 100 seconds left, five seconds are enough to change the text of the clock.
        game.Sleep(TimeSpan.FromSeconds(Pass.remainSeconds - 100)).Advance(1.1);
        Log.Enabled = true;
        // Each look at the state writes one log line, so logging has to be on for the lines to be
        // counted.
        int Looks() => game.Host.LogLines.Count(line => line.StartsWith("BattlePass state: "));
        var (looks, clock) = (Looks(), CountdownText.FourStep(Pass.remainSeconds));
        game.Advance(5.1);
        Assert.Equal(looks, Looks());
        Assert.DoesNotContain(clock, game.Texts);
        Assert.Contains(CountdownText.FourStep(Pass.remainSeconds), game.Texts);
        // Unlocking premium saves the record, which prompts exactly one new look.
        Pass.UnlockPremiumPass();
        Assert.Equal(looks + 1, Looks());
    }

    [Fact]
    public void The_premium_offer_goes_when_the_season_ends()
    {
        using var game = TestGame.InSeason();
        game.Sleep(TimeSpan.FromSeconds(Pass.remainSeconds - 90)).Tap("pass").TapWhenReady("premium").Advance(1);
        Assert.True(game.IsShowing(nameof(BattlePassBuyProPopupUI)));
        // The 90 seconds left run out while the offer is open. It must go by itself and leave the
        // pass free to be closed.
        game.Sleep(TimeSpan.FromSeconds(95)).Advance(1);
        Assert.False(game.IsShowing(nameof(BattlePassBuyProPopupUI)) || game.CanTap("premium"));
        Assert.True(game.Tap("close").Advance(0.6).CanTap("settings"));
    }

    [Fact]
    public void A_purchase_that_outlasts_the_season_is_still_delivered()
    {
        using var game = TestGame.InSeason().Tap("pass").TapWhenReady("premium").TapWhenReady("zv_flower_pass/buy");
        // The purchase sheet is open when the season ends; confirming it afterwards must still
        // open the premium claims.
        game.Advance(1).Sleep(TimeSpan.FromDays(15)).TapWhenReady("PurchaseSheet/buy").Advance(2);
        Assert.True(game.CanTap("premium/claim"));
    }

    /// <summary>
    /// Goes by tracked coin income, so it lists only claims that paid coins.
    /// </summary>
    private static IEnumerable<string?> ClaimsIn(TestGame game) =>
        game.Sent("Source:Coin").Where(sent => sent["item_type"] == "battle_pass").Select(sent => sent["item_id"]);
}
