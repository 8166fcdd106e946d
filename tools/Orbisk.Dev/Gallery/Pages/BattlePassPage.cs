/*
 * Stages the battle pass during its season, after it, and as a key swallowed in a level. Underway
 * gives a season with progress still unclaimed, while AfterTheSeason and KeySwallowed relaunch on
 * the same machine to carry a stored season into a later day or another scene.
 */
using Orbisk.GamePlay.Event;

namespace Orbisk.Dev;

public sealed class BattlePassPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("battle-pass-home", () => Underway()),
            new("battle-pass-ladder", () => Underway().Tap("pass").Advance(2.5)),
            new("battle-pass-prize", () => TestGame.InSeason(30, claimed: 29, isPremium: true).Tap("pass").Advance(2)),
            new("battle-pass-rules", () => Underway().Tap("pass").TapWhenReady("info").Advance(0.8)),
            new("battle-pass-premium", () => Underway().Tap("pass").TapWhenReady("premium").Advance(0.8)),
            new("battle-pass-ended", () => AfterTheSeason(claimed: 0)),
            new("battle-pass-break", () => AfterTheSeason(claimed: 1)),
            new("battle-pass-key", KeySwallowed),
        ];

    private static TestGame Underway() =>
        TestGame.InSeason(tier: 11, claimed: 8).Do(_ => BattlePassController.Instance.AddKey(4)).Advance(1);

    /// <summary>
    /// Both shots take the same steps fifteen days on; whether anything was claimed decides if the
    /// ended season or the break is shown.
    /// </summary>
    private static TestGame AfterTheSeason(int claimed) =>
        TestGame
            .InSeason(claimed: claimed)
            .Relaunch(TimeSpan.FromDays(15), SceneType.MainMenu)
            .SettleAtHome()
            .Tap("pass")
            .Advance(0.8);

    /// <summary>
    /// The level must hold a FoodEvent, as First throws when there is none.
    /// </summary>
    private static TestGame KeySwallowed()
    {
        var game = TestGame.InSeason().Relaunch(scene: SceneType.GamePlay).AwaitPlay().Advance(1);
        return game.Swallow(game.Items.OfType<FoodEvent>().First()).Advance(1.2);
    }
}
