using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic;
using Orbisk.Vask.Analytic.RemoteConfig;

namespace Orbisk;

/// <summary>The advert policy: when the banner shows and which level ends earn an interstitial.</summary>
public sealed class AdsController : Node, ISingleton
{
    /// <summary>The strip at the bottom of the canvas that the banner takes in a level.</summary>
    public const float BannerHeight = 130;

    private bool isShowBanner;
    private RemoteAds remoteAds = new(0, 0, 0, 0, 0, 0);

    private static ApplovinMaxController Wrapper => ApplovinMaxController.Instance;
    private static GameAnalyticRemoteConfig Remote => GameAnalyticController.Instance.Remote();

    /// <summary>Takes up the current cadence and applies its banner rule. Called as a level starts.</summary>
    public void StartAdByLevel()
    {
        GetValueRemoteAds();
        isShowBanner = DBController.Instance.LEVEL >= remoteAds.Banner;
        Log.Info(isShowBanner ? "ShowBanner" : "HideBanner");
        if (isShowBanner)
            ShowBanner();
        else
            HideBanner();
    }

    public bool IsShowBanner() => isShowBanner;

    public void ShowBanner()
    {
        if (isShowBanner)
            Wrapper.ShowBanner();
    }

    public void HideBanner() => Wrapper.HideBanner();

    /// <summary>Decides on the interstitial. A yes is used up: it resets the counter, or starts the pause after a loss.</summary>
    public bool IsShowInterEnd(LevelStatus levelStatus)
    {
        int level = DBController.Instance.LEVEL;
        int every =
            level >= remoteAds.LevelSecond ? remoteAds.WinSecond
            : level >= remoteAds.LevelFirst ? remoteAds.WinFirst
            : 0;
        if (every == 0 || IngameData.GAME_PLAY_WIN_COUNT % every != 0)
            return false;
        if (levelStatus == LevelStatus.Win)
        {
            IngameData.GAME_PLAY_WIN_COUNT = 0;
            return true;
        }
        var now = Time.LocalNow.DateTime;
        if ((now - IngameData.DATE_TIME_OLD_LOSE).TotalSeconds < remoteAds.LoseTime)
            return false;
        IngameData.DATE_TIME_OLD_LOSE = now;
        return true;
    }

    /// <summary>Answers exactly once, whether or not an advert was shown.</summary>
    public void ShowInterEndgame(LevelStatus levelStatus, Action<ShowAdResult>? onComplete)
    {
        if (!IsShowInterEnd(levelStatus))
        {
            onComplete?.Invoke(ShowAdResult.Unknown);
            return;
        }
        Log.Info("Show Inter Endgame");
        Wrapper.ShowInterstitial(
            result =>
            {
                DBController.Instance.INTER_COUNT++;
                IngameData.COUNT_INTER++;
                onComplete?.Invoke(result);
            },
            ""
        );
    }

    /// <summary>Exactly one callback runs. The reward comes while the advert is still up and the game is halted.</summary>
    /// <param name="placement">Ignored: the placement is the name of <paramref name="rewardAdsPos"/>.</param>
    public void ShowReward(
        RewardAdsPos rewardAdsPos,
        Action? onComplete = null,
        Action? notComplete = null,
        Action? onAdNotReady = null,
        string? placement = null
    ) => Wrapper.ShowRewardedAd(onComplete, notComplete, onAdNotReady, $"{rewardAdsPos}");

    public void CheckFocusAdsShow() =>
        Wrapper.SetFocusAd(
            Remote is { IsAdOn: true, FocusAd: true, LevelToShowAdsFocus: > 0 }
                && DBController.Instance.GAMEPLAY_COUNT >= Remote.LevelToShowAdsFocus
        );

    public void ShowInAppReview()
    {
        if (Remote.NumToShowReview > 0 && IngameData.GAME_PLAY_WIN_COUNT % Remote.NumToShowReview == 0)
            InAppReviewController.Instance.ReviewRequest();
    }

    private void GetValueRemoteAds()
    {
        var delivered = RemoteAds.Parse(Remote.RemoteAds);
        remoteAds = delivered ?? RemoteAds.Parse(GameConfig.REMOTE_ADS)!;
        Log.Info($"<color=yellow>Remote {(delivered is null ? "local" : "load")} ads: </color>{remoteAds}");
    }
}
