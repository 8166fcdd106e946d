/*
 * Builds the two no-ads popups on a common base, which draws the panel and stacks two product
 * layouts in one place. Before a showing, SetupBerforeShow restarts the close button's wait, turns
 * on the layout that the remote value picks, pauses a level if there is one and hides the header.
 * StartHide brings the header back outside a level and resets the close button, through the
 * completion callback of the base class. The subclasses supply title, height and products, and
 * decide which header is moved. The items set themselves up, so no handler is passed to them here.
 */
using Orbisk.Vask.Analytic;

namespace Orbisk;

/// <summary>What the two no-ads popups share. Each sells one product, for good and for seven days.</summary>
public abstract class NoadsOfferPopup : PopupBase
{
    private const float ItemWidth = 880;

    /// <summary>The layouts among which the remote value chooses: both terms, or only the lasting one.</summary>
    private readonly List<Widget> lstBoxNoads;
    private readonly LateCloseButton btnClose;

    protected NoadsOfferPopup(PopupType type, string title, float height, ProductID forGood, ProductID forAWeek)
        : base(type, Layers.Shop + 1)
    {
        var panel = gobjPopup.Add(Theme.Panel(980, height, title, Hue.Red)).At(0, -30);
        panel.Add(Theme.Rays(480)).AtEdge(Edge.Top, 0, -270).Spin(14);
        panel.Add(Theme.Icon("no-ads", 300)).AtEdge(Edge.Top, 0, -270);
        panel.Add(Theme.Icon("bear-cheer", 270)).AtEdge(Edge.Top, -310, -300);
        panel.Add(Theme.Icon("hamster-cheer", 240)).AtEdge(Edge.Top, 310, -315);
        panel
            .Add(Theme.Paragraph("No more adverts between levels. The banner and adverts for rewards stay.", 860, 130))
            .AtEdge(Edge.Top, 0, -520);
        lstBoxNoads = [AddBox(forGood, forAWeek), AddBox(forGood)];
        AddLink("privacy", "Privacy", -190, OnPrivacyClick);
        AddLink("terms", "Terms", 190, OnTermsClick);
        btnClose = panel.Add(new LateCloseButton(OnCloseClick));

        // Both boxes go to the same spot on the panel, so only one may be active at a time. The
        // lasting product gets a separate item in each box.
        Widget AddBox(params ProductID[] products)
        {
            var box = panel.Add(new Column(Theme.Gap)).At(0, -215);
            foreach (var product in products)
                box.Add(new ItemNoadsIAP(product, ItemWidth) { isAutoInit = true });
            return box;
        }

        void AddLink(string name, string text, float x, Action open) =>
            panel.Add(Theme.Button(name, text, Hue.Blue, 340, 100)).AtEdge(Edge.Bottom, x, 105).Clicked += open;
    }

    public void OnPrivacyClick()
    {
        AudioController.Play(SoundName.Click);
        Links.OpenPrivacy();
    }

    public void OnTermsClick()
    {
        AudioController.Play(SoundName.Click);
        Links.OpenTerms();
    }

    /// <summary>Closes through the registry, which then no longer counts the popup as showing.</summary>
    public void OnCloseClick()
    {
        AudioController.Play(SoundName.Click);
        PopupNoadsController.Instance.HidePopup();
    }

    public override void SetupBerforeShow()
    {
        btnClose.DelayShow();
        // The index counts from 0 and the remote value from 1: a value of 1 shows the box with
        // both terms, 2 the box with only the lasting product.
        foreach (var (index, box) in lstBoxNoads.Index())
            box.Active = index + 1 == GameAnalyticController.Instance.Remote().Noads;
        // There may be no level, hence the null check. The pause is tied to FadePanel being
        // active, so StartHide has no resume call.
        GameplayController.Existing?.PauseWhileActive(FadePanel);
        ShowHeader(false);
    }

    public override void StartHide(float coverDur = 0.2f, float popupDur = 0.2f, Action? onComplete = null) =>
        base.StartHide(
            coverDur,
            popupDur,
            () =>
            {
                // In a level the header is out of sight already, unless the grant of a bundle has just brought it in.
                if (SceneController.Instance.CurrentScene != SceneType.GamePlay)
                    ShowHeader(true);
                // Also stops a wait that is still running, which would otherwise bring the button
                // up after the popup has closed.
                btnClose.Hide();
                onComplete?.Invoke();
            }
        );

    /// <summary>
    /// Moves the header that belongs to this popup; called with false before a showing and with
    /// true after a hide outside a level.
    /// </summary>
    protected abstract void ShowHeader(bool isShown);
}

public sealed class PopupNoads()
    : NoadsOfferPopup(PopupType.PopupNoAds, "No Ads", 1260, ProductID.zv_remove_ads_1, ProductID.zv_remove_ads_1_7_days)
{
    protected override void ShowHeader(bool isShown)
    {
        if (isShown)
            HeaderBar.Instance.ShowHeader();
        else
            HeaderBar.Instance.HideHeader();
    }
}

public sealed class PopupNoadsBundle()
    : NoadsOfferPopup(
        PopupType.PopupNoadsBundle,
        "No Ads Bundle",
        1520,
        ProductID.zv_bundle_double_1,
        ProductID.zv_bundle_double_1_7_days
    )
{
    protected override void ShowHeader(bool isShown)
    {
        if (isShown)
            CollectItemController.Instance.ShowHeaderTop();
        else
            CollectItemController.Instance.HideHeaderTop();
    }
}
