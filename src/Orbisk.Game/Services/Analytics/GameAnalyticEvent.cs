/*
 * Gives the game short calls for design, resource and progression events and passes them to the
 * main analytics service, filling in what a call leaves out.
 */
namespace Orbisk.Vask.Analytic;

/// <summary>The door to the main analytics service.</summary>
public static class GameAnalyticEvent
{
    public static void Event(string eventName, params Field[] param) =>
        Outside.Analytics.DesignEvent(eventName, null, param);

    public static void Event(string eventName, float value) => Outside.Analytics.DesignEvent(eventName, value);

    public static void VirtualEvent(
        FlowType flowType,
        string currency,
        float amount,
        string itemType,
        string? itemId
    ) => Outside.Analytics.ResourceEvent(flowType, currency, amount, itemType, itemId);

    /// <summary>
    /// Sends no score at all, where the other overload sends even a score of 0.
    /// </summary>
    public static void ProgressionEvent(ProgressionStatus status, params string[] parts) => Send(status, parts, null);

    public static void ProgressionEvent(ProgressionStatus status, int value, params string[] parts) =>
        Send(status, parts, value);

    private static void Send(ProgressionStatus status, string[] parts, int? score)
    {
        // An event needs at least one part and carries at most three: of four parts the last is
        // dropped without a warning.
        if (parts.Length == 0)
            Log.Warning("Progression event param is empty.");
        else
            Outside.Analytics.ProgressionEvent(status, [.. parts.Take(3)], score);
    }
}
