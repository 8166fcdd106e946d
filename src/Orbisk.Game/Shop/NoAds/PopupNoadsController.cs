using Orbisk.Vask.Ad;

namespace Orbisk;

/// <summary>The run-wide registry of the no-ads popups. It also makes an earlier purchase hold from launch.</summary>
public sealed class PopupNoadsController() : PopupController(new PopupNoads(), new PopupNoadsBundle()), ISingleton
{
    private static readonly IReadOnlyList<ProductID> lstProductID =
    [
        .. Enum.GetValues<ProductID>().Where(product => product.RemovesAds()),
    ];

    public static IEnumerable<ProductID> Owned => lstProductID.Where(Purchases.AppStore.IsBought);

    protected override void Start()
    {
        base.Start();
        RestorePurchase();
    }

    private async Step RestorePurchase()
    {
        await WaitUntil(() => Purchases.AppStore.IsReady);
        if (Owned.Any())
            ApplovinMaxController.Instance.SetIsNoAd(true);
    }
}
