/*
 * Listens to the web wall from CustomAwake on and passes each reward on twice, as revenue to
 * analytics and as coins to the pot. Closing the wall starts the wait for a reward, whose second
 * look comes back through RefetchReward.
 */
namespace Orbisk;

/// <summary>The web wall's glue: each reward that it reports goes into the pot.</summary>
public sealed class MCOfferwallCallback : OfferwallGlue
{
    private IWebOfferwall Wall => Inject<IWebOfferwall>();

    protected override void CustomAwake()
    {
        Wall.RewardReceived += OnOfferwallReceived;
        Wall.RewardFailed += OnRewardError;
        Wall.Closed += OnOfferwallClosed;
    }

    protected override void RefetchReward() => Wall.CheckReward();

    private static void OnRewardError(Exception error) => Log.Info($"OnRewardError: {error.Message}");

    private void OnOfferwallReceived(OfferwallReward reward)
    {
        Log.Info($"OnOfferwallReceived rev: {reward.totalRevenue}");
        ReportRevenue("MyChip", reward.totalRevenue, Wall.AdUnitId, adType: "offerwall", "my chip");
        Log.Info($"OnOfferwallReceived virtual currency: {reward.virtualCurrencyReward}");
        // Comes after the revenue report and also cancels the pending notice of a late reward.
        AddToPot(reward.virtualCurrencyReward);
    }

    private void OnOfferwallClosed()
    {
        ShowRewardNotice();
        Log.Info("OnOfferwallClosed");
        ExpectReward();
    }
}
