namespace Orbisk;

/// <summary>Where the shop was opened from.</summary>
public enum ShopPlacement
{
    SHOP = 0,
    COIN_PANEL = 1,
    POPUP_ADD_BOOSTER = 2,
    POPUP_ADD_LIFE = 3,
    POPUP_REVIVE = 4,
}
