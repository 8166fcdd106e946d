namespace Orbisk;

/// <summary>The plain alternative to the loading screen: it waits a second and opens the level.</summary>
public sealed class Loading : Node
{
    private SceneController sceneController => Inject<SceneController>();

    protected override void Start() => After(1, () => sceneController.ChangeScene(SceneType.GamePlay));
}
