using Orbisk.GamePlay.Event;

namespace Orbisk.MainMenuBar;

// The popups that open by themselves on arrival, each waiting for the one before.
public sealed partial class MainMenuBarController
{
    private static readonly RunLocal<int> CompletedChains = new(() => 0);

    /// <summary>Home entries of this run whose chain ran to its end.</summary>
    public static ref int CountOpenHomeScene => ref CompletedChains.Value;

    public bool IsChainRunning { get; private set; }

    protected override void OnDisable()
    {
        if (IsChainRunning)
            Log.Info("[CheckAutoShow] Canceled");
    }

    private async Step CheckAutoShow()
    {
        IsChainRunning = true;
        try
        {
            await Delay(100);
            await CollectItemController.Instance.ShowHeaderTop();
            if (IsAlive)
                await posItemMain.CheckCollectItem();
            await Delay(200);
            await ShowOffers();
            CountOpenHomeScene++;
        }
        finally
        {
            IsChainRunning = false;
        }
    }

    private async Step ShowOffers()
    {
        var packs = PopupMainController.Instance;
        await OfferEvent(DailyLoginController.Instance);
        if (packs.IsBeginerPopupDue && await OfferPack(packs.CheckShowBeginerPopup))
            await Delay(200);
        await OfferBalloonFestival();
        await OfferEvent(BattlePassController.Instance);
        if (CountOpenHomeScene >= 1 && CountOpenHomeScene % 5 == 0 && packs.IsBonusPopupDue)
            await OfferPack(packs.CheckShowBonusPopup);
        await OfferRace();
        if (
            DBController.Instance.INTER_COUNT >= GameConfig.INTER_COUNT_START_SHOW_NOADS
            && IngameData.COUNT_INTER % GameConfig.INTER_COUNT_SHOW_NOADS == 0
            && !PopupNoadsController.Owned.Any()
        )
            await ShowNoadsAffterInterEnd();
        if (DBController.Instance.LEVEL == 7)
        {
            await Delay(500);
            await ScreenIsFree();
            InAppReviewController.Instance.ReviewRequest();
        }
    }

    private async Step<bool> OfferPack(Func<bool> checkShow)
    {
        await ScreenIsFree();
        bool isShown = checkShow();
        await WaitUntil(() => !PopupMainController.Instance.IsShowingPopup);
        return isShown;
    }

    private async Step ShowNoadsAffterInterEnd()
    {
        var popups = PopupNoadsController.Instance;
        await ScreenIsFree();
        popups.ShowPopup(PopupType.PopupNoadsBundle);
        await WaitUntil(() => !popups.IsShowingPopup);
        Log.Info($"PopupNoadsController.Instance.IsShowingPopup: {popups.IsShowingPopup}");
        await Delay(200);
    }

    private async Step OfferEvent(LiveEventController liveEvent)
    {
        if (!liveEvent.IsAutoShowPopup)
            return;
        await ScreenIsFree();
        if (liveEvent.CheckAutoShow())
            await WaitUntil(() => !liveEvent.IsShowingPopup);
    }

    /// <summary>The race's own opening clears its flag.</summary>
    private async Step OfferRace()
    {
        var race = JungleChasingController.Instance;
        if (!race.IsAutoShowPopup)
            return;
        await ScreenIsFree();
        race.ShowPopup();
        await WaitUntil(() => !race.IsShowingPopup);
    }

    private async Step OfferBalloonFestival()
    {
        var festival = BalloonFesController.Instance;
        if (CountOpenHomeScene == 0 || CountOpenHomeScene % 6 != 0 || !festival.IsUnlocked())
            return;
        await ScreenIsFree();
        festival.Show();
        await WaitUntil(() => !festival.IsShowingPopup);
    }

    /// <summary>
    /// The player is free to act while the chain runs. Await this before each popup that is due, so that nothing opens
    /// over a popup that they opened, or over the rewards that the last one paid. A chain with nothing due never waits.
    /// </summary>
    private Step ScreenIsFree() =>
        WaitUntil(() => Runtime.Current.Input.ControlAt(currentItembar!.CanvasPosition) == currentItembar);
}
