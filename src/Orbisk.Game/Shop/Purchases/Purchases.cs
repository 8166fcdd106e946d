namespace Orbisk;

/// <summary>The way from any buy button to the app store.</summary>
public static class Purchases
{
    public static IAppStore AppStore => Runtime.Current.Persistent.Container.Resolve<IAppStore>();

    /// <summary>Clicks, tracks and asks the store. The purchase cover is up until the answer, whichever it is.</summary>
    /// <param name="onEnd">Given true when the pack is paid for, false when the player cancels.</param>
    public static void Begin(ProductID product, Action<bool> onEnd, Action<string> onError)
    {
        AudioController.Play(SoundName.Click);
        TrackingController.Instance.TrackingIAPClicked(product, PriceOf(product), AppStore.GetCurrencyCode(product));
        CoverBuyIAP.Instance.OnEnableCover(true);
        AppStore.Buy(product, Uncovering(onEnd), Uncovering(onError));
    }

    /// <summary>Tracks a completed purchase, and marks the player as one who has bought.</summary>
    public static void Record(ProductID product)
    {
        TrackingController.Instance.TrackingIAP(product, PriceOf(product), AppStore.GetCurrencyCode(product));
        DBController.Instance.HAVE_BOUGHT_IAP = true;
    }

    private static decimal PriceOf(ProductID product) => (decimal)AppStore.GetPrice(product);

    private static Action<T> Uncovering<T>(Action<T> then) =>
        answer =>
        {
            CoverBuyIAP.Instance.OnEnableCover(false);
            then(answer);
        };
}
