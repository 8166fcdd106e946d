using Orbisk.Vask.Ad.Consent;
using Orbisk.Vask.Ad.Utils;
using Orbisk.Vask.Database;

namespace Orbisk.Vask.Ad;

/// <summary>
/// The game's wrapper over the advert network. This file starts it: the network, then consent, then the units. A format
/// whose unit id is not set is left out.
/// </summary>
public sealed partial class ApplovinMaxController : Node, ISingleton
{
    private static readonly RunLocal<bool> Initialized = new(() => false);
    private static readonly RunLocal<Action?> InitializedListeners = new(() => null);

    private readonly string bannerAdUnitId = Setting.Text("Ads:Units:Banner");
    private readonly string interstitialAdUnitId = Setting.Text("Ads:Units:Interstitial");
    private readonly string rewardAdUnitId = Setting.Text("Ads:Units:Rewarded");
    private readonly string openAdUnitId = Setting.Text("Ads:Units:AppOpen");
    private readonly string mrecAdUnitId = Setting.Text("Ads:Units:Mrec");
    private readonly string apiKey = Setting.Text("Ads:Key");
    private readonly bool useBannerAdaptive = Setting.Flag("Ads:UseBannerAdaptive");
    private readonly AdPosition bannerPosition = Setting.Choice("Ads:BannerPosition", AdPosition.Bottom);
    private readonly string bannerPlacement = Setting.Text("Ads:BannerPlacement");
    private readonly AdPosition mrecPosition = Setting.Choice("Ads:MrecPosition", AdPosition.Centered);
    private readonly string mrecPlacement = Setting.Text("Ads:MrecPlacement");
    private readonly bool doNotSell = Setting.Flag("Ads:DoNotSell");

    /// <summary>Adverts start switched off, and wait for the remote switch.</summary>
    private readonly bool asyncWithRemote = Setting.Flag("Ads:AsyncWithRemote", otherwise: true);
    private readonly bool underAgeOfConsent = Setting.Flag("Ads:Consent:UnderAge");

    /// <summary>Hashed ids of the devices that the consent service treats as test devices.</summary>
    private readonly List<string> lstDeviceTest =
    [
        .. Setting.Text("Ads:Consent:TestDevices").Split(',', StringSplitOptions.RemoveEmptyEntries),
    ];
    private readonly DebugGeography debugGeography = Setting.Choice(
        "Ads:Consent:DebugGeography",
        DebugGeography.Disabled
    );
    private MonetDatabase db = null!;

    private Inform inform = null!;
    private ConsentDialog? consentDialog;
    private bool exceptFocusAd;

    /// <summary>Consent is settled and the units are set up.</summary>
    public static bool IsInitialized => Initialized.Value;

    public static ref Action? OnInitializedEvent => ref InitializedListeners.Value;

    public bool isTurnOnAd { get; private set; }

    /// <summary>The player owns a no-ads product. It stops neither the banner nor rewarded adverts.</summary>
    public bool isNoAd { get; private set; }

    /// <summary>An app-open advert may show when the window regains the focus.</summary>
    public bool enableFocusAd { get; private set; }

    private IAdNetwork Network => Inject<IAdNetwork>();

    /// <summary>Why adverts that the player did not ask for may not show now; Unknown when they may.</summary>
    private ShowAdResult Refusal =>
        (isNoAd ? ShowAdResult.BuyNoAd : 0)
        | (isTurnOnAd ? 0 : ShowAdResult.SetTurnOnAdFalse)
        | (IsInitialized ? 0 : ShowAdResult.NotInitialized);

    /// <summary>Opens the page that shows each unit's state.</summary>
    public static void ShowTestSuit()
    {
        if (IsInitialized)
            ApplovinMaxController.Instance.Network.ShowDebugger();
    }

    public void SetFocusAd(bool enable) => enableFocusAd = enable;

    public void SetIsNoAd(bool value) => isNoAd = value;

    public void SetTurnOnAd(bool value) => isTurnOnAd = value;

    /// <summary>Skips the next chance of an app-open advert.</summary>
    public void EnableExceptFocusAd() => exceptFocusAd = true;

    public void OnInitSdk(bool hasConsent)
    {
        if (IsInitialized)
            return;
        Network.SetHasUserConsent(hasConsent);
        InitAdsBeforeSdkInit();
    }

    protected override void CustomAwake()
    {
        Initialized.Value = false;
        // Made here, so that a first launch has its advert user id before the network starts.
        db = new();
        Network.Initialized += AskForConsent;
        Network.Initialize(apiKey, doNotSell);
        isTurnOnAd = !asyncWithRemote;
        LoadInform();
        Runtime.Current.Input.FocusChanged += OnApplicationFocus;
    }

    protected override void Start() => Outside.Analytics.SubscribeToImpressions(Network);

    private void LoadInform()
    {
        inform = Add(Inform.InformCanvas()).Named("[InformMax]");
        EnableCoverBanner(false);
    }

    private void AskForConsent()
    {
        Log.Info("MAX SDK Initialized");
        Network.SetUserId(db.UUID);
        Log.Info($"===================> uuid: {db.UUID}");
        consentDialog = Add(new ConsentDialog(underAgeOfConsent, OnInitSdk, lstDeviceTest, debugGeography));
    }

    private void InitAdsBeforeSdkInit()
    {
        Log.Info("===== InitAdsBeforeSdkInit");
        InitializeOpenAd();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeMRecAds();
        Initialized.Value = true;
        Log.Info("===== InitAdsBeforeSdkInit 2");
        OnInitializedEvent?.Invoke();
    }
}
