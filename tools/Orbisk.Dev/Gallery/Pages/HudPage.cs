/*
 * Stages a level's intro, its hints, the goals in play and the boosters. Most shots play Picnic, a
 * small map built here whose item positions fit the drives in the list. Intro shots stop
 * EnterLevel partway, the early hints wait for AwaitPlay, and many others start from InLevel or
 * Equipped and then drive, tap or use a booster.
 */
using Orbisk.Gameplay.UI;
using static Orbisk.BoosterType;

namespace Orbisk.Dev;

/// <summary>The level's intro and HUD, and every booster at work.</summary>
public sealed class HudPage : IGalleryPage
{
    /// <summary>
    /// Several shots photograph one sequence at different moments: the Picnic intro at 1.45, 2.4
    /// and 2.75 seconds, and the tapped magnet at 0.35 and 0.88. A change to those animations means
    /// choosing the times again. The shot hud-hint-well-done waits for the hole's level to rise
    /// above 0 instead of for a fixed time, because growth depends on what the drive swallows. In
    /// hud-toy-piece the timer is set before the drive, so the piece is met with little time left.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("hud-intro-goals", () => TestGame.EnterLevel(Picnic).Advance(1.45)),
            new("hud-intro-clock", () => TestGame.EnterLevel(Picnic).Advance(2.4)),
            new("hud-intro-flight", () => TestGame.EnterLevel(Picnic).Advance(2.75)),
            new("hud-intro-hard", () => TestGame.EnterLevel(Picnic, kind: ELevelType.Hard).Advance(1.2)),
            new("hud-intro-bonus", () => TestGame.EnterLevel(Fixture.Coins, kind: ELevelType.BonusCoins).Advance(1.2)),
            new(
                "hud-bonus-level",
                () => TestGame.InLevel(Fixture.Coins, kind: ELevelType.BonusCoins).DriveTo(0, 8).Advance(0.4)
            ),
            new("hud-hint-move", () => TestGame.EnterLevel(1).AwaitPlay().Advance(0.8)),
            new("hud-hint-collect", () => TestGame.EnterLevel(1).AwaitPlay().Steer(Vector2.UnitY).Advance(1.3)),
            new(
                "hud-hint-well-done",
                () =>
                    TestGame
                        .EnterLevel(1)
                        .AwaitPlay()
                        .Steer(Vector2.UnitY)
                        .Do(game => game.AdvanceUntil(() => game.Hole.CurrLevel > 0))
                        .Advance(0.4)
            ),
            new("hud-hint-grow", () => TestGame.EnterLevel(2).AwaitPlay().Advance(0.8)),
            new("hud-hint-bomb", () => TestGame.InLevel(Fixture.Orchard, save => save.LEVEL = 12).Advance(0.8)),
            new("hud-goal-done", () => TestGame.InLevel(Picnic).DriveTo(-5, 0).Advance(1)),
            new(
                "hud-toy-piece",
                () => TestGame.InLevel(Fixture.Orchard).Do(game => game.Goals.Timer = 6).DriveTo(7, 0).Advance(1)
            ),
            new(
                "hud-over-banner",
                () => Equipped().AwaitServices().Do(_ => AdsController.Instance.ShowBanner()).Advance(3)
            ),
            new("booster-hamster", () => Equipped().Tap($"{BoosterInGameMagnet}").Advance(0.35)),
            new("booster-toss", () => Equipped().Tap($"{BoosterInGameMagnet}").Advance(0.88)),
            new("booster-size-up", () => Equipped().UseBooster(BoosterInGameSizeUp).Advance(2)),
            new("booster-magnet", () => Equipped().UseBooster(BoosterInGameMagnet).DriveTo(0, 4)),
            new("booster-freeze", () => Equipped().UseBooster(BoosterInGameFreezeTime).Advance(4)),
            new("booster-compass", () => Equipped().UseBooster(BoosterInGameCompass).Advance(1)),
            new("booster-tutorial", () => TestGame.EnterLevel(Picnic, UnlockMagnet).Advance(5.5)),
            new(
                "booster-offer",
                () =>
                    TestGame
                        .InLevel(Picnic, save => (save.LEVEL, save.COIN) = (9, 1240))
                        .TapWhenReady($"{BoosterInGameMagnet}")
                        .Advance(1)
            ),
            new(
                "booster-pre-level",
                () =>
                    TestGame
                        .InLevel(
                            Picnic,
                            _ => IngameData.BOOSTER_SELECTED = [BoosterTime, BoosterDoubleReward, BoosterBuffSize]
                        )
                        .Advance(0.8)
            ),
            new(
                "booster-extra-time",
                () => TestGame.InLevel(Picnic, _ => IngameData.BOOSTER_SELECTED = [BoosterTime]).Advance(1.65)
            ),
            new("booster-power-meter", () => Equipped().DriveTo(0, 11).Advance(0.1)),
            new("booster-power-speed", () => Equipped().Do(_ => PowerController.Instance.AddPowerExp(40)).Advance(1)),
            new("booster-streak-gift", () => OnAStreak().Advance(0.65)),
            new("booster-streak-chest", () => OnAStreak().Advance(1.3)),
        ];

    /// <summary>
    /// Being a property, it builds a new map for each shot. The only pear, at (-4, 0), lies on the
    /// straight way from the start to (-5, 0), so hud-goal-done finishes that goal in one drive
    /// while apples and burgers keep the level going. The 5 by 5 block of apples at (0, 9) lies
    /// ahead of the drives to (0, 4) and (0, 11). Moving items here changes what those shots show.
    /// </summary>
    private static GameMapData Picnic =>
        new LevelRecipe(0, "Picnic", "fruit", 44, 60, 102)
            .Start(0, 0)
            .Goals("pear", "apple", "burger")
            .Put(Spots.One(-4, 0), "pear")
            .Put(Spots.Grid(5, 5).At(0, 9) + Spots.Grid(2, 2).At(0, 26), "apple")
            .Put(Spots.Points((4, 1), (15, 4), (-14, 9), (3, -18)), "burger")
            .Build();

    /// <summary>
    /// The drive of 0.3 barely leaves the start at (0, 0), so the booster shots begin with the
    /// fruit still ahead of the hole.
    /// </summary>
    private static TestGame Equipped() => TestGame.WithBoosters(Picnic).DriveTo(0, 0.3f);

    /// <summary>
    /// The streak is put in the save before the level starts, because its gift and chest are
    /// photographed within the first 1.3 seconds.
    /// </summary>
    private static TestGame OnAStreak() => TestGame.InLevel(Picnic, save => (save.LEVEL, save.WIN_STREAK) = (17, 4));

    /// <summary>
    /// Puts the save at level 9 with the magnet's tutorial flag off, so that the tutorial comes up
    /// by itself: booster-tutorial only waits and taps nothing.
    /// </summary>
    private static void UnlockMagnet(DBController save) =>
        (save.LEVEL, save.BOOSTER_INVENTORY.IsInGameMagnetTutorial) = (9, false);
}
