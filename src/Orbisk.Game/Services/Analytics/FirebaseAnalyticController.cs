/*
 * Passes level, purchase and advert events to the second analytics service once that service has
 * passed its dependency check. CustomAwake starts the check, whose result sets a flag that Send
 * tests before each event. Nothing is queued, so events sent before the answer are lost.
 */
using Orbisk.Vask.Analytic;

namespace Orbisk;

/// <summary>The door to the second analytics service. What is sent before that service is ready is dropped.</summary>
public sealed class FirebaseAnalyticController : Node, ISingleton
{
    /// <summary>
    /// False both before the check has answered and after it has failed; isInitialized does not
    /// tell the two apart.
    /// </summary>
    private static readonly RunLocal<bool> IsReady = new(() => false);

    public static bool isInitialized => IsReady.Value;

    public static void TrackingLevelStart(string level, string mode) =>
        Send("level_start", ("level", level), ("level_mode", mode));

    public static void TrackingLevelEnd(string level, string mode, string success) =>
        Send("level_end", ("level", level), ("level_mode", mode), ("success", success));

    public static void TrackingIAP(string id, string price, string currency) =>
        Send("iap_sdk", ("product_id", id), ("price", price), ("currency", currency));

    public static void TrackingAdRevenue(
        double revenue,
        string adUnitId,
        string adType,
        string precision,
        string networkName,
        string? placementName
    )
    {
        // Send makes the same test, but without this one the log would claim an event that was
        // dropped.
        if (!isInitialized)
            return;
        Log.Info("Firebase Tracking ads done");
        Send(
            "ad_impression",
            ("ad_platform", "AppLovin"),
            ("ad_source", networkName),
            ("ad_unit_name", adUnitId),
            ("ad_format", adType),
            ("value", revenue),
            ("currency", "USD")
        );
    }

    protected override void CustomAwake() => CheckDependencies();

    private static void Send(string name, params Field[] parameters)
    {
        if (isInitialized)
            Outside.SecondAnalytics.LogEvent(name, parameters);
    }

    private async Step CheckDependencies()
    {
        var status = await WaitFor(Outside.SecondAnalytics.CheckAndFixDependencies());
        // Only Available opens the door. The check runs once per awakening, so after any other
        // status events go on being dropped.
        IsReady.Value = status == DependencyStatus.Available;
        if (!isInitialized)
            Log.Error($"can not fix dependency with status: {status}");
    }
}
