namespace Orbisk;

/// <summary>What the game asks of an app store.</summary>
public interface IAppStore
{
    /// <summary>True once prices and ownership can be asked for.</summary>
    bool IsReady { get; }

    /// <summary>An ISO code.</summary>
    string GetCurrencyCode(ProductID product);

    float GetPrice(ProductID product);

    /// <summary>Empty for a product that the store does not sell.</summary>
    string GetPriceText(ProductID product);

    /// <summary>A product that is sold for a term counts as bought until the term ends.</summary>
    bool IsBought(ProductID product);

    /// <summary>Exactly one callback runs. <paramref name="onEnd"/> is given false when the player cancels.</summary>
    void Buy(ProductID product, Action<bool> onEnd, Action<string> onError);
}
