namespace Orbisk.Energy;

public static class EnergyConfig
{
    public const int MAX_ENERGY = 20;
    public const int ENERGY_SPIN = 5;
    public const int ACCUMULATE = 100;

    /// <summary>Seconds for each unit of the refill.</summary>
    public const int TIME_COUNT_DOWN_ENERGY = 10;
}

public static class DBKey
{
    public const string ENERGY = "ENERGY";
    public const string TIME_RETURN_ENERGY = "TIME_RETURN_ENERGY";
    public const string TIME_OFFLINE = "TIME_OFFLINE";
    public const string COUNT_SPINT = "COUNT_SPINT";
}

/// <summary>The energy wheel's store.</summary>
public sealed class EnergyDBController : PlayerStore, ISingleton
{
    private Stored<int> energy = null!;
    private Stored<int> countSpint = null!;
    private Stored<long> timeReturnEnergy = null!;
    private Stored<long> timeOffline = null!;

    public int ENERGY
    {
        get => energy.Value;
        set => energy.Value = value;
    }

    /// <summary>Spins claimed so far.</summary>
    public int COUNT_SPINT
    {
        get => countSpint.Value;
        set => countSpint.Value = value;
    }

    /// <summary>Ticks left until the next unit.</summary>
    public long TIME_RETURN_ENERGY
    {
        get => timeReturnEnergy.Value;
        set => timeReturnEnergy.Value = value;
    }

    /// <summary>The device's UTC time, in ticks, at which the timer last saved.</summary>
    public long TIME_OFFLINE
    {
        get => timeOffline.Value;
        set => timeOffline.Value = value;
    }

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the default of each key that is absent, then reads the keys.</summary>
    protected override void CustomAwake()
    {
        energy = new(DBKey.ENERGY, () => EnergyConfig.MAX_ENERGY, value => value >= 0);
        countSpint = new(DBKey.COUNT_SPINT, () => 0);
        timeReturnEnergy = new(DBKey.TIME_RETURN_ENERGY, () => EnergyTimer.totalTimeTicks);
        timeOffline = new(DBKey.TIME_OFFLINE, () => Time.UtcNow.UtcDateTime.Date.Ticks, ticks => ticks >= 0);
        Load();
    }

    private void Load()
    {
        energy.Load();
        timeReturnEnergy.Load();
        timeOffline.Load();
        countSpint.Load();
    }
}
