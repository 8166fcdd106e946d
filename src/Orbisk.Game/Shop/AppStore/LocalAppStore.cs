namespace Orbisk;

/// <summary>Sells the packs for no money, on a sheet of its own. The setting <c>Store:FailPurchases</c> makes them fail.</summary>
public sealed class LocalAppStore : Node, IAppStore
{
    private static PriceList Prices => Content.Load<PriceList>("shop/prices.json");

    public bool IsReady => true;

    public string GetCurrencyCode(ProductID product) => Prices.currency;

    public float GetPrice(ProductID product) => (float)(Find(product)?.price ?? 0);

    public string GetPriceText(ProductID product) =>
        Find(product) is { } listing
            ? CurrencyExtension.GetCurrencyFromPriceAtCurrentCulture(listing.price, Prices.currency)
            : "";

    public bool IsBought(ProductID product) =>
        Store.LoadDataByKey<long>(OwnedUntilKey(product)) > Time.UtcNow.ToUnixTimeSeconds();

    public void Buy(ProductID product, Action<bool> onEnd, Action<string> onError)
    {
        if (Find(product) is not { } listing || DataIAPController.Instance.GetModelIAPData(product) is not { } pack)
            onError($"{product} is not for sale.");
        else
            Add(new PurchaseSheet(pack.modelIAPUI, GetPriceText(product), isBuying => Answer(listing, isBuying)));

        // Ownership is stored in the frame of the grant, so that neither is saved without the other.
        void Answer(Listing listing, bool isBuying)
        {
            if (isBuying && Setting.Flag("Store:FailPurchases"))
            {
                onError("The test store is set to fail every purchase.");
                return;
            }
            if (isBuying)
                Store.Save(
                    OwnedUntilKey(product),
                    listing.days > 0 ? Time.UtcNow.AddDays(listing.days).ToUnixTimeSeconds() : long.MaxValue
                );
            onEnd(isBuying);
        }
    }

    private static string OwnedUntilKey(ProductID product) => $"LOCAL_STORE_OWNED_{product}";

    private static Listing? Find(ProductID product) => Prices.products.Find(listing => listing.productID == product);

    public sealed class PriceList
    {
        public string currency = "";
        public List<Listing> products = [];
    }

    public sealed class Listing
    {
        public ProductID productID;
        public decimal price;

        /// <summary>How long the product stays owned; 0 is for good.</summary>
        public int days;
    }
}
