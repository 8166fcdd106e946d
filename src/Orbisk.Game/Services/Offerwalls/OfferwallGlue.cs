using Orbisk.Vask.Analytic;

namespace Orbisk;

/// <summary>What both walls share: the notices, the second look for a reward, and the pot that earnings go into.</summary>
public abstract class OfferwallGlue : Node
{
    private Tween? refetch;
    private Tween? waitingNotice;

    protected abstract void RefetchReward();

    /// <summary>Says that coins are coming.</summary>
    protected static void ShowRewardNotice() =>
        OfferwallNotificationSystem.Instance.Show(
            true,
            "Reward is on the way!",
            "Coins for completed offers will be available soon."
        );

    /// <summary>Looks for the coins in 5 s, and apologises if 5 minutes bring none.</summary>
    protected void ExpectReward()
    {
        refetch?.Kill();
        waitingNotice?.Kill();
        refetch = After(5, RefetchReward);
        waitingNotice = After(300, ShowNotificationWhenRewardIsNotCall);
    }

    /// <summary>Earnings that arrive away from the home screen wait in the pot for the next that arrive there.</summary>
    protected void AddToPot(double coins)
    {
        DBController.Instance.OW_VC_DATA += coins;
        if (SceneController.Instance.ActiveScene == SceneType.MainMenu)
            OfferwallRewardPopup.Existing?.Show();
        waitingNotice?.Kill();
    }

    protected static void ReportRevenue(
        string adPlatform,
        double revenue,
        string adUnitId,
        string adType,
        string networkName
    )
    {
        Outside.Attribution.AdRevenue(adPlatform, "USD", revenue, adUnitId, "offerwall", networkName);
        GameAnalyticEvent.Event(
            "impression",
            ("revenue", revenue),
            ("currency", "USD"),
            ("adUnitId", adUnitId),
            ("adType", adType),
            ("networkName", networkName)
        );
    }

    private static void ShowNotificationWhenRewardIsNotCall() =>
        OfferwallNotificationSystem.Instance.Show(
            false,
            "Your reward is still being verified.",
            "Some offers may take longer to process."
        );
}
