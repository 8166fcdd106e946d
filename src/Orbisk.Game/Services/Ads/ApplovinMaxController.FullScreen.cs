/*
 * Runs the full-screen adverts from load to dismissal. Each Initialize method creates its format's
 * unit, attaches the handlers and asks for the first load; a Show method then stores the caller's
 * callback and starts the advert, and the unit's events answer it later. Take empties a callback
 * field as it reads it, which keeps an answer from being given twice. Interstitials can also run
 * behind a cover, as do the app-open adverts shown when the app regains focus. The fields are
 * shared between the Show methods and the handlers.
 */
using Orbisk.Vask.Analytic;

namespace Orbisk.Vask.Ad;

// Interstitial, rewarded and app-open adverts. Each format has one waiting caller at most, who is answered once.
public sealed partial class ApplovinMaxController
{
    /// <summary>
    /// Stays null while its ad unit id is empty. The format then counts as unavailable, and loading
    /// it does nothing.
    /// </summary>
    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewarded;
    private IFullScreenAd? openAd;
    /// <summary>
    /// Failed loads in a row. It sets the wait before the next try and returns to 0 once a load
    /// succeeds.
    /// </summary>
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private Action<ShowAdResult>? OnInterAdCompleted;
    /// <summary>
    /// The caller of the covered way. It is kept apart from OnInterAdCompleted, which holds
    /// CloseInform meanwhile, and is answered once the cover has closed.
    /// </summary>
    private Action<ShowAdResult>? onInterstitialScreenTextCompleted;
    private Action<ShowAdResult>? OnOpenAdShowComplete;
    private Action? OnRewardAdCompleted;
    private Action? OnRewardedAdNotEarn;
    private Action? OnRewardedAdNotShown;
    /// <summary>
    /// Set when the reward arrives and read on dismissal, to tell an earned advert from one that
    /// was skipped.
    /// </summary>
    private bool isRewardAdCompleted;
    /// <summary>
    /// Kept for the click report, which is sent from a handler that is not given the placement.
    /// </summary>
    private string? rewardPlacement;

    /// <summary>Real time at which the current interstitial or rewarded advert was shown.</summary>
    private double spentWatchAdTime;

    public bool IsInterstitialAvailable() => IsInitialized && interstitial is { IsReady: true };

    public bool IsRewardAdAvailable() => IsInitialized && rewarded is { IsReady: true };

    public bool IsOpenAdAvailable() => IsInitialized && openAd is { IsReady: true };

    public void LoadInterstitial() => interstitial?.Load();

    public void LoadRewardedAd() => rewarded?.Load();

    /// <summary>
    /// A refusal is answered at once. Otherwise the answer is Completed on dismissal, or
    /// AdNotAvailable if the advert fails to display.
    /// </summary>
    public void ShowInterstitial(Action<ShowAdResult>? result, string? placement = null)
    {
        if (RefuseInterstitial(result))
            return;
        (OnInterAdCompleted, exceptFocusAd, spentWatchAdTime) = (result, true, Time.Realtime);
        interstitial!.Show(placement);
    }

    /// <summary>
    /// Checks before opening the cover, so that a refusal never shows it. ShowInterstitial checks
    /// again once the cover is up; a refusal at that point still goes through CloseInform, so the
    /// cover closes and the caller is answered.
    /// </summary>
    public void ShowInterstitialWithScreenText(Action<ShowAdResult>? result, string? placement = null)
    {
        if (RefuseInterstitial(result))
            return;
        (onInterstitialScreenTextCompleted, exceptFocusAd) = (result, true);
        BehindCover(() => ShowInterstitial(CloseInform, placement));
    }

    /// <summary>
    /// With nothing ready, onAdNotReady runs at once; it also runs if the display fails. Otherwise
    /// onReward runs when the reward arrives, or onNotReward when the advert is dismissed without
    /// one.
    /// </summary>
    public void ShowRewardedAd(Action? onReward, Action? onNotReward, Action? onAdNotReady, string? placement = null)
    {
        Log.Info($"IsInitialized: {IsInitialized}");
        rewardPlacement = placement;
        if (!IsRewardAdAvailable())
        {
            onAdNotReady?.Invoke();
            return;
        }
        (OnRewardAdCompleted, OnRewardedAdNotEarn, OnRewardedAdNotShown) = (onReward, onNotReward, onAdNotReady);
        (exceptFocusAd, spentWatchAdTime) = (true, Time.Realtime);
        rewarded!.Show(placement);
        Tracking.TrackingStartRewardAds(true, "", rewardAdUnitId, placement);
    }

    /// <summary>
    /// Answers Unknown for a refusal without passing on the reason, unlike the interstitials.
    /// </summary>
    public void ShowOpenAdIfAvailable(Action<ShowAdResult>? result, string? placement = null)
    {
        if (Refusal != ShowAdResult.Unknown)
            result?.Invoke(ShowAdResult.Unknown);
        else if (IsOpenAdAvailable())
        {
            OnOpenAdShowComplete = result;
            openAd!.Show(placement);
        }
        else
        {
            result?.Invoke(ShowAdResult.AdNotAvailable);
            // A failed load of this format sets no retry timer, so this request gives a later call
            // its chance.
            openAd?.Load();
        }
    }

    private static TrackingController Tracking => TrackingController.Instance;

    /// <summary>
    /// Swaps in null before the caller runs. A second event then finds nobody to answer, and a
    /// callback that starts another advert can store a new caller without having it wiped.
    /// </summary>
    private static T? Take<T>(ref T? caller)
        where T : Delegate => Interlocked.Exchange(ref caller, null);

    /// <summary>
    /// True means refused, and the caller has already been answered. Combined reasons are passed on
    /// whole: BuyNoAd with NotInitialized arrives as 2 + 4 = 6. With no reason but no advert ready,
    /// the answer is AdNotAvailable.
    /// </summary>
    private bool RefuseInterstitial(Action<ShowAdResult>? result)
    {
        if (Refusal == ShowAdResult.Unknown && IsInterstitialAvailable())
            return false;
        result?.Invoke(Refusal == ShowAdResult.Unknown ? ShowAdResult.AdNotAvailable : Refusal);
        return true;
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        // The return from an interstitial or rewarded advert also brings focus back. The flag set
        // when it was shown is used up here, so that this return does not open an app-open advert
        // on top.
        if (exceptFocusAd)
            exceptFocusAd = false;
        else if (enableFocusAd && Refusal == ShowAdResult.Unknown && IsOpenAdAvailable())
            BehindCover(() => ShowOpenAdIfAvailable(CloseInform));
    }

    /// <summary>
    /// The advert starts one frame after the cover reports that it is open.
    /// </summary>
    private void BehindCover(Action show) => inform.Open(() => NextFrame().OnCompleted(show));

    /// <summary>
    /// Also ends the app-open adverts shown on focus. Nobody waits in the field then, so only the
    /// cover closes.
    /// </summary>
    private void CloseInform(ShowAdResult result) =>
        inform.Close(() => Take(ref onInterstitialScreenTextCompleted)?.Invoke(result));

    /// <summary>Waits 2, 4, 8 and so on up to 64 seconds.</summary>
    private void RetryLater(IFullScreenAd ad, int attempt) => After(1 << Math.Min(6, attempt), ad.Load);

    /// <summary>
    /// Handlers are attached before the first load at the end, so that none of its events is
    /// missed. After that the unit keeps itself stocked: dismissal and failed display load the next
    /// advert, and a failed load tries again later.
    /// </summary>
    private void InitializeInterstitialAds()
    {
        if (interstitialAdUnitId == "")
            return;
        var unit = interstitial = Network.CreateFullScreen(AdFormat.Interstitial, interstitialAdUnitId);
        unit.Loaded += ad =>
        {
            Log.Info("Interstitial loaded");
            Report(AdAction.Loaded);
            MobileAnalytic.LoadedLatency(ad);
            interstitialRetryAttempt = 0;
        };
        unit.LoadFailed += error =>
        {
            Log.Info($"Interstitial failed to load with error code: {error.Code}");
            Report(AdAction.FailedShow);
            MobileAnalytic.LoadFailedLatency(interstitialAdUnitId, "Interstitials", error);
            // Raised before use, so the first failure passes 1 and waits 1 << 1 = 2 seconds; from
            // the sixth on the wait stays at 64.
            RetryLater(unit, ++interstitialRetryAttempt);
        };
        unit.Displayed += _ =>
        {
            Report(AdAction.Show);
            MobileAnalytic.WatchCount(++db.WATCH_AD_NUM_ALL_GAME_LIFE);
        };
        unit.DisplayFailed += error =>
        {
            Log.Info($"Interstitial failed to display with error code: {error.Code}");
            Report(AdAction.FailedShow);
            unit.Load();
            Take(ref OnInterAdCompleted)?.Invoke(ShowAdResult.AdNotAvailable);
        };
        unit.Clicked += ad =>
        {
            Tracking.TrackingAdClicked("", "interstitial", ad.UnitId);
            Log.Info("inter clicked event.");
            Report(AdAction.Clicked);
        };
        // The caller is answered before the next load is requested. The watch time is the real
        // time since ShowInterstitial stored its start.
        unit.Hidden += ad =>
        {
            Log.Info("Interstitial dismissed");
            Take(ref OnInterAdCompleted)?.Invoke(ShowAdResult.Completed);
            MobileAnalytic.WatchTime(ad, Time.Realtime - spentWatchAdTime);
            unit.Load();
        };
        unit.RevenuePaid += _ => Log.Info("inter revenue paid event.");
        unit.RevenuePaid += MobileAnalytic.Revenue;
        unit.Load();

        void Report(AdAction action) => MobileAnalytic.AdEvent(action, AdFormat.Interstitial, interstitialAdUnitId);
    }

    /// <summary>
    /// Follows the interstitial's cycle, but spreads the outcome over three callbacks and a flag
    /// that links the reward to the dismissal.
    /// </summary>
    private void InitializeRewardedAds()
    {
        if (rewardAdUnitId == "")
            return;
        var unit = rewarded = Network.CreateFullScreen(AdFormat.Rewarded, rewardAdUnitId);
        unit.Loaded += ad =>
        {
            Log.Info("Rewarded ad loaded");
            Report(AdAction.Loaded);
            MobileAnalytic.LoadedLatency(ad);
            rewardedRetryAttempt = 0;
        };
        unit.LoadFailed += error =>
        {
            Tracking.TrackingStartRewardAds(false, "", rewardAdUnitId, "");
            Log.Info($"Rewarded ad failed to load with error code: {error.Code}");
            MobileAnalytic.LoadFailedLatency(rewardAdUnitId, "Rewarded", error);
            Report(AdAction.FailedShow);
            RetryLater(unit, ++rewardedRetryAttempt);
        };
        unit.Displayed += _ =>
        {
            Log.Info("Rewarded ad displayed");
            Report(AdAction.Show);
        };
        unit.DisplayFailed += error =>
        {
            Log.Info($"Rewarded ad failed to display with error code: {error.Code}");
            Report(AdAction.FailedShow);
            unit.Load();
            Take(ref OnRewardedAdNotShown)?.Invoke();
        };
        unit.Clicked += ad =>
        {
            Tracking.TrackingAdClicked(rewardPlacement, "reward", ad.UnitId);
            Log.Info("Rewarded ad clicked");
            Report(AdAction.Clicked);
        };
        unit.RewardReceived += _ =>
        {
            isRewardAdCompleted = true;
            Log.Info("Rewarded ad received reward");
            Take(ref OnRewardAdCompleted)?.Invoke();
            Report(AdAction.RewardReceived);
            // A rewarded advert counts as watched when its reward arrives, an interstitial as soon
            // as it is displayed. Both raise the same saved count.
            MobileAnalytic.WatchCount(++db.WATCH_AD_NUM_ALL_GAME_LIFE);
        };
        unit.Hidden += ad =>
        {
            Log.Info("Rewarded ad dismissed");
            unit.Load();
            // Without a reward by now, the player closed the advert early: the failure is tracked
            // and the caller told.
            if (!isRewardAdCompleted)
            {
                Tracking.TrackingRewardAdFailed($"{ad.Format}", ad.UnitId);
                Take(ref OnRewardedAdNotEarn)?.Invoke();
            }
            MobileAnalytic.WatchTime(ad, Time.Realtime - spentWatchAdTime);
            // Cleared only after the check above, so that the next advert starts out as not
            // earned.
            isRewardAdCompleted = false;
        };
        unit.RevenuePaid += MobileAnalytic.Revenue;
        unit.Load();

        void Report(AdAction action) => MobileAnalytic.AdEvent(action, AdFormat.Rewarded, rewardAdUnitId);
    }

    /// <summary>
    /// The app-open format reports to the log, latency, click and revenue tracking, but sends no
    /// AdEvent. Its caller gets Completed on dismissal or AdNotAvailable on a failed display.
    /// </summary>
    private void InitializeOpenAd()
    {
        if (openAdUnitId == "")
            return;
        var unit = openAd = Network.CreateFullScreen(AdFormat.AppOpen, openAdUnitId);
        unit.Loaded += _ => Log.Info("open ad loaded event.");
        unit.Loaded += MobileAnalytic.LoadedLatency;
        unit.LoadFailed += error =>
        {
            Log.Info($"open ad load failed event with code {error.Code}: {error.Message}");
            MobileAnalytic.LoadFailedLatency(openAdUnitId, "AppOpen", error);
        };
        unit.Displayed += _ => Log.Info("open ad displayed event.");
        unit.DisplayFailed += _ =>
        {
            Log.Info("open ad display failed event.");
            Take(ref OnOpenAdShowComplete)?.Invoke(ShowAdResult.AdNotAvailable);
        };
        unit.Clicked += ad =>
        {
            Log.Info("open ad click event.");
            Tracking.TrackingAdClicked("", "open_ad", ad.UnitId);
        };
        unit.Hidden += _ =>
        {
            Log.Info("open ad close event.");
            Take(ref OnOpenAdShowComplete)?.Invoke(ShowAdResult.Completed);
            unit.Load();
        };
        unit.RevenuePaid += _ => Log.Info("open ad revenue paid event.");
        unit.RevenuePaid += MobileAnalytic.Revenue;
        unit.Load();
    }
}
