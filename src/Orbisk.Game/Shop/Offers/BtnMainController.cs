/*
 * Stacks the home screen's buttons for the starter, no-ads and bonus offers, and opens their
 * popups. Every click goes through Open, which shows the popup, hides the header and leaves a
 * callback to bring it back. The starter caption is rewritten on each update from the shop day's
 * countdown, while the bonus button stays hidden until the bonus timer enables it and feeds it the
 * time left.
 */
namespace Orbisk;

/// <summary>The home screen's offer buttons.</summary>
public sealed class BtnMainController : Column, ISingleton
{
    private readonly Label txtTime;

    public BtnMainController()
        : base(HomeButton.Gap)
    {
        var starter = Add(new HomeButton("starterPack", "bundle-1"));
        txtTime = starter.Caption;
        starter.Clicked += OnStaterClick;
        Add(new HomeButton("noAds", "no-ads", "No Ads")).Clicked += OnNoadsClick;
        IapBonusButton = Add(new UIBtnMainIAPBonus()).Hidden();
        IapBonusButton.Clicked += OnShowBonusPopup;
        Arrange();
    }

    public UIBtnMainIAPBonus IapBonusButton { get; }

    /// <summary>
    /// Shows the two largest units: 5:20:10 gives "5h 20m", and 0:59:05 gives "59m 5s". Hours is
    /// only the part within a day, so the span must be under 24 hours.
    /// </summary>
    public static string FormatTime(TimeSpan span) =>
        span.Hours >= 1 ? $"{span.Hours}h {span.Minutes}m" : $"{span.Minutes}m {span.Seconds}s";

    public void OnStaterClick() => Open(PopupMainController.Instance, PopupType.PopupStarterIAP);

    public void OnNoadsClick() => Open(PopupNoadsController.Instance, PopupType.PopupNoadsBundle);

    public void OnShowBonusPopup() => Open(PopupMainController.Instance, PopupType.PopupBonusIAP);

    public void OnEnableBtnBonusPopup(bool enable) => IapBonusButton.Active = enable;

    protected override void Update() => txtTime.Text = FormatTime(ShopDay.CountDown());

    private static void Open(PopupController registry, PopupType popup)
    {
        AudioController.Play(SoundName.Click);
        registry.ShowPopup(popup);
        var home = Runtime.Current.Scene;
        // Set after ShowPopup, because CurrShowingPopup has to be the popup just opened. The
        // assignment replaces the callback of an earlier opening, so the scene it checks is the
        // one current at this click.
        registry.CurrShowingPopup!.OnClosedPopup = () =>
        {
            // The no-ads popup outlives the home screen, and a level must not get the header from it.
            if (!home.IsAlive)
                return;
            Log.Info("ShowHeaderTop");
            CollectItemController.Instance.ShowHeaderTop();
        };
        CollectItemController.Instance.HideHeaderTop();
    }
}

public sealed class UIBtnMainIAPBonus : HomeButton
{
    private readonly Label txtTime;

    public UIBtnMainIAPBonus()
        : base("bonusOffer", "gift") => txtTime = Caption;

    public void UpdateUI(TimeSpan span) => txtTime.Text = BtnMainController.FormatTime(span);
}
