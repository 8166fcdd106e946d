using System.Globalization;
using Orbisk.Vask.Ad;

namespace Orbisk.Vask.Analytic.RemoteConfig;

/// <summary>The values that can be changed without a release. They are not stored: each launch starts from these.</summary>
public sealed class GameAnalyticRemoteConfig
{
    public int GameplayToShowInterAd { get; private set; } = 1;
    public bool FocusAd { get; private set; }
    public bool IsAdOn { get; private set; } = true;
    public int NumToShowReview { get; private set; } = 5;
    public int LevelToShowInter { get; private set; } = 2;
    public int LevelToShowAdsFocus { get; private set; } = 5;

    /// <summary>Multiplies every level's time.</summary>
    public float PercentLevelTime { get; private set; } = 1;
    public int RevivePrice { get; private set; } = 900;
    public int BoosterPrice { get; private set; } = 900;

    /// <summary>The advert cadence, as JSON.</summary>
    public string RemoteAds { get; private set; } = GameConfig.REMOTE_ADS;

    /// <summary>Which no-ads popup is offered. It is never delivered.</summary>
    public int Noads { get; set; } = 1;

    /// <summary>A delivery has gone through completely.</summary>
    public bool IsReceivedRemote { get; private set; }

    /// <exception cref="FormatException">The text is not a plain, finite value of the type.</exception>
    public static T CastVale<T>(string text)
        where T : IParsable<T> =>
        // Left to itself, parsing would read the decimal comma of "1,5" as a group separator and give 15.
        typeof(T) == typeof(float)
        && (text.Contains(',') || !float.IsFinite(float.Parse(text, CultureInfo.InvariantCulture)))
            ? throw new FormatException($"'{text}' is not a plain number.")
            : T.Parse(text, CultureInfo.InvariantCulture);

    public void OnAdSdkInit()
    {
        ApplovinMaxController.Instance.SetTurnOnAd(IsAdOn);
        if (IsAdOn)
            ApplovinMaxController.Instance.SetFocusAd(FocusAd);
    }

    /// <summary>Takes a delivery. A value that does not convert ends it; what came before that value stays.</summary>
    public void MyOnRemoteConfigsUpdateFunction()
    {
        RemoteAds = Read<string>("ad_flow", GameConfig.REMOTE_ADS, " --- remoteAds");
        RevivePrice = Read<int>("revive", "900", " --- revivePrice");
        BoosterPrice = Read<int>("booster", "900", " --- revivePrice");
        GameplayToShowInterAd = Read<int>("inter_end", "1");
        FocusAd = Read<bool>("focus_ad", "false");
        IsAdOn = Read<bool>("turn_on_ads", "false");
        NumToShowReview = Read<int>("show_review", "5");
        LevelToShowInter = Read<int>("lvl_on_inter", "2", " --- lvlOnInter");
        PercentLevelTime = Read<float>("time_multi", "1", " --- lvlOnInter");
        LevelToShowAdsFocus = Read<int>("lv_ad_focus", "5", " --- lvlAdFocus");
        OnAdSdkInit();
        IsReceivedRemote = true;
    }

    public List<UnitTestItem> UnitTest() =>
        [
            .. GetType()
                .GetProperties()
                .Select(property => new UnitTestItem(property.Name, $"{property.GetValue(this)}")),
        ];

    private static T Read<T>(string key, string defaultText, string suffix = "")
        where T : IParsable<T>
    {
        try
        {
            return CastVale<T>(Outside.Analytics.GetRemoteValue(key, defaultText));
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"Can not cast string to int \n Detail: {e.Message}{suffix}", e);
        }
    }
}

public sealed record UnitTestItem(string name, string value);
