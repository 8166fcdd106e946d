using Orbisk.Vask.NetworkTime;

namespace Orbisk;

/// <summary>Keeps the festival's two-day cycle on trusted time, counts it down and pays its chest.</summary>
public sealed class BalloonFesController : Node, ISingleton
{
    public const int BALLOON_FES_MAX_TOTAL_BALLOONS = 50;
    public const int LEVEL_UNLOCK = 17;

    private const long CycleMinutes = 2880;

    private readonly BalloonFesData balloonFesData = Content.Load<BalloonFesData>("events/balloon-festival.json");
    private readonly TrustedClock clock = new();

    /// <summary>Owns the running countdown, so that a new one can end it.</summary>
    private Node? countdown;

    /// <summary>This run's one look at the cycle has been taken.</summary>
    private bool isCycleChecked;

    public bool IsInitialized => clock.HasArrived;

    /// <summary>The time left in the cycle as the countdown last wrote it, for a developer's eyes: 5h:12m or 7m:30s.</summary>
    public string DebugTime { get; private set; } = "";
    public bool IsShowingPopup => CanvasBalloonFes.Existing is { IsOpen: true };

    private static BalloonFestivalInDB Record => DBController.Instance.BALLOON_FESTIVAL_IN_DB;

    public bool IsUnlocked() => DBController.Instance.LEVEL >= LEVEL_UNLOCK;

    /// <summary>Unix seconds on the event clock.</summary>
    public long GetCurrentTime() => clock.Now;

    /// <summary>Builds the ladder of a new home screen once this run's cycle check is done, and counts down for it.</summary>
    public async Step SetUp(CanvasBalloonFes screen)
    {
        await screen.WaitUntil(() => isCycleChecked);
        screen.InitBalloonFesItems(balloonFesData);
        screen.SetAllButtonsVisible(false);
        countdown?.Destroy();
        countdown = Add(new Node());
        await CountDown();
    }

    /// <summary>Opens the screen, even after the cycle's end. Until the trusted time arrives there is no ladder to show.</summary>
    public void Show()
    {
        if (CanvasBalloonFes.Existing is not { IsOpen: false, FirstPack: { } first } screen)
            return;
        screen.ShowBalloonFes();
        screen.Init(balloonFesData);
        first.SetTextClaimed();
        first.UnLockNoAnimation();
        CollectItemController.Instance.HideHeaderTop();
        AudioController.Play(SoundName.ShowUpBallon);
    }

    /// <summary>Shifts the screen's ladder on by one pack. Nothing calls this: a claimed cell shifts the ladder itself.</summary>
    public void ClaimUIPack() => CanvasBalloonFes.Instance.AnimationClamFirsUI();

    /// <summary>Pays one chest if the bar is full. Its rewards are owed from the moment the balloons are taken.</summary>
    public async Step ShowPopupSpriteChest()
    {
        if (Record.CurrentBalloonCount < BALLOON_FES_MAX_TOTAL_BALLOONS)
            return;
        Record.CurrentBalloonCount %= BALLOON_FES_MAX_TOTAL_BALLOONS;
        DBController.Instance.BALLOON_FESTIVAL_IN_DB = Record;
        var rewards = OwedRewards.Owe(balloonFesData.rewardsFesTotal.Tagged(ItemType.balloon, "chest"));

        var screen = CanvasBalloonFes.Instance;
        await screen.spriteAnimationChest.PlayCoroutine();
        var popup = Gameplay.UI.PopupController.Instance.ShowPopup(
            Gameplay.UI.PopupType.SpriteSheetChest,
            new SheetChestData
            {
                chestType = ChestType.ChestReward,
                lstRewards = rewards,
                // The player may have left for the home screen meanwhile, where the header must stay.
                isHideHeaderTop = screen.IsOpen,
            }
        );
        screen.UpdateSliderFillBalloonDone();
        await screen.WaitUntil(() => popup is not { IsAlive: true });
        screen.spriteAnimationChest.ResetAnimation();
    }

    protected override void Start() => StartTime();

    /// <summary>
    /// A cycle starts only here, as the run begins: one that ends during the run, or a level that unlocks the festival,
    /// waits for the next run, and never changes a ladder that may be on show.
    /// </summary>
    private async Step StartTime()
    {
        if (IsInitialized)
            return;
        await clock.Start();
        CheckStartBalloonFes();
        isCycleChecked = true;
    }

    private void CheckStartBalloonFes()
    {
        if (IsUnlocked())
        {
            Log.Info("Starting Balloon Festival check...");
            CheckStartFesOneCicle(CycleMinutes);
        }
        else
        {
            Record.ClearFestivalData();
            Log.Info("<color=red>Balloon Festival locked. Player level too low.</color>");
        }
    }

    private void CheckStartFesOneCicle(long balloonFesDurations)
    {
        if (SecondsLeft() == 0)
            StartBalloonFes(balloonFesDurations);
    }

    private void StartBalloonFes(long balloonFesDuration) =>
        Record.SetFestivalData(new(GetCurrentTime(), balloonFesDuration * 60, 0, 0));

    private long SecondsLeft() => Math.Max(0, Record.BalloonFesStart + Record.BallonFesTime - GetCurrentTime());

    private async Step CountDown()
    {
        var owner = countdown!;
        while (true)
        {
            long seconds = SecondsLeft();
            var left = TimeSpan.FromSeconds(seconds);
            DebugTime =
                left.TotalHours >= 1 ? $"{(int)left.TotalHours}h:{left.Minutes}m" : $"{left.Minutes}m:{left.Seconds}s";
            Gameplay.UI.EventDispatcher.Push(Gameplay.UI.EventId.UpdateBalloonFes, seconds);
            if (seconds == 0)
                return;
            await owner.WaitSeconds(1);
        }
    }
}
