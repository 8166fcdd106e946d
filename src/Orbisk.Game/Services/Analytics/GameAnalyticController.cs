/*
 * Starts the analytics service, connects the remote values to its deliveries and to the advert
 * SDK, and reports the session shortly afterwards. Other code reads the values through Remote,
 * which gives out the one object that deliveries update.
 */
using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic.Database;
using Orbisk.Vask.Analytic.RemoteConfig;

namespace Orbisk.Vask.Analytic;

/// <summary>Starts the analytics service and holds the remote values that it delivers.</summary>
public sealed class GameAnalyticController : Node, ISingleton
{
    private readonly GameAnalyticRemoteConfig remoteConfig = new();

    /// <summary>The screen in pixels, as the reports write it.</summary>
    public static string Resolution =>
        $"{Runtime.Current.Host.Device.Info.Width}x{Runtime.Current.Host.Device.Info.Height}";

    public GameAnalyticRemoteConfig Remote() => remoteConfig;

    public void CmEnableAd()
    {
        ApplovinMaxController.Instance.SetTurnOnAd(true);
        ApplovinMaxController.Instance.ShowBanner();
    }

    /// <summary>Opens the list of every remote value.</summary>
    public void UnitTest() => Add(new GameAnalyticRemoteTestUI()).Spawn(remoteConfig.UnitTest());

    protected override void Start()
    {
        var db = new AnalyticsDatabase();
        // Both handlers are attached before Initialize, so a delivery that it sets off cannot come
        // too early for them.
        ApplovinMaxController.OnInitializedEvent += remoteConfig.OnAdSdkInit;
        Outside.Analytics.RemoteConfigsUpdated += remoteConfig.MyOnRemoteConfigsUpdateFunction;
        Outside.Analytics.Initialize(manualSessionHandling: false);
        After(0.5f, () => SendSessionStart(db));
    }

    private static void SendSessionStart(AnalyticsDatabase db)
    {
        GameAnalyticEvent.Event("is_first_open", ("is_first_open", db.IS_FIRST_OPEN ? "true" : "false"));
        // Cleared only after the event above has read it. The setter also stores the value, so the
        // next launch reports "false".
        db.IS_FIRST_OPEN = false;
        GameAnalyticEvent.Event("device_resolution", ("resolution", Resolution));
    }
}
