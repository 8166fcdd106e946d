namespace Orbisk;

/// <summary>Told how a purchase ended, by exactly one call. <c>data</c> is the pack's row.</summary>
public interface IPurchaseHandler
{
    void OnPurchaseSuccess(ProductID productID, object? data);

    void OnPurchaseCancel(ProductID productID, object? data);

    void OnPurchaseError(ProductID productID, string error);
}

/// <summary>What every handler does alike. A subclass says how its packs are granted.</summary>
public abstract class PurchaseHandler : IPurchaseHandler
{
    public void OnPurchaseSuccess(ProductID productID, object? data)
    {
        Grant(productID, (ModelIAPData)data!);
        Purchases.Record(productID);
        Recorded();
        Log.Info("OnPurchaseSuccess");
    }

    public void OnPurchaseCancel(ProductID productID, object? data) => Log.Info("OnPurchaseCancel");

    public void OnPurchaseError(ProductID productID, string error)
    {
        Log.Error(error);
        CoverBuyIAP.Instance.ShowPopupAsync(0.2f, 0.2f, withCover: false);
    }

    /// <summary>A level has no header of its own, so there the grant brings one in and takes it away again.</summary>
    protected static bool IsInLevel => SceneController.Instance.CurrentScene == SceneType.GamePlay;

    protected abstract void Grant(ProductID productID, ModelIAPData pack);

    /// <summary>Runs once the purchase is tracked and the player is marked as one who has bought.</summary>
    protected virtual void Recorded() { }
}
