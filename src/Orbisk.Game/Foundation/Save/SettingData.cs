using Orbisk.Vask.NetworkTime;

namespace Orbisk;

/// <summary>The player's three switches. The nested records are stored under keys of their own.</summary>
public sealed partial class SettingData
{
    public bool sound = true;
    public bool music = true;
    public bool vibra = true;

    public SettingData() { }

    /// <param name="no">Not used: every switch starts on.</param>
    public SettingData(bool no) { }

    public void ChangeValueSound(bool isActive) => Change(ref sound, isActive);

    public void ChangeValueMusic(bool isActive) => Change(ref music, isActive);

    public void ChangeValueVibra(bool isActive) => Change(ref vibra, isActive);

    private void Change(ref bool setting, bool isActive)
    {
        setting = isActive;
        DBController.Instance.SETTING_DATAS = this;
    }

    public sealed class LifeTimeData : IChecked
    {
        public int LifeCount = 5;

        /// <summary>Unix seconds at which every missing life is back; 0 when none is missing.</summary>
        public long NextLifeRestoreTime;

        /// <summary>Unix seconds.</summary>
        public long InfiniteLifeEndTime;

        public LifeTimeData() { }

        public LifeTimeData(int lifeCount, long nextLifeRestoreTime, long infiniteLifeEndTime) =>
            (LifeCount, NextLifeRestoreTime, InfiniteLifeEndTime) = (
                lifeCount,
                nextLifeRestoreTime,
                infiniteLifeEndTime
            );

        bool IChecked.IsSound =>
            LifeCount is >= 0 and <= 5
            && RealTimeHelper.IsUnixTime(NextLifeRestoreTime)
            && RealTimeHelper.IsUnixTime(InfiniteLifeEndTime);
    }

    public sealed class SpinData : IChecked
    {
        public int SpinAmount;

        /// <summary>Rolls made so far.</summary>
        public int SpinUsageCount;

        /// <summary>Unix seconds at the start of the day on which the free roll was last renewed.</summary>
        public long TimeFreeSpin;
        public bool IsFreeSpin = true;

        /// <summary>Ids of the milestone chests that are reached and not yet claimed.</summary>
        public List<int> SpinRewardsUncollected = [];
        public List<int> SpinRewardsCollected = [];

        public SpinData() { }

        /// <summary>Storing the new record is its maker's work.</summary>
        /// <param name="timeFreeReviveInDay">The start of the day of the free roll's last renewal.</param>
        /// <param name="isFreeReviveInDay">Whether today's free roll is available.</param>
        public SpinData(int spinAmount, int spinUsageCount, long timeFreeReviveInDay, bool isFreeReviveInDay) =>
            (SpinAmount, SpinUsageCount, TimeFreeSpin, IsFreeSpin) = (
                spinAmount,
                spinUsageCount,
                timeFreeReviveInDay,
                isFreeReviveInDay
            );

        bool IChecked.IsSound => SpinUsageCount >= 0 && RealTimeHelper.IsUnixTime(TimeFreeSpin);

        public void AddSpin(int amount)
        {
            SpinAmount += amount;
            DBController.Instance.SPIN_DATA = this;
        }

        public void UseSpin(int spinUsed)
        {
            SpinAmount -= spinUsed;
            SpinUsageCount++;
            DBController.Instance.SPIN_DATA = this;
            TrackingController.Instance.TrackingResource(
                FlowType.Sink,
                "Spin",
                spinUsed,
                nameof(ItemType.spin),
                "spin"
            );
        }

        /// <summary>Takes today's free roll.</summary>
        public void UseAutoSpin()
        {
            IsFreeSpin = false;
            SpinUsageCount++;
            DBController.Instance.SPIN_DATA = this;
        }
    }
}
