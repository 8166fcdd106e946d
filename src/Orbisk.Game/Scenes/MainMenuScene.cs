namespace Orbisk;

public sealed class MainMenuScene : Scene
{
    public MainMenuScene()
    {
        Name = nameof(SceneType.MainMenu);
        Add(new Gameplay.UI.PopupController());
    }
}
