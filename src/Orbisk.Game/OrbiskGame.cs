namespace Orbisk;

/// <summary>Where a host starts the game.</summary>
public static class OrbiskGame
{
    public static void Launch(Runtime runtime, string? sideScene = null) =>
        Launch(runtime, sideScene is null ? () => Build(SceneType.Loading) : SideScenes.All[sideScene]);

    public static void Launch(Runtime runtime, Func<Scene> firstScene) =>
        runtime.Launch(() => new RunScene(), firstScene);

    public static Scene Build(SceneType type) =>
        type switch
        {
            SceneType.GamePlay => new GamePlayScene(),
            SceneType.MainMenu => new MainMenuScene(),
            _ => new LoadingScene(),
        };
}
