using Orbisk.Vask.NetworkTime;

namespace Orbisk.GamePlay.Event;

/// <summary>A seven-day streak of rewards, whose keys open chests. Days are UTC dates.</summary>
public sealed class DailyLoginController : LiveEventController, ISingleton
{
    public const int DaysInWeek = 7;

    private const long Day = 24 * 3600;

    public DailyRewardData? Data => Save.DAILY_REWARD_DATA;
    public override int LevelUnlock => config.levelUnlock;

    private static DailyLoginSO config => Content.Load<DailyLoginSO>("events/daily-login.json");

    public bool IsUnlocked() => Data is not null && HasReachedUnlockLevel;

    public bool IsCanClaimReward() => Data is { isTodayClaimed: false };

    public DailyDayRewardData? GetTodayReward() =>
        Data is { days: [_, ..] } data ? data.days[data.currentDay % DaysInWeek] : null;

    /// <summary>The flag goes before the popup opens: while today waits, the opening's load asks again.</summary>
    public override bool CheckAutoShow()
    {
        if (!IsAutoShowPopup)
            return false;
        IsAutoShowPopup = false;
        ShowPopup();
        return true;
    }

    public override Step ShowPopup()
    {
        FetchData();
        if (Data is not null && !IsShowingPopup)
            Open(new DailyLoginPopupUI(this, Data)).Show();
        return Step.Done;
    }

    /// <summary>Whole UTC dates between the last claim and now: 23:59 to 00:01 is a day. Negative when the clock went back.</summary>
    public int GetDaysSinceLastLogin() => (int)(GetCurrentTime() / Day - Data!.startLoginTime / Day);

    public void ClaimTodayReward()
    {
        Data!.currentKey += GetTodayReward()!.keyAmount;
        (Data.isTodayClaimed, Data.startLoginTime, IsAutoShowPopup) = (true, GetCurrentTime(), false);
        SaveData();
    }

    public void ClaimWeekReward(int week)
    {
        Data!.weeks[week].isClaimed = true;
        SaveData();
    }

    protected override void LoadData()
    {
        Log.Info("Load reward data");
        if (Data is null && HasReachedUnlockLevel)
        {
            ResetData();
            IsAutoShowPopup = true;
        }
        if (Data is not { } data)
            return;
        int dayPassed = GetDaysSinceLastLogin();
        int today = RealTimeHelper.FromUnixTime(GetCurrentTime()).DayOfYear;
        Log.Info($"dayPassed: {dayPassed}");
        if (dayPassed == 1 && today != data.today)
        {
            Log.Info("Next day");
            NextDay();
        }
        else if (dayPassed >= 2)
        {
            Log.Info("Reset to day 0");
            NewDailyData();
        }
        data.today = today;
        if (data.weeks.TrueForAll(chest => chest.isClaimed))
            (data.weeks, data.currentKey) = (Unclaimed(config.defaultData.weeks), 0);
        SaveData();
        IsAutoShowPopup = !data.isTodayClaimed;
    }

    /// <summary>Stores the record as it stands, and tells the screens.</summary>
    private void SaveData() => EventDispatcher.Push(EventId.ChangeDailyReward, Save.DAILY_REWARD_DATA = Data);

    /// <summary>The first record: the streak and the keys start from nothing.</summary>
    private void ResetData()
    {
        var data = Data ?? new DailyRewardData();
        (data.weeks, data.days) = (Unclaimed(config.defaultData.weeks), Unclaimed(config.defaultData.days));
        (data.isTodayClaimed, data.startLoginTime, data.currentDay, data.currentKey) = (false, GetCurrentTime(), 0, 0);
        Save.DAILY_REWARD_DATA = data;
        SaveData();
    }

    private void NextDay()
    {
        var data = Data!;
        // Day 7 of the count shows as Day 1 again, so the day after it is the second.
        if (++data.currentDay > data.days.Count)
        {
            NewDailyData();
            data.currentDay = 1;
        }
        data.isTodayClaimed = false;
    }

    /// <summary>A copy of the template's days or chests, none of them claimed.</summary>
    private static List<DailyDayRewardData> Unclaimed(List<DailyDayRewardData> template)
    {
        var copy = Json.Clone(template);
        copy.ForEach(entry => entry.isClaimed = false);
        return copy;
    }

    /// <summary>Starts the streak again; the keys stay. Its start lies a day back, so today's other loads change nothing.</summary>
    private void NewDailyData()
    {
        var data = Save.DAILY_REWARD_DATA ??= new DailyRewardData();
        (data.days, data.isTodayClaimed, data.currentDay) = (Unclaimed(config.defaultData.days), false, 0);
        data.startLoginTime = GetCurrentTime() - Day;
    }
}
