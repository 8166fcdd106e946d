using Orbisk.Vask.NetworkTime;

namespace Orbisk.MainMenu.Spin;

/// <summary>The wheel of fortune on the home screen: its daily free roll, the roll itself and the milestone chests.</summary>
public sealed partial class LuckySpinController : Widget, ISingleton
{
    public const int NUM_SEGMENT = 8;
    public const int SPINS_REQUIRED_FOR_ONE_ROLL = 10;
    public const int NUM_FREE_SPINS_PER_AD = 5;

    /// <summary>The time of day, on the device's clock, from which a date's free roll is given.</summary>
    public const string START_OF_DAY_TIME = "00:00:00";

    private const float SegmentDegrees = 360f / NUM_SEGMENT;
    private const int minRounds = 10;
    private const int maxRounds = 20;

    private readonly DataRewardSpin dataRewardSpin = Content.Load<DataRewardSpin>("events/spin-wheel.json");
    private readonly TrustedClock clock = new();
    private readonly DataSpinAccumulator dataSpinAccumulator = Content.Load<DataSpinAccumulator>(
        "events/spin-milestones.json"
    );

    /// <summary>The prize of the roll in progress, owed from the moment the roll is paid for.</summary>
    private RewardData? selectedReward;

    /// <summary>The milestone chests that the roll in progress pays, merged and owed; empty when there are none.</summary>
    private List<RewardData> chestRewards = [];

    /// <summary>The roll in progress found milestones waiting, whether or not their chests hold anything.</summary>
    private bool isChestDue;

    public bool IsSpinInProgress { get; private set; }
    public bool IsShowing { get; private set; }

    private static SettingData.SpinData Spins => DBController.Instance.SPIN_DATA;
    private static PopupCollectItem Overlay => CollectItemController.Instance.PopupCollectItem;

    /// <summary>There is a roll to be had.</summary>
    public static bool IsRedDotVisible() => Spins.IsFreeSpin || Spins.SpinAmount >= SPINS_REQUIRED_FOR_ONE_ROLL;

    public void ShowLuckySpin()
    {
        IsShowing = HeaderBar.Instance.ShowsCountersOnly = true;
        luckySpinCollectAni.ShowLuckySpin();
        Init();
        spinButtonHandler.SetSpriteButton(isButtonPressed: false);
        AudioController.Play(SoundName.ShowUpSpin);
        RegisterSpinTarget();
    }

    /// <summary>Steps back from the pack panel to the wheel, or from the wheel to the home screen.</summary>
    /// <remarks>Either step ends the wheel's showing, also when the wheel stays behind the closed pack panel.</remarks>
    public void HideLuckySpin()
    {
        IsShowing = false;
        AudioController.Play(SoundName.Click);
        if (!luckySpinCollectAni.isShowLuckySpinPack)
        {
            Leave(luckySpinCollectAni.HideLuckySpin);
            return;
        }
        Gameplay.UI.EventDispatcher.Push(Gameplay.UI.EventId.UpdateSpin);
        RegisterSpinTarget();
        luckySpinCollectAni.HideLuckySpinPack();
    }

    public void HideLuckySpinOnLevelUp()
    {
        IsShowing = false;
        if (!luckySpinCollectAni.isShowLuckySpinPack)
            Leave(luckySpinCollectAni.HideLuckySpinLevelUp);
    }

    public void OnShowLuckySpinPack()
    {
        Overlay.ClearAllPosRewardTemp();
        luckySpinCollectAni.ShowLuckySpinPack();
    }

    /// <summary>The prize and any chest are owed from the moment the roll is paid for.</summary>
    public async Step OnClickBtnSpin()
    {
        if (IsSpinInProgress || !IsRedDotVisible())
            return;
        SetSpinning(true);
        if (Spins.IsFreeSpin)
            Spins.UseAutoSpin();
        else
            UpdateSpinRewardProgress();
        EventDispatcher.Push(EventId.ChangeSpinCount);
        UpdateImgProgressSpin();
        Gameplay.UI.EventDispatcher.Push(Gameplay.UI.EventId.UpdateSpin);
        int index = GetTargetSegment();
        selectedReward = OwedRewards.Owe(
            new[] { dataRewardSpin.listDataSpin[index].rewardData }.Tagged(ItemType.spin, "spin")
        )[0];
        isChestDue = Spins.SpinRewardsUncollected.Count > 0;
        chestRewards = OweQueuedChests();

        AudioController.Play(SoundName.SpinAnimation);
        hoderLuckySpin.Rotation %= 360;
        await hoderLuckySpin.RotateTo(
            -(index * SegmentDegrees + Rng.Range(minRounds, maxRounds + 1) * 360),
            5,
            Ease.OutCubic
        );
        await OnSpinComplete();
        await ShowChestRewardPopup();
        SetSpinning(false);
    }

    public long GetCurrentTime() => clock.Now;

    /// <summary>A draw from 0 up to, but not including, the sum of the weights.</summary>
    public int GetRandomPoint() => Rng.Range(0, dataRewardSpin.listDataSpin.Sum(segment => segment.percent));

    /// <summary>The segment that the draw falls on; a segment of weight 0 never wins.</summary>
    public int GetTargetSegment()
    {
        int point = GetRandomPoint();
        return Math.Max(0, dataRewardSpin.listDataSpin.FindIndex(segment => (point -= segment.percent) < 0));
    }

    protected override void Start()
    {
        Init();
        StartTime();
    }

    /// <summary>Lays the wheel's labels out afresh and shows the milestone, as the wheel starts and each time it opens.</summary>
    private void Init()
    {
        RefreshSpinAccumulator();
        SpawnItem();
        ShowMilestoneRewards();
    }

    /// <summary>The wheel's own grant: the header stays as it is, and so do its plus buttons, which the wheel keeps off.</summary>
    private static Step Grant(List<RewardData> rewards, Vector2 from) =>
        CollectItemController.Instance.CollectItem(
            rewards,
            null,
            from,
            0,
            isShowHeader: false,
            isHideHeader: false,
            isEnablePlusBtnCoin: false,
            isEnablePlusBtnLife: false
        );

    private async Step StartTime()
    {
        await clock.Start();
        OnRealTimeCallback();
    }

    /// <summary>The trusted time has arrived, and with it this start's one look at the free roll.</summary>
    private void OnRealTimeCallback()
    {
        CheckFreeLuckySpin();
        EventDispatcher.Push(EventId.ChangeSpinCount);
    }

    /// <summary>The first trusted time of each new date gives one free roll. They do not pile up.</summary>
    private void CheckFreeLuckySpin()
    {
        long dayStart = RealTimeHelper.StartOfDay(GetCurrentTime(), START_OF_DAY_TIME);
        if (Spins.TimeFreeSpin >= dayStart)
            return;
        (Spins.TimeFreeSpin, Spins.IsFreeSpin) = (dayStart, true);
        DBController.Instance.SPIN_DATA = Spins;
    }

    private void Leave(Action animate)
    {
        HeaderBar.Instance.ShowsCountersOnly = false;
        animate();
        Overlay.ClearAllPosRewardTemp();
        PosItemMainMenu.Instance.RegisterPos();
    }

    private void RegisterSpinTarget() =>
        Overlay.SetPosRewardTemp(UserRewardType.Spin, targetSpin.Icon, targetSpin, 1, 0.8f);

    private void SetSpinning(bool isSpinning)
    {
        IsSpinInProgress = isSpinning;
        SetButtonClickEnable(!isSpinning);
    }

    /// <summary>The way out and the advert wait for the roll to end.</summary>
    private void SetButtonClickEnable(bool isEnable) => btnExit.Interactable = btnGetFreeSpin.Interactable = isEnable;

    private async Step OnSpinComplete()
    {
        var prize = selectedReward!;
        AudioController.Play(SoundName.SpinStop);
        var blink = imgSpinHighlight.Faded(1).FadeTo(0, 0.08f, Ease.InOutQuad).Yoyo();
        await Grant([prize], imgSpinHighlight.CanvasPosition);
        blink.Kill();
        imgSpinHighlight.Alpha = 0;
        TrackingController.Instance.TrackingLuckySpin(Spins.SpinAmount, $"{prize.userRewardType}", prize.rewardValue);
    }

    /// <summary>Pays for a roll. Only paid rolls queue the milestones reached, whichever roll reached them.</summary>
    private void UpdateSpinRewardProgress()
    {
        Spins.UseSpin(SPINS_REQUIRED_FOR_ONE_ROLL);
        var reached = dataSpinAccumulator.ReachedBy(Spins.SpinUsageCount).Select(milestone => milestone.id);
        Spins.SpinRewardsUncollected.AddRange([
            .. reached.Except(Spins.SpinRewardsCollected).Except(Spins.SpinRewardsUncollected),
        ]);
        DBController.Instance.SPIN_DATA = Spins;
    }

    /// <summary>Marks the queued milestones as paid, and returns their rewards merged into one chest.</summary>
    private List<RewardData> OweQueuedChests()
    {
        var rewards = new List<RewardData>();
        foreach (int id in Spins.SpinRewardsUncollected)
            if (dataSpinAccumulator.spinAccumulators.Find(milestone => milestone.id == id) is { } milestone)
            {
                if (milestone.userRewardData.rewards.Count == 0)
                    Log.Error($"No rewards found in SpinAccumulator with ID {id}.");
                rewards.AddRange(milestone.userRewardData.rewards);
                Spins.SpinRewardsCollected.Add(id);
            }
            else
                Log.Error($"SpinAccumulator with ID {id} not found.");
        if (Spins.SpinRewardsUncollected.Count > 0 && rewards.Count == 0)
            Log.Warning("No rewards to display in popup.");
        Spins.SpinRewardsUncollected.Clear();
        DBController.Instance.SPIN_DATA = Spins;
        return OwedRewards.Owe(rewards.SummedByType().Tagged(ItemType.spin, "chest"));
    }

    private async Step ShowChestRewardPopup()
    {
        if (!isChestDue)
            return;
        RefreshSpinAccumulator();
        if (chestRewards.Count == 0)
            return;
        var data = new SheetChestData
        {
            lstRewards = chestRewards,
            chestType = ChestType.ChestReward,
            isHideHeaderTop = false,
            isShowHeaderTop = false,
        };
        var popup = Gameplay.UI.PopupController.Instance.ShowPopup(Gameplay.UI.PopupType.SpriteSheetChest, data);
        await WaitUntil(() => popup is not { IsPopupShowing: true });
        ShowMilestoneRewards();
    }

    /// <summary>At the roll that reaches a milestone, the bar shows it full.</summary>
    private void UpdateImgProgressSpin() => ShowMilestone(showsFullBar: true);

    /// <summary>At a milestone, the bar shows the next one empty.</summary>
    private void RefreshSpinAccumulator() => ShowMilestone(showsFullBar: false);

    private void ShowMilestone(bool showsFullBar)
    {
        var (milestone, rolls) = dataSpinAccumulator.Progress(Spins.SpinUsageCount, showsFullBar);
        imgSpinProgress.Fill.FillTo((float)rolls / milestone.totalSpinCount, 0.2f);
        imgSpinProgress.Label.Text = $"{rolls}/{milestone.totalSpinCount}";
    }

    /// <summary>The bubble shows what the milestone that the bar counts towards gives.</summary>
    private void ShowMilestoneRewards() =>
        bubble.ParseRewards(
            dataSpinAccumulator.Progress(Spins.SpinUsageCount, showsFullBar: false).Milestone.userRewardData.rewards
        );

    private void OnGetLuckySpinFree() =>
        AdsController.Instance.ShowReward(RewardAdsPos.RW_GET_FREE_SPIN, ShowRWGetSpin);

    private void ShowRWGetSpin() =>
        Grant(
            [new(UserRewardType.Spin, NUM_FREE_SPINS_PER_AD, ItemType.reward_ad, $"{RewardAdsPos.RW_GET_FREE_SPIN}")],
            btnGetFreeSpin.CanvasPosition
        );
}
