/*
 * Buys packs in the shop tab, the home screen offers, the wheel and the popups of a level, with
 * AnswerStore giving the store's reply. Most purchases run through TryEveryOutcome, which compares
 * the player's Holdings with what the product's Pack data promises. The other tests relaunch the
 * game, often with days or hours in between, to check how long no-ads, the bonus offer and the
 * free coins last and that a grant is neither lost nor doubled.
 */
using Orbisk.Vask.Ad;

namespace Orbisk.Tests;

public class ShopTests
{
    private static ModelIAPData Pack(ProductID product) => DataIAPController.Instance.GetModelIAPData(product)!;

    private static (long Coins, int Spins) Holdings(TestGame game) => (game.Save.COIN, game.Save.SPIN_DATA.SpinAmount);

    /// <summary>
    /// At level 20 the offer is not yet there on the first visit home; it appears after a relaunch.
    /// </summary>
    private static TestGame WithBonusOffer() =>
        TestGame.AtHome(level: 20).Relaunch(scene: SceneType.MainMenu).SettleAtHome();

    /// <summary>Cancels, fails and then buys; only the last may change anything.</summary>
    private static void TryEveryOutcome(TestGame game, ProductID product)
    {
        // Taken once, before the first attempt, so anything granted by the cancelled or failed one
        // also upsets the final sum.
        var (before, button) = (Holdings(game), $"{product}/buy");
        game.ScrollShopTo(button).TapWhenReady(button).AnswerStore("cancel");
        game.Host.Settings["Store:FailPurchases"] = "true";
        game.Tap(button).AnswerStore("buy");
        Assert.Contains("Purchase failed", game.Texts);
        Assert.Equal((before, false), (Holdings(game), Purchases.AppStore.IsBought(product)));

        game.Host.Settings["Store:FailPurchases"] = "false";
        game.TapWhenReady(button).AnswerStore("buy");
        // A pack's gold becomes coins and its energy spins. This is checked before AwaitGrants, so
        // both must be in the save before the grants have played out.
        Assert.Equal((before.Coins + Pack(product).gold, before.Spins + Pack(product).energy), Holdings(game));
        Assert.True(Purchases.AppStore.IsBought(product) && game.Save.HAVE_BOUGHT_IAP);
        // Lets the grants finish, so that the caller finds the screen free for its next tap.
        game.AwaitGrants().Advance(1);
    }

    [Fact]
    public void Every_pack_of_the_tab_can_be_cancelled_failed_and_bought()
    {
        using var game = TestGame.AtHome().OpenShopTab();
        game.FramesPerSecond = 15;
        // The products are copied to a list first, so the loop does not depend on nodes that
        // change while it buys.
        var products = game.Nodes.OfType<ItemIAPBase>().Select(item => item.productID).ToList();
        // Guards against an empty or shortened list, with which the loop would pass without trying
        // each pack.
        Assert.Equal(18, products.Count);
        products.ForEach(product => TryEveryOutcome(game, product));
    }

    [Theory]
    [InlineData("starterPack", ProductID.zv_beginner_pack)]
    [InlineData("noAds", ProductID.zv_bundle_double_1_7_days)]
    [InlineData("bonusOffer", ProductID.zv_1_1)]
    public void An_offer_closes_when_bought_and_leaves_the_home_screen_whole(string button, ProductID product)
    {
        using var game = WithBonusOffer().Tap(button).Advance(0.6);
        TryEveryOutcome(game, product);
        // Nothing here closes the offer, so these buttons become tappable only if it went away by
        // itself.
        game.AdvanceUntil(() => game.CanTap("LevelPathController/play") && game.CanTap("HeaderBar/coins"));
    }

    [Fact]
    public void The_wheel_sells_spins()
    {
        using var game = TestGame.AtHome();
        (game.Save.SPIN_DATA.IsFreeSpin, game.Save.SPIN_DATA.SpinAmount) = (false, 3);
        // With no free spin and only 3 spins left, the roll leads to the battery offer.
        game.Tap("spin").TapWhenReady("roll");
        TryEveryOutcome(game, ProductID.zv_battery_shop_2);
    }

    [Theory]
    [InlineData(true, "PopupReviver/revive", ProductID.zv_fail_save)]
    [InlineData(false, "PopupAddBooster/buy", ProductID.zv_medium_pack)]
    public void A_player_short_of_coins_in_a_level_is_offered_the_shop_and_a_bundle(
        bool isOutOfTime,
        string tooDear,
        ProductID bundle
    )
    {
        using var game = TestGame.EnterLevel(9).AwaitPlay().Advance(1);
        if (isOutOfTime)
            game.RunOutTheClock();
        else
            game.TapWhenReady(nameof(BoosterType.BoosterInGameMagnet));
        // The coins are taken away once the popup is due, so its button cannot be paid for and
        // opens the shop instead. Closing the shop then brings up the bundle.
        game.Save.COIN = 0;
        game.TapWhenReady(tooDear).TapWhenReady("PopupShopIAP/close").Advance(1);

        TryEveryOutcome(game, bundle);

        // After the purchase the player must be back at the popup where the coins ran short.
        game.AdvanceUntil(() => game.CanTap(tooDear));
    }

    [Fact]
    public void The_popup_opens_compact_every_time()
    {
        // "more" unfolds the list, which is what brings the largest pack within reach.
        using var game = TestGame.AtHome().Tap("HeaderBar/coins").Advance(0.8).TapInShop("more").Frame();
        TryEveryOutcome(game, ProductID.zv_xlarge_pack);
        game.Tap("PopupShopIAP/close").TapWhenReady("HeaderBar/coins").Advance(0.8);
        // The reopened popup is folded again, so the pack bought a moment ago is out of sight.
        Assert.False(game.IsShowing("zv_xlarge_pack"));
        Assert.Equal(["COIN_PANEL", "COIN_PANEL"], game.Sent("SHOP").Select(sent => sent["cart_type"]));
    }

    [Theory]
    [InlineData(ProductID.zv_remove_ads_1, true)]
    [InlineData(ProductID.zv_remove_ads_1_7_days, false)]
    public void No_ads_holds_from_launch_for_its_term(ProductID product, bool isForGood)
    {
        using var game = TestGame.AtHome().OpenShopTab().TapInShop("zv_remove_ads_1/details").Advance(0.6);
        game.Tap($"PopupNoads/{product}/buy").AnswerStore("buy").Advance(1);
        Assert.True(ApplovinMaxController.Instance.isNoAd);
        Assert.Single(game.Texts, "Purchased");
        // Six days away fall within the 7-day term; the two more below make eight, which only the
        // permanent product outlasts.
        game.Relaunch(TimeSpan.FromDays(6), SceneType.MainMenu).Frame();
        Assert.True(ApplovinMaxController.Instance.isNoAd);
        game.Relaunch(TimeSpan.FromDays(2), SceneType.MainMenu).Frame();
        Assert.Equal(isForGood, ApplovinMaxController.Instance.isNoAd);
    }

    [Fact]
    public void The_level_waits_for_the_no_ads_offer_and_its_grant()
    {
        using var game = TestGame.EnterLevel(TestGame.FixtureLevel).AwaitPlay().TapWhenReady("noAds").Advance(0.6);
        game.Tap("zv_bundle_double_1/buy").AnswerStore("buy").Advance(2);
        // Two seconds after the purchase the level is still paused; it may resume only when the
        // grant is over, or the clock would run behind it.
        Assert.Equal(GameState.Pause, game.State);
        game.AwaitGrants().AdvanceUntil(() => game.State == GameState.Play);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(20)]
    public void All_three_tiers_arrive_once_whenever_the_game_is_closed(int seconds)
    {
        using var game = WithBonusOffer();
        long before = game.Save.COIN;
        // The game is closed 1, 5 or 20 seconds after the purchase, to catch the grant at
        // different stages.
        game.Tap("bonusOffer").TapWhenReady("zv_1_1/buy").AnswerStore("buy").Advance(seconds);
        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome();
        // The tiers come to 4000 coins together: less means that one was lost at the relaunch,
        // more that one was paid twice.
        Assert.Equal(4000, game.Save.COIN - before);
    }

    /// <summary>
    /// The window lasts six hours, so 1.5 away leave 4.5. After 6.5 the offer is gone and the count
    /// stands at 6 again, and after 24 it is back with the full 6.
    /// </summary>
    [Theory]
    [InlineData(1.5, 4.5, true)]
    [InlineData(6.5, 6, false)]
    [InlineData(24, 6, true)]
    public void The_bonus_window_counts_the_time_away(double hoursAway, double hoursLeft, bool isOffered)
    {
        using var game = TestGame.AtHome(level: 20);
        Assert.False(game.IsShowing("bonusOffer"));
        game.Relaunch(TimeSpan.FromHours(hoursAway), SceneType.MainMenu).Advance(0.1);
        Assert.Equal(hoursLeft, game.Save.IAP_BONUS_TIME.remainSeconds / 3600, 1);
        Assert.Equal((isOffered, isOffered), (game.IsShowing("bonusOffer"), IngameData.IS_SHOW_IAP_BONUS));
    }

    [Fact]
    public void Free_coins_run_out_and_come_back_on_a_later_date()
    {
        // A count of 1 leaves a single advert to watch, after which the button is locked.
        using var game = TestGame.AtHome(save: save => save.CountRwCoinShop = 1).AwaitServices().OpenShopTab();
        long before = game.Save.COIN;
        game.TapInShop("freeCoins").WatchAdvert().AwaitGrants();
        Assert.Equal((before + ItemFreeCoin.coin, false), (game.Save.COIN, game.CanTap("freeCoins")));
        // A day later the count is back at 10, not merely one higher.
        game.Relaunch(TimeSpan.FromDays(1), SceneType.MainMenu).SettleAtHome().OpenShopTab();
        Assert.Equal(10, game.Save.CountRwCoinShop);
    }

    /// <summary>
    /// An attribute cannot hold a decimal, so the numbers are converted on the way in. Trailing
    /// zeros are dropped, as in $4.5, and the currency decides the separators and the side on which
    /// its sign stands.
    /// </summary>
    [Theory]
    [InlineData(5, "USD", "$5")]
    [InlineData(4.5, "USD", "$4.5")]
    [InlineData(1234.99, "EUR", "1 234,99 €")]
    public void A_price_has_the_decimals_that_it_needs(decimal price, string currency, string text)
    {
        using var game = TestGame.With();
        Assert.Equal(text, CurrencyExtension.GetCurrencyFromPriceAtCurrentCulture(price, currency));
    }
}
