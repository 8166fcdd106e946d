namespace Orbisk.Vask.NetworkTime;

/// <summary>The trusted time, read once and counted forward in real time, so moving the device clock changes nothing.</summary>
public sealed class TrustedClock
{
    private long beginTime = RealTimeHelper.ToUnixTime(Time.UtcNow);
    private long offset = (long)Time.Realtime;

    /// <summary>Until then, the device clock stands in.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>Unix seconds.</summary>
    public long Now => beginTime + (long)Time.Realtime - offset;

    public async Step Start()
    {
        beginTime = RealTimeHelper.ToUnixTime(await RealTimeHelper.GetNow());
        (offset, HasArrived) = ((long)Time.Realtime, true);
    }
}
