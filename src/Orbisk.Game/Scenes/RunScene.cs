using Orbisk.MainMenuBar;

namespace Orbisk;

/// <summary>What lives from launch to quit. Nodes wake in this order, so the stores come first.</summary>
public sealed class RunScene : Scene
{
    public RunScene()
    {
        Add(new DBController());
        Add(new QualityAdapter());
        Add(new AudioController());
        Add(new VibrationController());
        Add(new BoosterDataController());
        Add(new SceneController());
        Add(new NetworkChecker());
        Add(new ToastMessage());
        Add(new ProjectInstaller());
    }
}

public sealed class ProjectInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<AudioController>();
        Bind<SceneController>();
    }
}
