/*
 * Pictures of the launch: the loading screen, the curtains of the first scene change, and a start
 * with no network, which the host simulates by reporting itself unreachable.
 */
namespace Orbisk.Dev;

public sealed class StartPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("loading", () => TestGame.Launch().Advance(1.4)),
            new("curtains", Curtains),
            new("offline", () => TestGame.Launch(host: new HeadlessHost { IsReachable = false }).Advance(1.5)),
        ];

    private static TestGame Curtains()
    {
        var game = TestGame.Launch();
        // Waits for the scene change itself, so the picture does not depend on how long loading
        // takes. The extra 0.11 seconds catch the curtains on their way.
        return game.AdvanceUntil(() => SceneController.Instance.IsChanging).Advance(0.11);
    }
}
