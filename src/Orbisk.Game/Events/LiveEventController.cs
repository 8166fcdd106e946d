using Orbisk.Vask.NetworkTime;

namespace Orbisk.GamePlay.Event;

/// <summary>What the timed events share: the clock, the unlock gate, the reload on a level change, popups and the grant.</summary>
public abstract class LiveEventController : Node
{
    private readonly TrustedClock clock = new();
    private readonly List<EventPopup> popups = [];

    /// <summary>The home screen's chain should open the event.</summary>
    public bool IsAutoShowPopup { get; set; }

    public bool IsShowingPopup => popups.Exists(popup => popup.IsAlive);

    /// <summary>The level from which the event runs.</summary>
    public abstract int LevelUnlock { get; }

    protected static DBController Save => DBController.Instance;
    protected bool HasReachedUnlockLevel => Save.LEVEL >= LevelUnlock;

    /// <summary>Unix seconds on the event clock.</summary>
    public long GetCurrentTime() => clock.Now;

    /// <summary>Brings the record up to date. Before the trusted time has arrived it does nothing: the arrival loads.</summary>
    public void FetchData(object? payload = null)
    {
        if (clock.HasArrived)
            LoadData();
    }

    /// <summary>Opens the popup that fits the event's phase, if any does.</summary>
    public abstract Step ShowPopup();

    /// <summary>The home button's tap.</summary>
    public void OnClickShow()
    {
        AudioController.Play(SoundName.Click);
        ShowPopup();
    }

    /// <summary>Opens the event when it has asked to be opened, and says whether it had.</summary>
    public virtual bool CheckAutoShow()
    {
        if (!IsAutoShowPopup)
            return false;
        ShowPopup();
        IsAutoShowPopup = false;
        return true;
    }

    /// <summary>Names the source on the rewards themselves, so that the event's record keeps it at its next save.</summary>
    public static List<RewardData> Tag(List<RewardData> rewards, ItemType itemType, string itemId)
    {
        rewards.ForEach(reward => (reward.itemType, reward.itemId) = (itemType, itemId));
        return rewards;
    }

    /// <summary>Tags the rewards and grants them.</summary>
    public Step Grant(List<RewardData> rewards, ItemType itemType, string itemId, Vector2? from = null) =>
        Grant(Tag(rewards, itemType, itemId), from);

    /// <summary>Grants rewards that are tagged already. The header comes and goes only where a popup has sent it away.</summary>
    public Step Grant(List<RewardData> rewards, Vector2? from) =>
        CollectItemController.Instance.CollectItem(
            rewards,
            posStartCanvas: from,
            isShowHeader: IsShowingPopup,
            isHideHeader: IsShowingPopup
        );

    /// <summary>Puts a popup into the running scene. The header stays away until the event's last popup has closed.</summary>
    public T Open<T>(T popup)
        where T : EventPopup
    {
        popups.RemoveAll(earlier => !earlier.IsAlive);
        popups.Add(Runtime.Current.Scene.Add(popup));
        HeaderBar.Instance.ShowsCountersOnly = true;
        CollectItemController.Instance.HideHeaderTop();
        popup.OnClosed += () =>
        {
            popups.Remove(popup);
            if (!IsShowingPopup)
            {
                HeaderBar.Instance.ShowsCountersOnly = false;
                CollectItemController.Instance.ShowHeaderTop();
            }
        };
        return popup;
    }

    /// <summary>Creates the record once the event is unlocked, and moves it on to the phase that the clock says.</summary>
    protected abstract void LoadData();

    protected override void OnEnable() => EventDispatcher.ListenWhileActive(this, EventId.ChangeLevel, FetchData);

    protected override void Start() => Init();

    private async Step Init()
    {
        await clock.Start();
        LoadData();
    }
}

/// <summary>A reward bundle that can be claimed once.</summary>
public class EventRewardData : UserRewardData
{
    public bool isClaimed;

    public bool HasSoundRewards => rewards.TrueForAll(reward => reward is { rewardValue: >= 0 });
}
