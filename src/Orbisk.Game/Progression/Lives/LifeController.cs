using Orbisk.Vask.NetworkTime;

namespace Orbisk.Gameplay.UI;

public static class HeartConfig
{
    public const int MAX_LIFE = 5;

    /// <summary>Seconds per life.</summary>
    public const int LIFE_RECOVERY_TIME = 1800;
    public const int COIN_VALUE_REFILL = 900;
    public const string START_OF_DAY_TIME = "00:00:00";
    public static readonly TimeSpan LIFE_RECOVERY_TIME_SPAN = TimeSpan.FromMinutes(30);
}

/// <summary>Owns the lives, their refill chain, the infinite-life window and the daily free revive.</summary>
public sealed class LifeController : Node, ISingleton
{
    /// <summary>Seconds per life, from the recovery step.</summary>
    private static readonly int Recovery = (int)HeartConfig.LIFE_RECOVERY_TIME_SPAN.TotalSeconds;

    private readonly TrustedClock clock = new();

    /// <summary>Seconds to the end of the refill chain, as last worked out.</summary>
    private long extraTime;
    private Tween? countDownLife;
    private Tween? countDownInfinity;

    /// <summary>There is a life to spend, or none is needed.</summary>
    public bool CanStartLevel => GetLife() > 0 || GetInfiniteLifeRemaining() > 0;

    /// <summary>Where the lives popup sends a player who has too few coins.</summary>
    public ShopIAPController ShopIAPController => shopIAPController;

    private static ShopIAPController shopIAPController => ShopIAPController.Global;

    private static SettingData.LifeTimeData Lives => DBController.Instance.LIFE_TIME_DATA;

    /// <summary>Unix seconds: the trusted time, counted forward.</summary>
    public long GetCurrentTime() => clock.Now;

    public int GetLife() => Lives.LifeCount;

    /// <summary>Seconds to the next life.</summary>
    public long GetTimeLeft() => extraTime % Recovery;

    public long GetInfiniteLifeRemaining() => Math.Max(0, Lives.InfiniteLifeEndTime - GetCurrentTime());

    /// <summary>The refill chain keeps its end.</summary>
    public void AddLife(int life)
    {
        Lives.LifeCount = (int)Math.Clamp((long)GetLife() + life, 0, HeartConfig.MAX_LIFE);
        Save();
        EventDispatcher.Push(EventId.LifeChanged);
        Log.Info($"AddLife: {life}, Current Life: {GetLife()}");
    }

    public void MinusLife(int life)
    {
        countDownLife?.Kill();
        if (GetLife() >= HeartConfig.MAX_LIFE)
            ResetRecoveryTime();
        Lives.LifeCount = Math.Clamp(GetLife() - life, 0, HeartConfig.MAX_LIFE);
        SaveRecoveryTime(Recovery * life);
        Save();
        CountDown();
        EventDispatcher.Push(EventId.LifeChanged);
        Log.Info($"MinusLife: {life}, Current Life: {GetLife()}");
    }

    /// <summary>Extends a running window by that many seconds, or opens one.</summary>
    public void AddInfinityLife(long timeInfinity)
    {
        Lives.InfiniteLifeEndTime = Math.Max(GetCurrentTime(), Lives.InfiniteLifeEndTime) + timeInfinity;
        Save();
        countDownInfinity?.Kill();
        CountDownTimeInfinity();
    }

    /// <summary>The trusted time, in unix seconds.</summary>
    public static async Step<long> GetCurrentUnixTime() => RealTimeHelper.ToUnixTime(await RealTimeHelper.GetNow());

    protected override void Start() => StartTime();

    private static void Save() => DBController.Instance.LIFE_TIME_DATA = Lives;

    private async Step StartTime()
    {
        clock.Begin(await GetCurrentUnixTime());
        countDownLife?.Kill();
        CountDown();
        CheckCountDownTimeInfinity();
        CheckAndResetFreeReviveForDay();
        await Delay(100);
        EventDispatcher.Push(EventId.LifeChanged);
    }

    /// <summary>Ticks once a second until the lives are full. Its callers stop a running one first.</summary>
    private void CountDown()
    {
        countDownLife = After(
            1,
            () =>
            {
                CalculateToRecoveryLife();
                EventDispatcher.Push(EventId.LifeChanged);
                if (GetLife() < HeartConfig.MAX_LIFE)
                    CountDown();
            }
        );
        extraTime = Math.Max(0, Lives.NextLifeRestoreTime - GetCurrentTime());
    }

    /// <summary>Moves the end of the refill chain on by that many seconds, from now when it lies behind.</summary>
    private void SaveRecoveryTime(long lifeRecoveryDuration) =>
        Lives.NextLifeRestoreTime = Math.Max(GetCurrentTime(), Lives.NextLifeRestoreTime) + lifeRecoveryDuration;

    private static void ResetRecoveryTime() => Lives.NextLifeRestoreTime = 0;

    private void CalculateToRecoveryLife()
    {
        int missing = HeartConfig.MAX_LIFE - GetLife();
        if (missing <= 0)
            return;
        extraTime = Lives.NextLifeRestoreTime - GetCurrentTime();
        long due = (Recovery * missing - extraTime) / Recovery;
        if (due > 0)
            AddLife((int)Math.Min(due, int.MaxValue));
    }

    /// <summary>Picks up the countdown of a window that is still running from an earlier run.</summary>
    private void CheckCountDownTimeInfinity()
    {
        if (GetInfiniteLifeRemaining() > 0)
        {
            countDownInfinity?.Kill();
            CountDownTimeInfinity();
        }
    }

    /// <summary>Ticks once a second until the window ends. Its callers stop a running one first.</summary>
    private void CountDownTimeInfinity()
    {
        if (Lives.InfiniteLifeEndTime - GetCurrentTime() > 0)
            TickInfinity();
    }

    /// <summary>A window that ends on a tick still gets the tick after it, which finds nothing left.</summary>
    private void TickInfinity()
    {
        long remaining = Lives.InfiniteLifeEndTime - GetCurrentTime();
        if (remaining < 0)
            return;
        countDownInfinity = After(1, () => EventDispatcher.Push(EventId.LifeChanged))
            .OnComplete(() =>
            {
                if (remaining > 0)
                    TickInfinity();
            });
    }

    private void CheckAndResetFreeReviveForDay()
    {
        long dayStart = RealTimeHelper.StartOfDay(GetCurrentTime(), HeartConfig.START_OF_DAY_TIME);
        if (DBController.Instance.FREE_REVIVE_IN_DAY.freeReviveInDay < dayStart)
            DBController.Instance.FREE_REVIVE_IN_DAY = new() { freeReviveInDay = dayStart, IsFreeReviveInDay = true };
    }
}
