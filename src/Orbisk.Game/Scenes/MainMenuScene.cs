using Orbisk.MainMenuBar;
using Orbisk.UserProfile;

namespace Orbisk;

public sealed class MainMenuScene : Scene
{
    public MainMenuScene()
    {
        Name = nameof(SceneType.MainMenu);
        Add(new PosItemMainMenu());
        var tabs = Add(new TabController(new TabShop(), new TabHome(), new MainMenuTabBase()));
        Add(new MainMenuBarController(tabs));
        Add(new PopupMainController());
        Add(new Gameplay.UI.PopupController());
        Add(new UserProfileManager());
        Add(new UITutorialController());
    }
}
