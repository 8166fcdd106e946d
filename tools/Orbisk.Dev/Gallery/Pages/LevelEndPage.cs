/*
 * Stages wins, failures, revive offers, the settings inside a level and the reward popups. Most
 * level shots start from Level, which plays the Orchard fixture under a chosen level number, and
 * then win, lose or run out the clock. Race shots start from InARace, and popups that need no
 * level are opened over the home screen by AtHome. The waits between steps give a popup time to
 * open before it is tapped or photographed.
 */
using Orbisk.Gameplay.UI;
using static Orbisk.UserRewardType;

namespace Orbisk.Dev;

/// <summary>Winning, failing and leaving a level, and the popups that pay out.</summary>
public sealed class LevelEndPage : IGalleryPage
{
    /// <summary>
    /// The revive shots all go through RunOutTheClock and differ in the state set up before it: a
    /// free revive left, a used one, a streak or a race. The number passed to Level matters too, as
    /// low ones such as 1, 2 and 5 show the screens of a beginner.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("end-win", () => Level().WinToPopup().Advance(0.7)),
            new("end-win-stars", () => Level(number: 2).Win().Advance(3.2)),
            new("end-win-first", () => Level(number: 1).Do(game => game.Goals.Timer = 8).WinToPopup().Advance(2)),
            new(
                "end-win-doubled",
                () =>
                    Level(_ => IngameData.BOOSTER_SELECTED = [BoosterType.BoosterDoubleReward]).WinToPopup().Advance(2)
            ),
            new("end-win-paying", () => Level(number: 2).WinToPopup().Tap("PopupWin/continue").Advance(1.9)),
            new("end-fail-time", () => Fail(byTime: true)),
            new("end-fail-bomb", () => Fail(byTime: false)),
            new("end-revive-free", () => Level().RunOutTheClock().Advance(2.5)),
            new("end-revive", () => Level(UsedFreeRevive).RunOutTheClock().Advance(2.5)),
            new("end-revive-streak", () => Level(OnAStreak).RunOutTheClock().Advance(2).Tap("giveUp").Advance(0.6)),
            new("end-revive-race", () => InARace().RunOutTheClock().Advance(2).Tap("giveUp").Advance(0.6)),
            new("end-free-coins", () => Level().RunOutTheClock().Tap("PopupReviver/coins").Advance(1.3)),
            new("end-lose", () => Level().Lose().Advance(3)),
            new("end-lose-early", () => Level(number: 5).Lose().Advance(3)),
            new("end-settings", () => Settings(Level())),
            new("end-quit", () => Settings(Level()).Tap("quit").Advance(2)),
            new("end-quit-race", () => Settings(InARace()).Tap("quit").Advance(2)),
            new("end-restart-streak", () => Settings(Level(OnAStreak)).Tap("restart").Advance(2)),
            new(
                "end-restart-streak-info",
                () => Settings(Level(OnAStreak)).Tap("restart").Advance(2).Tap("streakInfo").Advance(0.8)
            ),
            new("end-chest-closed", () => Chest().Advance(0.5)),
            new("end-chest", () => Chest().Advance(3.5)),
            new("end-level-up", () => LevelUp().Advance(0.6)),
            new("end-rating", () => AtHome(Gameplay.UI.PopupType.PopupRating).Advance(0.5)),
            new("end-no-network", () => AtHome(Gameplay.UI.PopupType.PopupNetwork).Advance(0.5)),
        ];

    /// <summary>A fixture's ground under the shipped levels' kinds.</summary>
    private static TestGame Level(Action<DBController>? save = null, int number = 24)
    {
        var game = TestGame.InLevel(
            Fixture.Orchard.With(map => map.seconds = 120),
            db =>
            {
                (db.LEVEL, db.COIN, db.BOOSTER_INVENTORY.BoosterTime) = (number, 1240, 2);
                // The caller's change runs last, so it can override the values above.
                save?.Invoke(db);
            }
        );
        // The default level 24 is thereby followed by a hard level, a coin bonus and a new arena,
        // and any other mapping becomes normal. This writes to the static GameMapAsset.Shipped,
        // which does not belong to this one game.
        foreach (var mapping in GameMapAsset.Shipped.levelMappings)
            mapping.levelType = mapping.level switch
            {
                25 => ELevelType.Hard,
                26 => ELevelType.BonusCoins,
                27 => ELevelType.NewArena,
                _ => ELevelType.Normal,
            };
        return game;
    }

    /// <summary>
    /// Gives the player a streak to lose by giving up or restarting.
    /// </summary>
    private static void OnAStreak(DBController save) => save.WIN_STREAK = 3;

    /// <summary>
    /// The largest int puts the day's count at or above any limit it is compared with, so no free
    /// revive is left.
    /// </summary>
    private static void UsedFreeRevive(DBController save) =>
        save.FREE_REVIVE_IN_DAY = new() { freeReviveInDay = int.MaxValue, IsFreeReviveInDay = false };

    /// <summary>
    /// The race is set up at home first. Orchard is then served on the same host, which must happen
    /// before the relaunch, because that is when the level is loaded.
    /// </summary>
    private static TestGame InARace()
    {
        var game = TestGame.Racing();
        game.Save.WIN_STREAK = 4;
        TestGame.Serving(Json.Write(Fixture.Orchard), host: game.Host);
        return game.Relaunch(scene: SceneType.GamePlay).AwaitPlay().Advance(3);
    }

    /// <summary>
    /// Reports the failure straight to the controller, so neither the clock nor a bomb has to be
    /// played out; byTime picks the reason shown.
    /// </summary>
    private static TestGame Fail(bool byTime) =>
        Level().Do(_ => GameplayController.Instance.OnFailGame(byTime)).Advance(1.9);

    private static TestGame Settings(TestGame game) => game.TapWhenReady("settings").Advance(0.6);

    /// <summary>
    /// Data is handed on to the popup as its content, as Chest does with its rewards; the other
    /// popups here open with null.
    /// </summary>
    private static TestGame AtHome(Gameplay.UI.PopupType popup, object? data = null) =>
        TestGame.AtHome().Do(_ => Gameplay.UI.PopupController.Instance.ShowPopup(popup, data));

    /// <summary>
    /// The closed and the open chest use these same six rewards and differ only in the wait, 0.5
    /// against 3.5 seconds.
    /// </summary>
    private static TestGame Chest() =>
        AtHome(
            Gameplay.UI.PopupType.SpriteSheetChest,
            new SheetChestData
            {
                chestType = ChestType.ChestReward,
                lstRewards =
                [
                    new(Coin, 500),
                    new(HeartInfinite, 30),
                    new(UserRewardType.BoosterTime, 2),
                    new(BoosterInGameMagnet, 1),
                    new(UserRewardType.Spin, 3),
                    new(EXP, 100),
                ],
            }
        );

    private static TestGame LevelUp()
    {
        var game = TestGame.AtHome();
        CollectItemController.Instance.CollectItem([new(EXP, 2000)], isShowHeader: false, isHideHeader: false);
        // The popup follows the reward after a delay, so this waits for it by name. Should 2000
        // EXP no longer be enough for a new level, AdvanceUntil throws after its 30 seconds.
        return game.AdvanceUntil(() => game.IsShowing(nameof(PopupLevelUp)));
    }
}
