/*
 * Keys by which PopupController finds a registered popup; the numbers are explicit and skip 2.
 */
namespace Orbisk;

public enum PopupType
{
    Revive = 0,
    GameOver = 1,
    PopupNoAds = 3,
    PopupNoInternet = 4,
    Pause = 5,
    StartLevel = 6,
    PopupShopIAP = 7,
    PopupStarterIAP = 8,
    PopupNoads = 9,
    PopupNoadsBundle = 10,
    PopupListOfferWall = 11,
    PopupBonusIAP = 12,
}
