namespace Orbisk;

/// <summary>The shop's no-ads section.</summary>
public sealed class IAPNoAdsController : Column
{
    /// <summary>The item at each place sells the product at the same place.</summary>
    private static readonly ProductID[] lstProductID = [ProductID.zv_remove_ads_1, ProductID.zv_bundle_double_1];

    private readonly List<ItemNoadsIAP> lstItemNoads;

    /// <param name="hasDetails">Gives each item a button to its popup, which has the 7-day product too.</param>
    public IAPNoAdsController(bool hasDetails)
        : base(Theme.Gap + 8)
    {
        Action[] details = [OnNoadsClick, OnNoadsBundleClick];
        lstItemNoads = [.. lstProductID.Zip(details, AddItem)];
        Arrange();

        ItemNoadsIAP AddItem(ProductID product, Action onDetails)
        {
            var item = Add(new ItemNoadsIAP(product, ItemIAPBundleUI.CardWidth));
            if (hasDetails)
                item.Add(Theme.IconButton("details", "info", Hue.Cream, 100)).AtEdge(Edge.Bottom, 112, 102).Clicked +=
                    onDetails;
            return item;
        }
    }

    public void Init()
    {
        var handler = new PurchaseNoadsHandler();
        lstItemNoads.ForEach(item => item.SetUp(handler));
        if (PopupNoadsController.Owned.Contains(lstProductID[1]))
            lstItemNoads[0].SetUINoAds(null);
    }

    public void OnNoadsClick() => Open(PopupType.PopupNoAds);

    public void OnNoadsBundleClick() => Open(PopupType.PopupNoadsBundle);

    protected override void Start() => Init();

    private static void Open(PopupType popup)
    {
        AudioController.Play(SoundName.Click);
        PopupNoadsController.Instance.ShowPopup(popup);
    }
}
