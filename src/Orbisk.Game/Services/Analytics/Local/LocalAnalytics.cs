/*
 * Stands in for the three outside services by writing their events to journals on the device.
 * LocalAnalytics also plays the remote side: Initialize books Deliver, which reads a JSON file
 * into the dictionary and then raises RemoteConfigsUpdated, whose listeners fetch values by key.
 * Until that delivery GetRemoteValue answers with the caller's default.
 */
using System.Text.Json;
using Orbisk.Vask.Ad;

namespace Orbisk.Vask.Analytic;

/// <summary>Keeps events in a journal, and delivers the remote values from a file.</summary>
public sealed class LocalAnalytics : Node, IAnalyticsService
{
    /// <summary>Shipped under <c>data/</c>; a file of this name in the data folder takes its place.</summary>
    public const string RemoteFile = "remote-config.json";

    private const float DeliveryDelay = 0.2f;

    /// <summary>
    /// Deliveries are merged into this, so a key that a later one lacks keeps its earlier value.
    /// </summary>
    private readonly Dictionary<string, string> remoteValues = [];

    public event Action? RemoteConfigsUpdated;

    public void Initialize(bool manualSessionHandling) => After(DeliveryDelay, Deliver).Realtime();

    /// <summary>
    /// Call it once for each network: every call adds a handler, and a second would write each
    /// impression twice.
    /// </summary>
    public void SubscribeToImpressions(IAdNetwork network) =>
        network.Impression += ad =>
            Journal.Analytics.Write("impression", $"{ad.Format}", ("unit_id", ad.UnitId), ("revenue", ad.Revenue));

    public string GetRemoteValue(string key, string defaultText) => remoteValues.GetValueOrDefault(key, defaultText);

    /// <summary>
    /// The value goes in as a field named "value". Journal turns the fields into a dictionary,
    /// which throws on a repeated key, so no other field may use that name when a value is given.
    /// </summary>
    public void DesignEvent(string name, float? value, params Field[] fields) =>
        Journal.Analytics.Write("design", name, value is null ? fields : [("value", value), .. fields]);

    /// <summary>
    /// Status and parts are joined into the name: Complete with "a" and "b" becomes "Complete:a:b".
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string[] parts, int? score) =>
        Journal.Analytics.Write(
            "progression",
            $"{status}:{string.Join(':', parts)}",
            score is null ? [] : [("score", score)]
        );

    public void ResourceEvent(FlowType flowType, string currency, float amount, string itemType, string? itemId) =>
        Journal.Analytics.Write(
            "resource",
            $"{flowType}:{currency}",
            ("amount", amount),
            ("item_type", itemType),
            ("item_id", itemId)
        );

    public void AdEvent(AdAction action, AdFormat type, string network, string unitId) =>
        Journal.Analytics.Write("ad", $"{action}:{type}", ("network", network), ("unit_id", unitId));

    /// <summary>Works out, on any thread, how a delivery is read, which the first did in the consent form's frame.</summary>
    public static void Prepare() => ReadValues("""{ "key": 1 }""");

    /// <summary>
    /// Each value becomes text whatever its JSON type: 5 gives "5", true gives "True", and a nested
    /// object gives its own JSON, so the cadence may be written as an object or as a string. The
    /// text "null" deserialises to null and is turned into the same exception as malformed JSON.
    /// </summary>
    private static Dictionary<string, string> ReadValues(string text) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException()).ToDictionary(
            entry => entry.Key,
            entry => entry.Value.ToString()
        );

    private void Deliver()
    {
        var host = Runtime.Current.Host;
        // With neither file there is no event, so listeners keep the values they started with.
        if ((host.DataFolder.ReadText(RemoteFile) ?? host.Content.ReadText(RemoteFile)) is not { } text)
            return;
        try
        {
            // The whole text is parsed before the first value is stored, so a malformed file
            // changes nothing.
            foreach (var (key, value) in ReadValues(text))
                remoteValues[key] = value;
            // Raised inside the try because GameAnalyticRemoteConfig throws a FormatException for
            // a value that does not convert. The texts stored above stay, but listeners after the
            // one that threw are not called.
            RemoteConfigsUpdated?.Invoke();
        }
        catch (JsonException)
        {
            Log.Notice($"{RemoteFile} is not a JSON object, so the built-in values hold.");
        }
        catch (FormatException e)
        {
            Log.Error(e.Message);
        }
    }
}

/// <summary>
/// Its check is already complete and answers Available, so FirebaseAnalyticController lets events
/// through.
/// </summary>
public sealed class LocalSecondAnalytics : ISecondAnalyticsService
{
    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params Field[] parameters) =>
        Journal.SecondAnalytics.Write("event", name, parameters);
}

public sealed class LocalAttribution : IAttributionService
{
    public void Event(string name, params Field[] attributes) => Journal.Attribution.Write("event", name, attributes);

    /// <summary>
    /// The format is passed as an enum, which the journal's converter writes by name.
    /// </summary>
    public void AdRevenue(string adPlatform, string currency, AdInfo ad) =>
        Journal.Attribution.Write(
            "revenue",
            "ad_revenue",
            ("ad_platform", adPlatform),
            ("currency", currency),
            ("revenue", ad.Revenue),
            ("ad_unit_id", ad.UnitId),
            ("ad_type", ad.Format),
            ("precision", ad.RevenuePrecision),
            ("network_name", ad.NetworkName),
            ("placement", ad.Placement)
        );

    /// <summary>
    /// Uses the same kind and name as the overload above, so both sorts of revenue can be read
    /// together.
    /// </summary>
    public void AdRevenue(
        string adPlatform,
        string currency,
        double revenue,
        string adUnitId,
        string adType,
        string networkName
    ) =>
        Journal.Attribution.Write(
            "revenue",
            "ad_revenue",
            ("ad_platform", adPlatform),
            ("currency", currency),
            ("revenue", revenue),
            ("ad_unit_id", adUnitId),
            ("ad_type", adType),
            ("network_name", networkName)
        );
}
