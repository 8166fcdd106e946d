/*
 * Stages the balloon festival from the home screen to its chest, with the pack and balloon count
 * given to AtFestival deciding how far the player has got.
 */
namespace Orbisk.Dev;

public sealed class BalloonFestivalPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("festival-home", () => TestGame.AtHome(level: 17)),
            new("festival-ladder", () => TestGame.AtFestival()),
            new("festival-preview", () => TestGame.AtFestival(pack: 6, balloons: 30).Tap("preview").Advance(0.6)),
            new("festival-claim", () => TestGame.AtFestival().Tap("claim").Advance(0.3)),
            new("festival-chest", () => TestGame.AtFestival(pack: 6, balloons: 50).Advance(3.5)),
        ];
}
