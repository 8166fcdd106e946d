using Orbisk.Vask.NetworkTime;

namespace Orbisk.GamePlay.Event;

public sealed class DailyRewardData : IChecked
{
    /// <summary>The key chests, by rising key amount.</summary>
    public List<DailyDayRewardData> weeks = [];
    public List<DailyDayRewardData> days = [];

    /// <summary>The UTC day of the year on which the record was last loaded.</summary>
    public int today;

    /// <summary>Days since the streak began; the day shown is this modulo 7.</summary>
    public int currentDay;

    /// <summary>Keys held. Opening a chest does not spend them.</summary>
    public int currentKey;
    public bool isTodayClaimed;

    /// <summary>Unix seconds of the last claim, or of the streak's start.</summary>
    public long startLoginTime;

    bool IChecked.IsSound =>
        days.Count == DailyLoginController.DaysInWeek
        && currentDay >= 0
        && RealTimeHelper.IsUnixTime(startLoginTime)
        && days.Concat(weeks).All(entry => entry is { HasSoundRewards: true, keyAmount: > 0 });
}

public sealed class DailyDayRewardData : EventRewardData
{
    /// <summary>For a day, the keys that it gives; for a chest, the keys that it takes to open.</summary>
    public int keyAmount;
}

public sealed class DailyLoginSO
{
    public int levelUnlock = 10;

    /// <summary>Only its days and chests are used.</summary>
    public DailyRewardData defaultData = new();
}
