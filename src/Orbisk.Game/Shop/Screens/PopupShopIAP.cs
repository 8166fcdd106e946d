/*
 * Sorts the shop's sections into two lists while building them: those shown at once, and those
 * hidden until asked for. OnShowFull activates the second list and hides its button; Init reverses
 * that and returns to the top, and it runs after each close so that the next opening is short
 * again. The popup also borrows the shared header: opening turns the plus buttons off, LateUpdate
 * holds the cog off, and closing hands them back to suit the screen below.
 */
using static Orbisk.ShopShelves;

namespace Orbisk;

/// <summary>The shop over any screen. It opens with a few packs, and shows the rest on request.</summary>
public sealed class PopupShopIAP : PopupBase
{
    private readonly List<Widget> lstItemIapShow = [];
    private readonly List<Widget> lstItemIapFull = [];
    private readonly SlabButton btnShowFull;

    /// <summary>Lays the shown sections out anew whenever one shows or hides.</summary>
    private readonly ScrollList verticalLayoutGroup;

    public PopupShopIAP()
        : base(PopupType.PopupShopIAP, Layers.Shop)
    {
        btnShowFull = Theme.Button("more", "More offers", Hue.Blue, 520, 130);
        gobjPopup.Add(Theme.Backdrop("backdrop-shop"));
        verticalLayoutGroup = gobjPopup
            .Add(
                List(
                    1710,
                    AtOnce(ItemIAPBundle.Card(ProductID.zv_beginner_pack)),
                    AtOnce(ItemIAPBundle.Card(ProductID.zv_medium_pack)),
                    AtOnce(Tiles(ItemIAPGold.All().Take(3))),
                    OnRequest(Tiles(ItemIAPGold.All().Skip(3))),
                    AtOnce(new ItemFreeCoin()),
                    OnRequest(ItemIAPBundle.Card(ProductID.zv_large_pack)),
                    OnRequest(ItemIAPBundle.Card(ProductID.zv_xlarge_pack)),
                    OnRequest(new IAPNoAdsController(hasDetails: false)),
                    btnShowFull
                )
            )
            .At(0, -105);
        gobjPopup.Add(Theme.CloseButton()).At(442, 846).Clicked += OnCloseClick;
        btnShowFull.Clicked += OnShowFullClick;

        Widget AtOnce(Widget section)
        {
            lstItemIapShow.Add(section);
            return section;
        }

        // Hides the section as it is listed, so the popup is already in its short form before Init
        // has ever run.
        Widget OnRequest(Widget section)
        {
            lstItemIapFull.Add(section.Hidden());
            return section;
        }
    }

    /// <summary>Back to the few packs it opens with, from the top.</summary>
    public override void Init()
    {
        btnShowFull.Active = true;
        lstItemIapFull.ForEach(section => section.Active = false);
        lstItemIapShow.ForEach(section => section.Active = true);
        verticalLayoutGroup.JumpTo(0);
    }

    public override void SetupBerforeShow() => GameplayController.Existing?.PauseWhileActive(FadePanel);

    public void OnShowPopup()
    {
        // A fade panel that is already active means the shop is up, and a second opening would be
        // tracked again.
        if (FadePanel.Active)
            return;
        StartShow(onComplete: () =>
        {
            CollectItemController.Instance.ShowHeaderTop(0.1f);
            HeaderBar.Instance.EnablePlusButtons(false, false);
            TrackingController.Instance.TrackingOpenShop();
        });
    }

    public void OnShowFullClick()
    {
        TrackingController.Instance.TrackingMoreOffers();
        OnShowFull();
    }

    public void OnShowFull()
    {
        btnShowFull.Active = false;
        lstItemIapFull.ForEach(section => section.Active = true);
    }

    public void OnHideFull() => Init();

    public void OnCloseClick()
    {
        // The reset waits until the popup has gone, so that the list does not fold up in view.
        StartHide(onComplete: () =>
        {
            Init();
            bool isHome = SceneController.Instance.CurrentScene == SceneType.MainMenu;
            if (isHome)
                HeaderBar.Instance.EnableSetting(true);
            // The header stays only on a home screen without the booster popup; in a level, or
            // over that popup, it goes away with the shop.
            if (!isHome || PopupAddBooster.IsOpen)
                CollectItemController.Instance.HideHeaderTop(0.1f);
            HeaderBar.Instance.EnablePlusButtons(true, true);
        });
    }

    /// <summary>The way out is where the header's cog would be, and screens below may ask for the cog at any time.</summary>
    protected override void LateUpdate()
    {
        if (gobjPopup.Active)
            HeaderBar.Instance.EnableSetting(false);
    }
}
