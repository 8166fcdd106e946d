namespace Orbisk;

/// <summary>Where a host starts the game.</summary>
public static class OrbiskGame
{
    /// <summary>The scenes that nothing in the game opens, by the name that <c>--scene</c> takes.</summary>
    public static IReadOnlyDictionary<string, Func<Scene>> SideScenes { get; } = new Dictionary<string, Func<Scene>>();

    public static void Launch(Runtime runtime, string? sideScene = null) =>
        Launch(runtime, sideScene is null ? () => Build(SceneType.Loading) : SideScenes[sideScene]);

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
