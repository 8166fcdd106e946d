namespace Orbisk;

/// <summary>The festival's chest and its ladder of packs.</summary>
public sealed class BalloonFesData
{
    public List<RewardData> rewardsFesTotal = [];

    /// <summary>At least two. The ladder is a ring, so only its paid packs keep the free ones from being endless.</summary>
    public List<BalloonFesItemData> balloonFesItems = [];
}

public sealed class BalloonFesItemData
{
    /// <summary>The pack's place in the ladder, from 0.</summary>
    public int id;

    /// <summary><c>none</c> for a free pack.</summary>
    public ProductID IAPKey = ProductID.none;
    public int idBackground;
    public int rewardBalloonCount;
    public List<RewardData> rewards = [];
}
