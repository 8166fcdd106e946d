using Orbisk.Vask.NetworkTime;
using static Orbisk.GamePlay.Event.BattlePassState;

namespace Orbisk.GamePlay.Event;

/// <summary>A season-long ladder of rewards, climbed with keys that are found in levels.</summary>
public sealed class BattlePassController : LiveEventController, ISingleton
{
    public const int PremiumKeyFactor = 3;

    private Stored<int>? keysDue;

    /// <summary>Owns the running countdown, so that a new one can end it.</summary>
    private Node? countdown;

    /// <summary>The ladder while it is open.</summary>
    private BattlePassMainPopupUI? mainPopup;

    public BattlePassData? Data => Save.BATTLE_PASS_DATA;
    public override int LevelUnlock => config.levelUnlock;

    /// <summary>
    /// Seconds left of the season or the break, as the last load or the countdown read them. Only a load leaves them
    /// below 0, and only a load changes the phase.
    /// </summary>
    public long remainSeconds { get; private set; }

    /// <summary>Keys struck off their debts and not counted yet: they are stored in the same frame as each key.</summary>
    private Stored<int> KeysDue =>
        keysDue ??= Stored<int>.Loaded("EVENT_BATTLE_PASS_KEYS_DUE", () => 0, keys => keys >= 0);

    private static BattlePassSO config => Content.Load<BattlePassSO>("events/battle-pass.json");

    public long GetInProgressTimeRemain() => Data!.seasonEndUTC - GetCurrentTime();

    public long GetBreakTimeRemain() => GetInProgressTimeRemain() + config.totalBreakTime;

    public bool IsUnlocked() => Data is not null && HasReachedUnlockLevel;

    public bool IsInEventTime() => IsUnlocked() && Data!.state == InProgress && remainSeconds > 0;

    /// <summary>How many keys to place in the level that is about to be played.</summary>
    public int GetAmountItemSpawn() => IsInEventTime() ? Rng.Range(Data!.amountStartMin, Data.amountStartMax) : 0;

    /// <param name="amount">Keys swallowed in this level so far.</param>
    public void CollectKeyInGame(Vector3 position, int amount) =>
        BattlePassInGameHolderUI.Existing?.CollectItems(position, amount);

    public void ResetEventText() => BattlePassInGameHolderUI.Existing?.ResetEventText();

    /// <summary>Adds keys one by one, so that open screens count along.</summary>
    /// <param name="debt">
    /// The owed reward that they come from. One of it is struck off as its first key counts, and the keys that it is
    /// worth are due from that frame on, so that a run closed between two keys leaves exactly the keys won.
    /// </param>
    public async Step AddKey(int amount, RewardData? debt = null)
    {
        int factor = Data is { isPremiumPass: true } ? PremiumKeyFactor : 1;
        for (int unit = 0; unit < amount; unit++)
        {
            if (debt is not null && !OwedRewards.SettleOne(debt))
                return;
            if (debt is not null)
                KeysDue.Value += factor;
            for (int key = 0; key < factor; key++)
                await CountOneKey(isDue: debt is not null);
        }
    }

    /// <summary>The last reward is not among them.</summary>
    public List<EventRewardData> GetRewardUnClaimeds() =>
        Data is { } data ? [.. data.tiers.SelectMany(data.Unclaimed)] : [];

    public bool IsCanClaimAnyReward() => GetRewardUnClaimeds().Count > 0;

    /// <summary>The number of the first tier with something to claim, or -1.</summary>
    public int GetIndexUnClaimed() => Data?.tiers.Find(tier => Data.Unclaimed(tier).Any())?.tierIndex ?? -1;

    public EventRewardData? GetNextFreeRewardData() => Data?.Goal.freeReward;

    /// <summary>Claims are made on the ladder, which tags and grants them.</summary>
    public void ClaimReward(Vector2 from, EventRewardData reward, int index, bool isPremium)
    {
        if (reward.isClaimed)
        {
            Log.Info("[BattlePass] Is claimed");
            return;
        }
        if (mainPopup is not { IsAlive: true } popup)
            return;
        reward.isClaimed = true;
        popup.ClaimReward(from, reward, index, isPremium);
        SaveData();
    }

    /// <summary>Marks the grand prize claimed. The ladder grants it, just before.</summary>
    public void ClaimLastReward()
    {
        if (Data is not { } data)
            return;
        data.isClaimLast = true;
        SaveData();
    }

    public void UnlockPremiumPass()
    {
        if (Data is not { } data)
            return;
        data.isPremiumPass = true;
        SaveData();
    }

    public override Step ShowPopup()
    {
        if (Data is not { } data || IsShowingPopup)
            return Step.Done;
        Log.Info($"battle pass state: {data.state}");
        if (data.state == Waiting)
            Open(new BattlePassBreakPopupUI(this)).Show(remainSeconds);
        else
        {
            (mainPopup = Open(new BattlePassMainPopupUI(this, data))).Show(remainSeconds);
            if (!IsInEventTime())
                Open(new BattlePassEndPopupUI()).Show(callback: () => { });
        }
        return Step.Done;
    }

    public void OnClickInfo()
    {
        AudioController.Play(SoundName.Click);
        Open(new BattlePassInfoPopupUI()).Show();
    }

    public void OnClickUnlockPremium()
    {
        AudioController.Play(SoundName.Click);
        long seconds = Data!.seasonEndUTC - RealTimeHelper.ToUnixTime(Time.UtcNow);
        if (seconds > 0)
            Open(new BattlePassBuyProPopupUI(this)).Show(seconds);
    }

    /// <summary>For developers.</summary>
    public void TestAdd3Keys() => AddKey(3);

    /// <summary>For developers.</summary>
    public void TestAdd5000Keys() => AddKey(5000);

    /// <summary>Keys that an earlier run had taken from its debts and not counted yet come first.</summary>
    protected override void Start()
    {
        base.Start();
        CountKeysDue(KeysDue.Value);
    }

    protected override void LoadData()
    {
        if (Data is { } data)
        {
            remainSeconds = RemainOf(data);
            CheckUpdateState();
            SaveData();
        }
        else if (HasReachedUnlockLevel)
        {
            Log.Info("Battle pass first season");
            IsAutoShowPopup = true;
            LoadFirstSeason();
        }
        else
            return;
        countdown?.Destroy();
        countdown = Add(new Node());
        CountDown();
    }

    /// <summary>Stores the record as it stands, and tells the screens.</summary>
    private void SaveData() => EventDispatcher.Push(EventId.ChangeBattlePass, Save.BATTLE_PASS_DATA = Data);

    private void LoadFirstSeason() => LoadSeason(InProgress, GetCurrentTime() + config.totalSeassonTime);

    /// <summary>The season is over and nothing is left to claim: a break starts now, and a fresh ladder after it.</summary>
    private void LoadNewSeason() => LoadSeason(Waiting, GetCurrentTime());

    private void LoadSeason(BattlePassState state, long seasonEndUTC)
    {
        var template = Json.Clone(config.defaultData);
        var data = new BattlePassData(
            "Battle Pass",
            seasonEndUTC,
            template.tiers,
            template.lastRewards,
            template.amountStartMin,
            template.amountStartMax
        )
        {
            state = state,
            currentTier = 2,
            isPremiumPass = false,
        };
        foreach (var tier in data.tiers)
            tier.freeReward.isClaimed = tier.premiumReward.isClaimed = false;
        // Kept without a push: the screens hear of the season once its time is known.
        Save.BATTLE_PASS_DATA = data;
        remainSeconds = RemainOf(data);
        CheckUpdateState();
        SaveData();
    }

    private long RemainOf(BattlePassData data) =>
        data.state == Waiting ? GetBreakTimeRemain() : GetInProgressTimeRemain();

    /// <summary>
    /// Steps once a second of game time, so it stands still while time is halted; each step reads the event clock,
    /// so that the pass is never left behind it. It stops at 0: the phase waits for the next load.
    /// </summary>
    private async Step CountDown()
    {
        var owner = countdown!;
        while (remainSeconds > 0)
        {
            await owner.WaitSeconds(1);
            if (Data is not { } data)
                continue;
            remainSeconds = Math.Max(0, RemainOf(data));
            CheckUpdateState();
        }
    }

    private async Step CountKeysDue(int keys)
    {
        for (int key = 0; key < keys; key++)
            await CountOneKey(isDue: true);
    }

    private async Step CountOneKey(bool isDue)
    {
        if (isDue)
            KeysDue.Value--;
        if (Data is not { } data)
            return;
        CountKey(data);
        Log.Info($"Battle pass: current tier: {data.currentTier}");
        SaveData();
        await Delay(100);
    }

    private static void CountKey(BattlePassData data)
    {
        data.currentKeys++;
        for (; !data.IsAtLastTier && data.currentKeys >= data.Goal.exp; data.currentTier++)
        {
            data.currentKeys -= data.Goal.exp;
            TrackingController.Instance.TrackingBattlePass(data.currentTier, data.isPremiumPass);
        }
        // The last tier takes one key more than it asks for, and keeps them.
        if (data.IsAtLastTier && data.currentKeys > data.Goal.exp)
            data.currentTier = data.tiers.Count + 1;
    }

    /// <summary>A season that has ended waits until its rewards are claimed. The next starts where the break ended.</summary>
    private void CheckUpdateState()
    {
        if (Data is not { } data || remainSeconds >= 0)
            return;
        if (data.state != Waiting)
        {
            if (!IsCanClaimAnyReward())
                LoadNewSeason();
            return;
        }
        data.seasonEndUTC += config.totalBreakTime + config.totalSeassonTime;
        data.state = InProgress;
        remainSeconds = GetInProgressTimeRemain();
        SaveData();
    }
}
