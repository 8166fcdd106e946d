namespace Orbisk;

/// <summary>The plain alternative to the loading screen: it waits a second and opens the level.</summary>
public sealed class Loading : Node
{
    protected override void Start() => After(1, () => Inject<SceneController>().ChangeScene(SceneType.GamePlay));
}
