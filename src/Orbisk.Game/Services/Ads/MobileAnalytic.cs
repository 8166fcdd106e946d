/*
 * Turns what happens to adverts into named events and hands each to the services that take it:
 * main analytics, second analytics, attribution or the tracking controller. It keeps no state, so
 * callers supply the counts, times and advert details. Describe gives the latency and watch-time
 * events the same identifying fields.
 */
using Orbisk.Vask.Analytic;

namespace Orbisk.Vask.Ad;

/// <summary>Reports what the advert units do.</summary>
public static class MobileAnalytic
{
    public static void AdEvent(AdAction action, AdFormat type, string unitId) =>
        Outside.Analytics.AdEvent(action, type, "applovin max", unitId);

    public static void LoadedLatency(AdInfo ad) =>
        Outside.Attribution.Event("loaded_latency", [.. Describe(ad), ("latency", ad.LatencyMillis)]);

    public static void LoadFailedLatency(string unitId, string adType, AdError error)
    {
        // The responses are wrapped in an object, so the detail is written as one JSON text with
        // the list under "data".
        var waterfall = new WaterfallResponse { data = [.. error.NetworkResponses] };
        Outside.Attribution.Event(
            "load_failed_latency",
            ("ad_unit_id", unitId),
            ("ad_type", adType),
            ("latency", error.LatencyMillis),
            ("error_massage", error.Message),
            ("error_code", (int)error.Code),
            ("error_detail", Json.Write(waterfall))
        );
        TrackingController.Instance.TrackingLoadAdFailed(unitId, adType);
    }

    public static void WatchTime(AdInfo ad, double seconds)
    {
        // Part of a second counts as a whole one: 12.1 is reported as 13, and 0 stays 0.
        int spent = (int)Math.Ceiling(seconds);
        Log.Info($"spent watch ad time: {spent}s");
        GameAnalyticEvent.Event("watch_ad_spent_time", [.. Describe(ad), ("watch_time", $"{spent}")]);
    }

    /// <summary>Reports the milestones of the adverts watched since the game was installed.</summary>
    public static void WatchCount(int count)
    {
        // The services take different milestones: 3 goes to the main and attribution services, 5
        // and 10 to all three, 20 to the main and second, and 30, 50 and 100 to the main one only.
        // The match is exact, so a caller that jumps from 4 to 6 loses the report for 5.
        string name = $"WATCH_{count}_ADS";
        if (count is 3 or 5 or 10 or 20 or 30 or 50 or 100)
            GameAnalyticEvent.Event(name);
        if (count is 3 or 5 or 10)
            Outside.Attribution.Event(name);
        if (count is 5 or 10 or 20)
            Outside.SecondAnalytics.LogEvent(name);
    }

    public static void Revenue(AdInfo ad)
    {
        Outside.Attribution.AdRevenue("AppLovinMax", "USD", ad);
        // This call drops the revenue while the second service is not ready; the calls before and
        // after it do not depend on that.
        FirebaseAnalyticController.TrackingAdRevenue(
            ad.Revenue,
            ad.UnitId,
            $"{ad.Format}",
            ad.RevenuePrecision,
            ad.NetworkName,
            ad.Placement
        );
        TrackingController.Instance.SendAdRevenueToGA(
            ad.UnitId,
            ad.Revenue,
            ad.NetworkName,
            ad.RevenuePrecision,
            ad.Placement,
            "USD",
            $"{ad.Format}",
            "ApplovinMax",
            "Ad Revenue"
        );
    }

    private static Field[] Describe(AdInfo ad) =>
        [
            ("ad_unit_id", ad.UnitId),
            ("ad_type", $"{ad.Format}"),
            ("network_name", ad.NetworkName),
            ("placement", ad.Placement),
            ("network_placement", ad.NetworkPlacement),
        ];
}

public sealed class WaterfallResponse
{
    public List<string> data = [];
}
