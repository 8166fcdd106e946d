namespace Orbisk.Vask.Ad;

/// <summary>The service that supplies adverts. Every event arrives on the main thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    /// <summary>An advert of any unit has earned its revenue.</summary>
    event Action<AdInfo>? Impression;

    void Initialize(string key, bool doNotSell);
    void SetUserId(string userId);
    void SetHasUserConsent(bool hasConsent);
    IFullScreenAd CreateFullScreen(AdFormat format, string unitId);

    /// <summary>A banner or a medium rectangle. It starts hidden and keeps itself loaded.</summary>
    IAdView CreateView(AdFormat format, string unitId, AdPosition position);
    void ShowDebugger();
}

public interface IAdUnit
{
    event Action<AdInfo>? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? RevenuePaid;
}

/// <summary>A show ends in <see cref="DisplayFailed"/>, or in <see cref="Displayed"/> and then <see cref="Hidden"/>.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action<AdInfo>? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action<AdInfo>? RewardReceived;
    event Action<AdInfo>? Hidden;

    bool IsReady { get; }

    void Load();
    void Show(string? placement);
}

public interface IAdView : IAdUnit
{
    string? Placement { get; set; }

    /// <summary>Spans the screen's width instead of keeping the standard one.</summary>
    bool IsAdaptive { set; }
    Color BackgroundColor { set; }

    /// <summary>Where it lies on the canvas.</summary>
    Rect Layout { get; }

    void Show();
    void Hide();
}

public enum AdFormat
{
    AppOpen,
    Interstitial,
    Rewarded,
    Banner,
    Mrec,
}

public enum AdPosition
{
    Top,
    Centered,
    Bottom,
}

public enum AdErrorCode
{
    NoFill = 1,
    NotReady = 2,
    DisplayFailed = 3,
}

/// <param name="Revenue">US dollars.</param>
public sealed record AdInfo(
    string UnitId,
    AdFormat Format,
    string NetworkName,
    string? Placement,
    string NetworkPlacement,
    double Revenue,
    string RevenuePrecision,
    long LatencyMillis
);

/// <param name="NetworkResponses">What each network that was asked answered, in order.</param>
public sealed record AdError(
    AdErrorCode Code,
    string Message,
    long LatencyMillis,
    IReadOnlyList<string> NetworkResponses
);
