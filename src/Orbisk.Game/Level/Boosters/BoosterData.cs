namespace Orbisk;

/// <summary>One booster's authored row.</summary>
public sealed class BoosterData
{
    public static readonly IReadOnlyList<BoosterType> Types = Enum.GetValues<BoosterType>()[1..];

    public string boosterName = "";
    public BoosterType boosterType;
    public int boosterLevelUnlock;
    public Sprite? SpriteBoosterIcon;

    /// <summary>Seconds that an in-level booster acts after its intro.</summary>
    public float boosterDuration;

    /// <summary>What the booster does, in the player's words.</summary>
    public string Direction = "";

    /// <summary>Boosters that one purchase for <see cref="RequiredCoin"/> gives.</summary>
    public int AmountAddCoin;
    public int RequiredCoin;
    public int AmountAddWithAds;
}

public sealed class SODataBooster
{
    public List<BoosterData> lstBoosterData = [];
}

public sealed class BoosterDataController : Node, ISingleton
{
    public SODataBooster soDataBooster { get; } = Content.Load<SODataBooster>("boosters.json");

    public BoosterData? GetBoosterData(BoosterType boosterType) =>
        soDataBooster.lstBoosterData.Find(row => row.boosterType == boosterType);

    /// <summary>A booster without a row never unlocks.</summary>
    public int GetLevelUnlockBooster(BoosterType boosterType) =>
        GetBoosterData(boosterType)?.boosterLevelUnlock ?? int.MaxValue;
}
