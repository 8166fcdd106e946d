using Orbisk.Vask.NetworkTime;

namespace Orbisk.GamePlay.Event;

public enum JungleChasingState
{
    /// <summary>The break between races.</summary>
    Waiting = 0,
    Ready = 1,
    InProgress = 2,
    Completed = 3,
    Failed = 4,

    /// <summary>The race's time ran out.</summary>
    Ended = 5,
}

public sealed class JungleChasingData : IChecked
{
    /// <summary>Counted from 1.</summary>
    public int currentFloor = 1;
    public int prevFloor = 1;

    /// <summary>The player is still among the runners, and is then the last of them.</summary>
    public bool isPlayerNext = true;

    /// <summary>Unix seconds at which the race or the break ends.</summary>
    public long seasonEndUTC;
    public EventRewardData rewardData = new();

    /// <summary>For each floor, how many runners get there.</summary>
    public List<MinMaxValue> floorAmounts = [];
    public List<JungleChaseBotAvtData> prevBots = [];
    public List<JungleChaseBotAvtData> currentBots = [];
    public int totalPlayers = 100;
    public JungleChasingState state;

    public int TopFloor => floorAmounts.Count;

    bool IChecked.IsSound =>
        Enum.IsDefined(state)
        && TopFloor >= 2
        && new[] { prevFloor, currentFloor }.All(floor => floor >= 1 && floor <= TopFloor)
        && RealTimeHelper.IsUnixTime(seasonEndUTC)
        && rewardData.HasSoundRewards
        && floorAmounts.TrueForAll(range => range is { min: >= 1, max: < 100_000 })
        && prevBots.Concat(currentBots).All(bot => bot is not null);
}

/// <summary>Both ends are included.</summary>
public sealed class MinMaxValue
{
    public int min;
    public int max;
}

/// <summary>A bot, as places in the profile's avatar and frame catalogues.</summary>
public sealed class JungleChaseBotAvtData
{
    public int avt;
    public int frame;
}

public sealed class JungleChasingSO
{
    /// <summary>Seconds that a race lasts.</summary>
    public long totalSeassonTime = 180;
    public long totalBreakTime = 60;
    public int levelUnlock = 19;

    /// <summary>Only its reward, floors and field size are used.</summary>
    public JungleChasingData defaultData = new();
}
