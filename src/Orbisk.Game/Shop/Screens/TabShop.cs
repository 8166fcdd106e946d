namespace Orbisk;

public sealed class TabShop : MainMenuTabBase
{
    public TabShop(PopupListOfferWall offerwalls)
    {
        Add(Theme.Backdrop("backdrop-shop"));
        enterTab += Add(new ShopIAPController(offerwalls)).OnShowShopClick;
    }
}
