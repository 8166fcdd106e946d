namespace Orbisk;

public sealed class TabShop : MainMenuTabBase
{
    public TabShop(PopupListOfferWall offerwalls)
    {
        Add(Theme.Backdrop("backdrop-shop"));
        enterTab += Add(new ShopIAPController(offerwalls)).OnShowShopClick;
    }

    public override void Init(int index)
    {
        base.Init(index);
        ExitThisTab();
    }

    /// <summary>The shop has nothing to put away when it is switched on or leaves.</summary>
    public override void ExitThisTab() { }
}
