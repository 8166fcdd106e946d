using Orbisk.Vask.NetworkTime;

namespace Orbisk;

// The small records of the main store. Their field names and order are the save's format.

public sealed class FreeReviveInDay : IChecked
{
    /// <summary>Unix seconds at the start of the day on which the free revive was last renewed.</summary>
    public long freeReviveInDay;
    public bool IsFreeReviveInDay = true;

    public FreeReviveInDay() { }

    public FreeReviveInDay(long freeReviveInDay, bool isFreeReviveInDay) =>
        (this.freeReviveInDay, IsFreeReviveInDay) = (freeReviveInDay, isFreeReviveInDay);

    bool IChecked.IsSound => RealTimeHelper.IsUnixTime(freeReviveInDay);
}

public sealed class BalloonFestivalInDB : IChecked
{
    /// <summary>Unix seconds; 0 when no festival runs.</summary>
    public long BalloonFesStart;

    /// <summary>The running festival's length in seconds.</summary>
    public long BallonFesTime;

    /// <summary>The next pack of the ladder.</summary>
    public int CurrentFestivalIndex;
    public int CurrentBalloonCount;

    public BalloonFestivalInDB() { }

    public BalloonFestivalInDB(
        long balloonFesStart,
        long ballonFesTime,
        int currentFestivalIndex,
        int currentBalloonCount
    ) =>
        (BalloonFesStart, BallonFesTime, CurrentFestivalIndex, CurrentBalloonCount) = (
            balloonFesStart,
            ballonFesTime,
            currentFestivalIndex,
            currentBalloonCount
        );

    bool IChecked.IsSound =>
        RealTimeHelper.IsUnixTime(BalloonFesStart)
        && RealTimeHelper.IsUnixTime(BallonFesTime)
        && CurrentFestivalIndex >= 0
        && CurrentBalloonCount >= 0;

    public void SetFestivalData(BalloonFestivalInDB newBallonfes)
    {
        (BalloonFesStart, BallonFesTime) = (newBallonfes.BalloonFesStart, newBallonfes.BallonFesTime);
        (CurrentFestivalIndex, CurrentBalloonCount) = (
            newBallonfes.CurrentFestivalIndex,
            newBallonfes.CurrentBalloonCount
        );
        DBController.Instance.BALLOON_FESTIVAL_IN_DB = this;
    }

    public void SetCurrentFestivalIndex(int newIndex, int balloonAdd)
    {
        CurrentFestivalIndex = newIndex;
        CurrentBalloonCount += balloonAdd;
        DBController.Instance.BALLOON_FESTIVAL_IN_DB = this;
    }

    /// <summary>Ends the festival; the place on the ladder and the balloons stay.</summary>
    public void ClearFestivalData()
    {
        (BalloonFesStart, BallonFesTime) = (0, 0);
        DBController.Instance.BALLOON_FESTIVAL_IN_DB = this;
    }
}

/// <summary>A won level's rewards, waiting for the home screen to grant them.</summary>
public sealed class PendingRewardsData : IChecked
{
    public List<RewardData> PendingRewards = [];

    public PendingRewardsData() { }

    /// <summary>Takes the list itself, not a copy.</summary>
    public PendingRewardsData(List<RewardData> pendingRewards) => PendingRewards = pendingRewards;

    bool IChecked.IsSound => PendingRewards.TrueForAll(reward => reward is not null);

    /// <summary>Makes the list itself the pending one, in place of the one before.</summary>
    public void AddPendingReward(List<RewardData> pendingRewards)
    {
        PendingRewards = pendingRewards;
        DBController.Instance.PENDING_REWARDS_DATA = this;
    }

    public void ClearPendingReward()
    {
        PendingRewards.Clear();
        DBController.Instance.PENDING_REWARDS_DATA = this;
    }
}

/// <summary>The totals that the survey offerwall reported last.</summary>
public sealed class OfferwallData
{
    public double TotalVirtualCurrency;
    public double TotalRevenue;

    public OfferwallData() { }

    public OfferwallData(double totalVirtualCurrency, double totalRevenue) =>
        (TotalVirtualCurrency, TotalRevenue) = (totalVirtualCurrency, totalRevenue);
}

/// <summary>The player at the game's server; both texts are empty until they are registered.</summary>
public sealed class OfferwallUserInfo
{
    public string uuid = "";
    public string token = "";

    public OfferwallUserInfo() { }

    public OfferwallUserInfo(string uuid, string token) => (this.uuid, this.token) = (uuid, token);

    public bool IsRegistered => uuid != "" && token != "";
}

public sealed class IAPBonusTime : IChecked
{
    public double remainSeconds;
    public long lastQuitTicks;

    public IAPBonusTime() { }

    /// <param name="lastQuitTicks">Local time, in ticks.</param>
    public IAPBonusTime(double remainSeconds, long lastQuitTicks) =>
        (this.remainSeconds, this.lastQuitTicks) = (remainSeconds, lastQuitTicks);

    /// <summary>Local time.</summary>
    public DateTime LastQuitTime
    {
        get => new(lastQuitTicks);
        set => lastQuitTicks = value.Ticks;
    }

    bool IChecked.IsSound =>
        lastQuitTicks >= 0 && lastQuitTicks <= DateTime.MaxValue.Ticks && Math.Abs(remainSeconds) < int.MaxValue;
}
