/*
 * Sets up the banner and the medium rectangle, and shows, hides and places them for the game.
 * InitAdsBeforeSdkInit calls the two Initialize methods once consent is settled, and until then
 * both views are null, so show and hide calls do nothing. The handlers attached there pass load,
 * click and revenue events on to the analytics. The banner is shown together with a backdrop that
 * belongs to the cover widget, while the rectangle has a ready flag that its load events keep up
 * to date.
 */
using Orbisk.Vask.Analytic;

namespace Orbisk.Vask.Ad;

// The banner and the medium rectangle, which the network reloads by itself.
public sealed partial class ApplovinMaxController
{
    private IAdView? banner;
    private IAdView? mrec;
    /// <summary>
    /// Follows the latest load result: a load sets it, and a failed load clears it again.
    /// </summary>
    private bool isMrecReady;

    public void ShowBanner()
    {
        // Ownership of a no-ads product is not checked here, unlike in ShowMREC, which goes by
        // Refusal.
        if (!isTurnOnAd || banner is null)
            return;
        EnableCoverBanner(true);
        banner.Show();
    }

    public void HideBanner()
    {
        // Nothing is left showing by an early return, since LoadInform has already switched the
        // backdrop off.
        if (!IsInitialized)
            return;
        EnableCoverBanner(false);
        banner?.Hide();
    }

    public void EnableCoverBanner(bool enable)
    {
        Log.Info($"enable cover banner: {enable}");
        inform.SetBannerCoverActive(enable);
    }

    /// <summary>
    /// A call made before the banner exists is dropped, and the banner then starts with the
    /// configured placement.
    /// </summary>
    public void SetBannerPlacement(string placement) => banner?.Placement = placement;

    public Rect LayoutOfBanner() => banner?.Layout ?? default;

    public Rect LayoutOfMrec() => mrec?.Layout ?? default;

    /// <summary>
    /// Tells whether an advert is loaded, not whether it may show: ShowMREC can still refuse when
    /// adverts are off or the player owns no-ads.
    /// </summary>
    public bool IsMrecAvailable() => IsInitialized && isMrecReady;

    public void ShowMREC(string? placement = null)
    {
        if (Refusal != ShowAdResult.Unknown || mrec is null)
            return;
        // A given placement stays on the view, so ShowMREC("shop") followed by ShowMREC() shows
        // under "shop" both times.
        mrec.Placement = placement ?? mrec.Placement;
        mrec.Show();
    }

    public void HideMREC() => mrec?.Hide();

    private void InitializeBannerAds()
    {
        if (bannerAdUnitId == "")
            return;
        banner = Network.CreateView(AdFormat.Banner, bannerAdUnitId, bannerPosition);
        banner.Loaded += ad =>
        {
            Log.Info("banner loaded event");
            MobileAnalytic.LoadedLatency(ad);
            Report(AdAction.Loaded);
        };
        banner.LoadFailed += error =>
        {
            Log.Info("banner load failed");
            MobileAnalytic.LoadFailedLatency(bannerAdUnitId, "Banners", error);
            Report(AdAction.FailedShow);
        };
        banner.Clicked += ad =>
        {
            Tracking.TrackingAdClicked("", "banner", ad.UnitId);
            Log.Info("banner clicked event");
            Report(AdAction.Clicked);
        };
        banner.RevenuePaid += _ => Log.Info("banner revenue paid event");
        banner.RevenuePaid += MobileAnalytic.Revenue;
        if (bannerPlacement != "")
            banner.Placement = bannerPlacement;
        banner.IsAdaptive = useBannerAdaptive;
        banner.BackgroundColor = Color.Clear;

        void Report(AdAction action) => MobileAnalytic.AdEvent(action, AdFormat.Banner, bannerAdUnitId);
    }

    private void InitializeMRecAds()
    {
        // Without a unit id mrec stays null, which the show, hide and layout methods allow for.
        if (mrecAdUnitId == "")
            return;
        mrec = Network.CreateView(AdFormat.Mrec, mrecAdUnitId, mrecPosition);
        mrec.Loaded += ad =>
        {
            Log.Info("mrec loaded event");
            isMrecReady = true;
            MobileAnalytic.LoadedLatency(ad);
        };
        mrec.LoadFailed += error =>
        {
            Log.Info("mrec load failed event");
            isMrecReady = false;
            MobileAnalytic.LoadFailedLatency(mrecAdUnitId, "MRECs", error);
        };
        mrec.Clicked += ad =>
        {
            Tracking.TrackingAdClicked("", "mrec", ad.UnitId);
            Log.Info("mrec clicked event");
        };
        mrec.RevenuePaid += _ => Log.Info("mrec revenue paid event");
        mrec.RevenuePaid += MobileAnalytic.Revenue;
        if (mrecPlacement != "")
            mrec.Placement = mrecPlacement;
    }
}
