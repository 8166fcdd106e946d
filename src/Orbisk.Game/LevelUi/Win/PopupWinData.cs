namespace Orbisk.Gameplay.UI;

/// <summary>What a won level pays, by Continue and by the advert. A battery is a spin of the lucky wheel.</summary>
public sealed class PopupWinData
{
    public int coinCollectContinue;
    public int coinCollectWatchAds;
    public int expCollectContinue;
    public int expCollectWatchAds;
    public int batteryCollectContinue;
    public int batteryCollectWatchAds;
    public int numStars;

    /// <summary>The level of the bar's first node: the one before the level just won.</summary>
    public int levelUser;
    public int secondRemaining;

    /// <summary>Battle-pass keys collected in the level.</summary>
    public int numFlowerGarden;
    public bool isPowerUpX2Active;

    /// <summary>The kind of each node's level.</summary>
    public ELevelType[] levelTypes = [.. Enumerable.Repeat(ELevelType.Normal, 5)];
}

/// <summary>A chest's look and its reward icons. Nothing of the level's end fills it.</summary>
public sealed class SpriteData
{
    public ChestType chestType;
    public List<Sprite> lstSpriteIcon = [];
}
