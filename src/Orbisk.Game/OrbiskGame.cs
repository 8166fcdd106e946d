namespace Orbisk;

/// <summary>Where a host starts the game.</summary>
public static class OrbiskGame
{
    public static void Launch(Runtime runtime, string? sideScene = null) =>
        Launch(runtime, sideScene is null ? () => Build(SceneType.Loading) : SideScenes.All[sideScene]);

    public static void Launch(Runtime runtime, Func<Scene> firstScene) =>
        runtime.Launch(() => new RunScene(), firstScene);

    /// <summary>
    /// Runs, on a spare thread while the loading screen shows, the library code that the consent form, the first
    /// registration and the first win would otherwise compile and work out in their frames, in that order. It reads
    /// and changes nothing of the game's.
    /// </summary>
    public static void PrepareAhead()
    {
        Vask.Analytic.LocalAnalytics.Prepare();
        Rest.API.LocalServer.Prepare();
        Rest.API.DAL.Prepare();
        Vask.Analytic.Journal.Prepare();
        TrackingController.Prepare();
        GameplayController.Prepare();
    }

    public static Scene Build(SceneType type) =>
        type switch
        {
            SceneType.GamePlay => new GamePlayScene(),
            SceneType.MainMenu => new MainMenuScene(),
            _ => new LoadingScene(),
        };
}
