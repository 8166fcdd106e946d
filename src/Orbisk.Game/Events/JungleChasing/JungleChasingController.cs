using Orbisk.UserProfile;
using Orbisk.Vask.NetworkTime;
using static Orbisk.GamePlay.Event.JungleChasingState;

namespace Orbisk.GamePlay.Event;

/// <summary>A race against bots: each won level is a floor up, and a lost one is the end.</summary>
public sealed class JungleChasingController : LiveEventController, ISingleton
{
    private const long SkippedSeconds = 30 * 60;

    /// <summary>The race view while it is open.</summary>
    private JungleChasingPopupUI? popupUI;

    public JungleChasingData? Data => Save.JUNGLE_CHASING_DATA;
    public override int LevelUnlock => config.levelUnlock;

    /// <summary>Seconds left of the race or the break; 0 in every other phase.</summary>
    public long remainSeconds =>
        Data is { state: InProgress or Waiting } data ? Math.Max(0, data.seasonEndUTC - GetCurrentTime()) : 0;

    private static JungleChasingSO config => Content.Load<JungleChasingSO>("events/jungle-chasing.json");

    public bool IsUnlocked() => Data is not null && HasReachedUnlockLevel;

    /// <summary>The player is racing. Time that has run out counts only from the next load.</summary>
    public bool IsInEventTime() => Data is { state: InProgress };

    public void NextFloor()
    {
        var data = Climb(isPlayerNext: true);
        if (data.currentFloor < data.TopFloor)
            ThinOut(data, data.floorAmounts[data.prevFloor]);
        else
            (data.state, data.currentBots) = (Completed, [.. data.prevBots.Take(1)]);
        SaveData();
    }

    public void FailFloor()
    {
        var data = Climb(isPlayerNext: false);
        if (data.currentFloor < data.TopFloor)
            ThinOut(data, data.floorAmounts[data.currentFloor]);
        data.state = Failed;
        SaveData();
    }

    public override async Step ShowPopup()
    {
        FetchData();
        if (IsShowingPopup)
            return;
        if (Data is not { } data)
        {
            Log.Info("JungleChasing Data is null!");
            return;
        }
        if (data.state is InProgress or Completed or Failed)
            await (popupUI = Open(new JungleChasingPopupUI(this, data))).Show();
        if (data.state == InProgress)
            SaveData();
        else if (data.state == Waiting)
            Open(new JungleChasingBreakPopupUI(this)).Show();
        else if (data.state == Ready)
            Open(new JungleChasingStartPopupUI(this, data)).Show();
        else if (data.state == Completed)
            Open(new JungleChasingCompletedPopupUI(this, data)).Show();
        else if (data.state is Failed or Ended)
        {
            Open(new JungleChasingFailedPopupUI(isOutOfTime: data.state == Ended)).Show();
            SetBreckData();
        }
        IsAutoShowPopup = false;
    }

    /// <summary>The opening clears the flag itself, once the race view has shown a floor's result.</summary>
    public override bool CheckAutoShow()
    {
        bool isAutoShow = IsAutoShowPopup;
        if (isAutoShow)
            ShowPopup();
        return isAutoShow;
    }

    public void StartSeason()
    {
        ResetSeasson();
        ShowPopup();
    }

    public void ClaimReward()
    {
        if (Data is not { state: Completed } data)
            return;
        data.rewardData.isClaimed = true;
        Grant(data.rewardData.rewards, ItemType.lake_adventure, "complete");
        SetBreckData();
        SaveData();
    }

    public void SkipWaitingTime()
    {
        if (Data is not { state: Waiting } data)
            return;
        data.seasonEndUTC -= SkippedSeconds;
        SaveData();
        LoadRemainTime();
        SaveData();
    }

    /// <summary>The race view's close button.</summary>
    public void HidePopup()
    {
        AudioController.Play(SoundName.Click);
        popupUI?.Hide();
    }

    public void OnClickInfo() => Open(new JungleChasingInfoPopupUI()).Show();

    /// <summary>Nothing calls this: the progress strip shows itself as it is enabled.</summary>
    public void ShowProgress() =>
        Runtime.Current.Scene.Descendants().OfType<JungleChasingProgressUI>().FirstOrDefault()?.Show();

    /// <summary>For developers: wins the race on the spot.</summary>
    public void TestComplete()
    {
        var data = Data!;
        (data.prevFloor, data.prevBots, data.state) = (data.TopFloor - 1, [.. data.currentBots], Completed);
        (data.currentFloor, data.isPlayerNext) = (data.TopFloor, true);
        SaveData();
    }

    protected override void LoadData()
    {
        if (Data is null && HasReachedUnlockLevel)
        {
            IsAutoShowPopup = true;
            StartFirstSeasonData();
        }
        LoadRemainTime();
    }

    /// <summary>The first record waits for the player to start a race.</summary>
    private void StartFirstSeasonData()
    {
        ResetData();
        Data!.state = Ready;
        LoadRemainTime();
        SaveData();
    }

    /// <summary>A race starts now, on a fresh field.</summary>
    private void ResetSeasson()
    {
        ResetData();
        Data!.state = InProgress;
        LoadRemainTime();
        SaveData();
    }

    /// <summary>Stores the record as it stands, and tells the screens.</summary>
    private void SaveData() => EventDispatcher.Push(EventId.ChangeJungleChasing, Save.JUNGLE_CHASING_DATA = Data);

    private static void ThinOut(JungleChasingData data, MinMaxValue survivors) =>
        data.currentBots = [.. data.prevBots.TakeLast(Rng.Range(survivors.min, survivors.max + 1))];

    private JungleChasingData Climb(bool isPlayerNext)
    {
        var data = Data!;
        (data.prevFloor, data.prevBots, data.isPlayerNext) = (data.currentFloor, [.. data.currentBots], isPlayerNext);
        data.currentFloor = Math.Min(data.currentFloor + 1, data.TopFloor);
        IsAutoShowPopup = true;
        return data;
    }

    private void LoadRemainTime()
    {
        if (Data is not { } record)
            return;
        var now = RealTimeHelper.FromUnixTime(GetCurrentTime());
        Log.Info($"End at: {RealTimeHelper.FromUnixTime(record.seasonEndUTC)}Now at: {now}");
        if (record.state == Waiting)
            Log.Info($"remainSeconds: {record.seasonEndUTC - GetCurrentTime()}");
        if (record.state is InProgress or Waiting && remainSeconds <= 0)
        {
            record.state = record.state == InProgress ? Ended : Ready;
            LoadRemainTime();
            SaveData();
        }
        else if (record.state == Ready)
            SaveData();
    }

    /// <summary>A break starts now, with the next race's field drawn already.</summary>
    private void SetBreckData()
    {
        ResetData();
        (Data!.seasonEndUTC, Data.state) = (GetCurrentTime() + config.totalBreakTime, Waiting);
        LoadRemainTime();
        SaveData();
    }

    /// <summary>
    /// Replaces the record by a fresh one, with a new field of bots and a race's length from now. It is Waiting until
    /// the caller sets its state.
    /// </summary>
    private void ResetData()
    {
        var (template, assets) = (Json.Clone(config.defaultData), DataUserProfileManager.Instance);
        long now = GetCurrentTime();
        long end = now + config.totalSeassonTime;
        Log.Info($"start larva chase: {RealTimeHelper.FromUnixTime(now)} to {RealTimeHelper.FromUnixTime(end)}");
        var data = new JungleChasingData
        {
            seasonEndUTC = end,
            currentFloor = 1,
            rewardData = template.rewardData,
            floorAmounts = template.floorAmounts,
            totalPlayers = template.totalPlayers,
        };
        for (int i = 0; i < data.totalPlayers; i++)
            data.currentBots.Add(
                new()
                {
                    avt = Rng.Range(0, assets.ItemAvatarDataSO.data.Count),
                    frame = Rng.Range(0, assets.ItemFrameDataSO.data.Count),
                }
            );
        data.prevBots = data.currentBots;
        Save.JUNGLE_CHASING_DATA = data;
    }
}
