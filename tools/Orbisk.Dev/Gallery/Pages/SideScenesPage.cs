/*
 * Pictures of scenes away from the main path, most of them entered by name through
 * TestGame.InSideScene, and the two debug ones through the main menu. What tells many of the shots
 * apart is only the time they run or the buttons they press, so a change to a scene's timing can
 * turn one picture into another.
 */
namespace Orbisk.Dev;

public sealed class SideScenesPage : IGalleryPage
{
    /// <summary>
    /// Some shots are pairs from one run. Energy is caught 10.5 seconds after the spin and its
    /// prize at 12, and the boss is fed twice in one shot but left alone for 19 seconds in the
    /// other, which ends in the loss. The callbacks prepare state as the scene is entered: 14 toy
    /// pieces for the toys, and Log.Enabled for the debug shots, the second of which goes on to tap
    /// "debug-remote".
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("side-popups", () => TestGame.InSideScene("popups").Advance(7)),
            new("side-energy", () => TestGame.InSideScene("energy").Tap("spin").Advance(10.5)),
            new("side-energy-prize", () => TestGame.InSideScene("energy").Tap("spin").Advance(12)),
            new(
                "side-boss",
                () => TestGame.InSideScene("boss").Advance(6).Tap("feed").Advance(0.7).Tap("feed").Advance(0.3)
            ),
            new("side-boss-lost", () => TestGame.InSideScene("boss").Advance(19)),
            new("side-leftovers", () => TestGame.InSideScene("leftovers").Advance(1)),
            new("side-game-over", () => TestGame.InSideScene("leftovers").Tap("game-over").Advance(3)),
            new("side-no-adverts", () => TestGame.InSideScene("leftovers").Tap("no-adverts").Advance(1)),
            new("side-toys", () => TestGame.InSideScene("toys", _ => TestGame.GiveToyPieces(14)).Advance(3)),
            new("side-rest", () => TestGame.InSideScene("rest").Advance(1).Press(KeyCode.Space).Advance(1)),
            new("side-debug", () => TestGame.In(SceneType.MainMenu, _ => Log.Enabled = true).SettleAtHome()),
            new(
                "side-remote",
                () =>
                    TestGame
                        .In(SceneType.MainMenu, _ => Log.Enabled = true)
                        .SettleAtHome()
                        .Tap("debug-remote")
                        .Advance(1)
            ),
        ];
}
