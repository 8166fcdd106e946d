/*
 * Builds the main menu around a TabController with shop, home and toy collection tabs, which the
 * menu bar then drives.
 */
using Orbisk.Gameplay.Lego;
using Orbisk.MainMenu.Spin;
using Orbisk.MainMenu.UI;
using Orbisk.MainMenuBar;
using Orbisk.UserProfile;

namespace Orbisk;

public sealed class MainMenuScene : Scene
{
    public MainMenuScene()
    {
        Name = nameof(SceneType.MainMenu);
        Add(new PosItemMainMenu());
        // The tabs receive nodes that Add has just put into the scene, so the scene and the tab
        // share one object.
        var shop = new TabShop(Add(new PopupListOfferWall()));
        var tabs = Add(new TabController(shop, new TabHome(), new MenuCollection(Add(new LegoController()))));
        Add(new MainMenuBarController(tabs));
        Add(new PopupMainController());
        Add(new LuckySpinController());
        Add(new CanvasBalloonFes());
        Add(new Gameplay.UI.PopupController());
        Add(new UserProfileManager());
        Add(new OfferwallRewardPopup());
        Add(new UITutorialController());
        Add(new MainMenuInstaller());
    }
}

public sealed class MainMenuInstaller : Installer
{
    /// <summary>
    /// The id keeps this shop apart from the one that ProjectInstaller binds as "Global".
    /// </summary>
    protected override void InstallBindings() => Bind<ShopIAPController>("Local");
}
