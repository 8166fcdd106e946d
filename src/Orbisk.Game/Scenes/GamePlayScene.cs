namespace Orbisk;

public sealed class GamePlayScene : Scene
{
    public GamePlayScene()
    {
        Name = nameof(SceneType.GamePlay);
        Add(new Gameplay.UI.PopupController());
        Add(new GameplayInstaller());
    }
}

public sealed class GameplayInstaller : Installer
{
    protected override void InstallBindings()
    {
        Scene!.Container.Bind<IGameObjectFactory>(new GameObjectFactory(Scene));
    }
}
