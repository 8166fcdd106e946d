using Orbisk.Vask.Analytic;

namespace Orbisk;

/// <summary>The analytics services, for senders that are not nodes and so cannot inject them.</summary>
public static class Outside
{
    public static IAnalyticsService Analytics => Bound.Resolve<IAnalyticsService>();
    public static ISecondAnalyticsService SecondAnalytics => Bound.Resolve<ISecondAnalyticsService>();
    public static IAttributionService Attribution => Bound.Resolve<IAttributionService>();

    private static Container Bound => Runtime.Current.Persistent.Container;
}
