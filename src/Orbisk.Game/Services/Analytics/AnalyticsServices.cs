/*
 * Sets out what the game asks of its analytics, second analytics and attribution services, so that
 * callers do not depend on who carries the events. Field is one named value of an event and is
 * known by that name throughout the project.
 */
global using Field = (string Key, object? Value);
using Orbisk.Vask.Ad;

namespace Orbisk.Vask.Analytic;

// Sending never fails towards the caller: each service queues or drops on its own.

/// <summary>The main analytics service, which also serves the remote values.</summary>
public interface IAnalyticsService
{
    /// <summary>
    /// A listener reads the new values through GetRemoteValue when this is raised.
    /// </summary>
    event Action? RemoteConfigsUpdated;

    void Initialize(bool manualSessionHandling);
    void SubscribeToImpressions(IAdNetwork network);
    /// <summary>
    /// Values travel as text, the default included; the caller converts them.
    /// </summary>
    string GetRemoteValue(string key, string defaultText);
    void DesignEvent(string name, float? value, params Field[] fields);
    /// <summary>
    /// A null score means that the event has none, which differs from a score of 0.
    /// </summary>
    void ProgressionEvent(ProgressionStatus status, string[] parts, int? score);
    void ResourceEvent(FlowType flowType, string currency, float amount, string itemType, string? itemId);
    void AdEvent(AdAction action, AdFormat type, string network, string unitId);
}

public interface ISecondAnalyticsService
{
    /// <summary>May answer on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();
    void LogEvent(string name, params Field[] parameters);
}

public interface IAttributionService
{
    void Event(string name, params Field[] attributes);
    void AdRevenue(string adPlatform, string currency, AdInfo ad);
    /// <summary>
    /// For revenue that comes without an AdInfo, and so without precision or placement.
    /// </summary>
    void AdRevenue(
        string adPlatform,
        string currency,
        double revenue,
        string adUnitId,
        string adType,
        string networkName
    );
}

public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}

public enum AdAction
{
    Loaded,
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
