using static Orbisk.ShopShelves;

namespace Orbisk;

/// <summary>Sets the shop's packs up. The run-wide one holds the popup, and the home screen's holds the tab's list.</summary>
public sealed class ShopIAPController : Widget
{
    private readonly PopupShopIAP? popupShopIAP;
    private readonly PopupListOfferWall? popupListOfferWall;
    private readonly ScrollList? scrollRect;
    private readonly List<ItemIAPBase> priced = [];
    private Tween? tour;
    private int entries;

    public ShopIAPController(PopupShopIAP popup)
    {
        this.FillLayer(Layers.Shop);
        popupShopIAP = Add(popup);
    }

    public ShopIAPController(PopupListOfferWall offerwalls)
    {
        this.Stretch();
        popupListOfferWall = offerwalls;
        var earn = new ShopRow("offers", "Earn coins", "Offers and surveys");
        earn.AddButton(
            Theme.Button("offerwalls", "Open", Hue.Blue, ShopRow.ButtonWidth, ShopRow.ButtonHeight)
        ).Clicked += OnBtnShowPopupListOfferWall;
        scrollRect = Add(
                List(
                    1530,
                    Heading("Bundles"),
                    ItemIAPBundle.Card(ProductID.zv_beginner_pack),
                    ItemIAPBundle.Card(ProductID.zv_medium_pack),
                    ItemIAPBundle.Card(ProductID.zv_large_pack),
                    ItemIAPBundle.Card(ProductID.zv_xlarge_pack),
                    Heading("No ads"),
                    new IAPNoAdsController(hasDetails: true),
                    Heading("Spins"),
                    Tiles(ItemIAPEnergy.All()),
                    Heading("Coins"),
                    Tiles(ItemIAPGold.All()),
                    new ItemFreeCoin(),
                    earn
                )
            )
            .At(0, -15);
    }

    /// <summary>The one that opens the popup.</summary>
    public static ShopIAPController Global => Runtime.Current.Persistent.Container.Resolve<ShopIAPController>("Global");

    public DataIAPController dataIAP => DataIAPController.Instance;

    /// <summary>The no-ads items are left to their own controller.</summary>
    public IEnumerable<ItemIAPBase> LstItemIap =>
        Descendants().OfType<ItemIAPBase>().Where(item => !item.productID.RemovesAds());

    public void OnShowPopupShop()
    {
        Log.Info($"popupShopIAP: {popupShopIAP is null}");
        popupShopIAP?.OnShowPopup();
        HeaderBar.Instance.EnableSetting(false);
    }

    public void OnShowShopClick() => OnShowShop();

    /// <summary>Runs through the whole list from its end, so that the player has seen what there is.</summary>
    public async Step OnShowShop()
    {
        TrackingController.Instance.TrackingOpenShop();
        OnExitClick();
        int entry = entries;
        await Delay(500);
        if (entry == entries)
            tour = scrollRect?.ScrollTo(0, 1);
    }

    /// <summary>Also ends a run through the list that is still to come.</summary>
    public void OnExitClick()
    {
        entries++;
        tour?.Kill();
        scrollRect?.JumpTo(scrollRect.MaxOffset);
    }

    public void OnBtnShowPopupListOfferWall() => popupListOfferWall?.StartShow();

    /// <summary>Gives every item its pack and the one handler that they share.</summary>
    public void Init()
    {
        var handler = new PurchaseShopHandler();
        priced.Clear();
        foreach (var item in LstItemIap)
        {
            if (dataIAP.GetModelIAPData(item.productID) is not { } row)
            {
                Log.Error($"No pack is authored for {item.productID}.");
                continue;
            }
            item.Init(row, handler);
            priced.Add(item);
        }
    }

    /// <summary>Writes the price of every item that has its pack. The store must be ready.</summary>
    public void InitPrice() => priced.ForEach(item => item.InitUI());

    protected override void Start() => SetUpItems();

    private async Step SetUpItems()
    {
        Init();
        await WaitUntil(() => Purchases.AppStore.IsReady);
        InitPrice();
    }
}
