namespace Orbisk;

public sealed class TabShop : MainMenuTabBase
{
    public TabShop()
    {
        Add(Theme.Backdrop("backdrop-shop"));
        enterTab += Add(new ShopIAPController()).OnShowShopClick;
    }
}
