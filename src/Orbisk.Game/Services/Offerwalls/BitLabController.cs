using Orbisk.Rest.API;
using Orbisk.Vask.Analytic;

namespace Orbisk;

/// <summary>The survey wall's glue: what the server's totals have grown by since the last reading goes into the pot.</summary>
public sealed class BitLabController : OfferwallGlue, ISingleton
{
    private static DBController Save => DBController.Instance;

    /// <summary>The survey wall's key, a setting.</summary>
    private static string apiKey => Setting.Text("Offerwalls:SurveyKey");

    public void LaunchOfferWall() => Inject<ISurveyWall>().Launch();

    public void RewardCallback(string payout)
    {
        Log.Info($"[BitLabs] on reward callback: {payout}");
        ShowRewardNotice();
        ExpectReward();
    }

    public async Step FetchReward()
    {
        var player = Save.OW_USER_INFO;
        if (!player.IsRegistered)
        {
            Log.Info("[BitLabs] please login first.");
            return;
        }
        var (totals, error) = await new BAL().GetRewardBitLabResponse(player.uuid, player.token, BAL.PackageName);
        if (error is not null || !float.IsFinite(totals.TotalValue + totals.TotalRev))
            return;
        var before = Save.OW_PRODEGE_DATA;
        Save.OW_PRODEGE_DATA = new(totals.TotalValue, totals.TotalRev);
        ReportRevenue("Prodege", totals.TotalRev - before.TotalRevenue, adUnitId: "", adType: "prodege", "bit labs");
        AddToPot(totals.TotalValue - before.TotalVirtualCurrency);
    }

    protected override void RefetchReward() => FetchReward();

    protected override void Start() => StartWall();

    private async Step StartWall()
    {
        await WaitUntil(() =>
            GameAnalyticController.Instance.Remote().IsReceivedRemote && LoginController.Instance.IsLogin
        );
        Inject<ISurveyWall>().Init(apiKey, Save.OW_USER_INFO.uuid, RewardCallback);
        await Delay(1000);
        // The pot's popup belongs to the home screen, so earnings read any sooner would not be shown.
        await WaitUntil(() => Runtime.Current.Scene is not LoadingScene);
        await FetchReward();
    }
}
