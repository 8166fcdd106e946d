/*
 * Draws an upgrade card whose panel colour and lower half depend on whether the player's coins
 * cover the price; it spends nothing itself.
 */
namespace Orbisk;

public enum UpgradeType
{
    TIMER = 0,
    SIZE = 1,
    POWER = 2,
}

/// <summary>A card with an upgrade's price, or with an advert in its place for a player who is short of coins.</summary>
public sealed class ButtonUpgradeUI : Widget
{
    private static readonly Sprite sprCanUpgrade = Shapes.Slab(Hue.Green);
    private static readonly Sprite sprAds = Shapes.Slab(Hue.Blue);

    private readonly Widget gobjPricePanel;
    private readonly Widget gobjAdsPanel;
    private readonly Label txtPrice;
    private readonly Label txtLevel;
    private readonly Image imgPanel;

    public ButtonUpgradeUI(string icon)
        : base(310, 380)
    {
        imgPanel = Add(new Image(sprCanUpgrade)).Stretch();
        txtLevel = Add(Theme.Text("", FontSize.Small, 280)).At(0, 140);
        Add(Theme.Icon(icon, 170)).At(0, 20);
        gobjPricePanel = Add(new Widget()).At(0, -115);
        gobjPricePanel.Add(Theme.Icon("coin", 70)).At(-70, 0);
        txtPrice = gobjPricePanel.Add(Theme.Text("", width: 150)).At(40, 0);
        gobjAdsPanel = Add(Theme.Icon("play-ad", 100)).At(0, -115);
    }

    /// <summary>
    /// Call it again when the coins or the level change, as the card does not watch them. The
    /// type's own name is printed, so renaming an enum member changes the card's text.
    /// </summary>
    public void UpdateUI(long defaultPrice, long upPrice, int lvl, UpgradeType type)
    {
        // lvl counts from zero: a default of 100, a step of 50 and lvl 2 cost 200, and the card
        // reads LVL.3. Having exactly 200 coins is enough to pay.
        long price = defaultPrice + upPrice * lvl;
        bool canPay = DBController.Instance.COIN >= price;
        (txtPrice.Text, txtLevel.Text) = ($"{price}", $"{type} LVL.{lvl + 1}");
        (gobjPricePanel.Active, gobjAdsPanel.Active, imgPanel.Sprite) = (
            canPay,
            !canPay,
            canPay ? sprCanUpgrade : sprAds
        );
    }
}
