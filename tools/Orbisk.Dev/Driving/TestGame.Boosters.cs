namespace Orbisk.Dev;

// Using boosters.
public sealed partial class TestGame
{
    /// <summary>A level number at which every booster is unlocked.</summary>
    public const int BoosterLevel = 21;

    /// <summary>Launches into the level with two of every booster, and plays on until the bar is up.</summary>
    public static TestGame WithBoosters(GameMapData level, int seed = 1) =>
        InLevel(
                level,
                save =>
                {
                    save.LEVEL = BoosterLevel;
                    foreach (var type in BoosterData.Types)
                        save.BOOSTER_INVENTORY.AddBooster(type, 2, ItemType.coin, "test");
                },
                seed: seed
            )
            .Advance(0.6);

    /// <summary>Taps the booster's button and plays on until its intro is over.</summary>
    public TestGame UseBooster(BoosterType type) => Tap($"{type}").Advance(InGameBooster.DurationAnimation + 0.1);
}
