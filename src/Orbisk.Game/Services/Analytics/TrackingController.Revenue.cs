/*
 * Sends the game's money events, each under a fixed name with fixed keys. Advert revenue enters
 * through SendAdRevenueToGA, which packs its arguments into a record, has TrackingAdRevenue send
 * it and then raises the saved total. A purchase is reported to Firebase and, for two kinds of
 * product, to the attribution service as well. The shop events read IngameData.SHOP_PLACEMENT when
 * they are sent, so it has to be set before they are called.
 */
using static Orbisk.Vask.Analytic.GameAnalyticEvent;

namespace Orbisk;

// Adverts, the shop and the offerwalls.
public sealed partial class TrackingController
{
    private static Field AdPlatform => ("ad_platform", "AppLovin Max");
    private static Field CartType => ("cart_type", $"{IngameData.SHOP_PLACEMENT}");

    public void SendAdRevenueToGA(
        string adUnitId,
        double revenue,
        string networkName,
        string precision,
        string? placementName,
        string currency,
        string? adType,
        string platform,
        string adAction
    )
    {
        // The record takes its values in another order than this method does, and most are
        // strings, so two swapped arguments would still compile and only spoil the report.
        TrackingAdRevenue(new(adUnitId, adAction, revenue, adType, placementName, precision, currency, platform));
        // The saved total grows here and not in TrackingAdRevenue, so calling that method directly
        // reports an advert without counting it.
        Save.TOTAL_REVENUE += revenue;
    }

    public void TrackingAdRevenue(AmplitudeAdData data) =>
        Event(
            "AD_ACTIVITY",
            ("ad_action", data.ad_action),
            ("ad_type", data.ad_type ?? ""),
            ("ad_network_name", "Applovin"),
            ("ad_revenue", data.ad_revenue),
            ("ad_placement", data.ad_placement),
            ("ad_precision", data.precision),
            ("ad_currency", data.ad_currency),
            ("ad_platform", data.ad_platform),
            ("ad_unit_id", data.ad_unit_id)
        );

    /// <summary>
    /// The status goes out as the text "True" or "False". A null unit or network becomes empty
    /// text, while a null placement is passed on as it is.
    /// </summary>
    public void TrackingStartRewardAds(bool status, string? adNetwork, string? adId, string? placement) =>
        Event(
            "Ad Reward Started",
            ("ad_status", $"{status}"),
            ("ad_unit_id", adId ?? ""),
            ("ad_network_name", adNetwork ?? ""),
            ("ad_placement", placement)
        );

    public void TrackingRewardAdFailed(string adType, string adUnitId) =>
        Event("Reward Ad Failed", ("ad_unit_id", adUnitId), AdPlatform, ("ad_type", adType));

    public void TrackingAdClicked(string? placement, string adType, string adUnitId) =>
        Event("Ad Clicked", ("ad_placement", placement), ("ad_unit_id", adUnitId), AdPlatform, ("ad_type", adType));

    public void TrackingLoadAdFailed(string? id, string? adType) =>
        Event("Ad Load Failed", ("ad_unit_id", id ?? ""), ("ad_type", adType ?? ""), ("ad_platform", "Applovin Max"));

    public void TrackingOpenShop() => Event("SHOP", CartType, LevelId);

    public void TrackingMoreOffers() => Event("MORE_OFFERS", ("cart_type", IngameData.SHOP_PLACEMENT));

    public void TrackingIAPClicked(ProductID itemId, decimal amount, string currency) =>
        Event("IAP_CLICKED", CartType, ("item_id", itemId), ("amount", amount), ("currency", currency));

    public void TrackingIAP(ProductID itemId, decimal amount, string currency)
    {
        FirebaseAnalyticController.TrackingIAP($"{itemId}", $"{amount}", currency);
        // At most one attribution event is sent. The advert check comes first, so a product that
        // removes adverts is reported as NOAD_IAP whatever else it is, and products outside both
        // cases reach Firebase alone.
        if (itemId.RemovesAds())
            TrackingNoAdsIAPSingular();
        else if (itemId == ProductID.zv_beginner_pack)
            TrackingStarterIAPSingular();
    }

    public void TrackingNoAdsIAPSingular() => Outside.Attribution.Event("NOAD_IAP");

    public void TrackingStarterIAPSingular() => Outside.Attribution.Event("STARTER_IAP");

    public void TrackingOfferwallRewardReceived(int level, int coinReward) =>
        Event("OFFER_REWARD_RECEIVED", ("level_id", $"{level}"), ("coin_amount", (double)coinReward));
}
