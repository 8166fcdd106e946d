/*
 * Pictures of the offerwall screens, each starting from a new game at TestGame.AtOfferwalls. The
 * list, the offers and the survey need at most one tap, while the notice and the reward go through
 * Answered.
 */
namespace Orbisk.Dev;

public sealed class OfferwallsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("offerwall-list", TestGame.AtOfferwalls),
            new("offerwall-offers", () => TestGame.AtOfferwalls().Tap("offers").Advance(0.5)),
            new("offerwall-survey", () => TestGame.AtOfferwalls().Tap("survey").Advance(0.5)),
            new("offerwall-notice", () => Answered("notice")),
            new("offerwall-reward", () => Answered("OfferwallRewardPopup/claim")),
        ];

    /// <summary>
    /// Gives the survey its first answer, then runs until the named control can be tapped. Waiting
    /// for the control instead of a fixed time keeps the picture right if the reply takes longer.
    /// The last half second runs after it has become tappable.
    /// </summary>
    private static TestGame Answered(string awaited)
    {
        var game = TestGame.AtOfferwalls().Tap("survey").TapWhenReady("answer0");
        return game.AdvanceUntil(() => game.CanTap(awaited), 30).Advance(0.5);
    }
}
