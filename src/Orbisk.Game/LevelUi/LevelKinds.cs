namespace Orbisk;

/// <summary>How each kind of level is marked, wherever levels are shown.</summary>
public static class LevelKinds
{
    /// <summary>A level without a mapping shows as a normal one.</summary>
    public static ELevelType Of(int level) =>
        GameMapAsset.Shipped.GetLevelMappingAsset(level)?.levelType ?? ELevelType.Normal;

    public static Hue Hue(this ELevelType kind) =>
        kind switch
        {
            ELevelType.Hard => Art.Hue.Red,
            ELevelType.BonusCoins => Art.Hue.Gold,
            ELevelType.NewArena => Art.Hue.Violet,
            _ => Art.Hue.Green,
        };

    /// <summary>The name of the kind's icon; a normal level has none.</summary>
    public static string? Emblem(this ELevelType kind) =>
        kind switch
        {
            ELevelType.Hard => "skull",
            ELevelType.BonusCoins => "coins-3",
            ELevelType.NewArena => "flag",
            _ => null,
        };
}
