/*
 * Pictures of the shop tab, its popups and purchases. Each shot starts a game of its own through
 * Home, AtSheet or WithBonusOffer, then taps, scrolls and waits. The waits are part of the
 * picture, as they decide how far an opening animation has come. Controls are found by name, some
 * with a path such as "zv_medium_pack/buy", so renaming one in the interface breaks its shot.
 */
namespace Orbisk.Dev;

public sealed class ShopPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("shop-tab", () => Home().OpenShopTab()),
            new("shop-tab-no-ads", () => Home().OpenShopTab().ScrollShopTo("zv_bundle_double_1")),
            new("shop-tab-coins", () => Home().OpenShopTab().ScrollShopTo("freeCoins")),
            new("shop-popup", () => Home().Tap("HeaderBar/coins").Advance(0.8)),
            new("shop-sheet", () => AtSheet().Advance(0.5)),
            new(
                "shop-failed",
                () => AtSheet(new() { Settings = { ["Store:FailPurchases"] = "true" } }).AnswerStore("buy").Advance(0.5)
            ),
            new("shop-starter-pack", () => Home().Tap("starterPack").Advance(2.3)),
            new("shop-no-ads", () => Home().OpenShopTab().TapInShop("zv_remove_ads_1/details").Advance(2.3)),
            new("shop-no-ads-bundle", () => Home().Tap("noAds").Advance(2.3)),
            new("shop-home-offers", WithBonusOffer),
            new("shop-bonus-offer", () => WithBonusOffer().Tap("bonusOffer").Advance(0.6)),
        ];

    private static TestGame Home() => TestGame.AtHome();

    /// <summary>
    /// Stops right after buy has been tapped on the medium pack, leaving the caller to wait or to
    /// answer the store. The failed shot passes a host whose settings make purchases fail, then
    /// answers "buy", so it follows the same route to a different end.
    /// </summary>
    private static TestGame AtSheet(HeadlessHost? host = null) =>
        TestGame.AtHome(host: host).OpenShopTab().TapInShop("zv_medium_pack/buy");

    /// <summary>
    /// Starts at level 24, relaunches into the main menu and lets home settle. The bonus offer shot
    /// taps "bonusOffer" straight after this, so the button has to be there by the time
    /// SettleAtHome returns.
    /// </summary>
    private static TestGame WithBonusOffer() =>
        TestGame.AtHome(level: 24).Relaunch(scene: SceneType.MainMenu).SettleAtHome();
}
