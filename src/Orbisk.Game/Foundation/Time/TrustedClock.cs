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

    public async Step Start() => Begin(RealTimeHelper.ToUnixTime(await RealTimeHelper.GetNow()));

    /// <summary>Counts on from the trusted time just received, in unix seconds.</summary>
    public void Begin(long unixSeconds) => (beginTime, offset, HasArrived) = (unixSeconds, (long)Time.Realtime, true);
}
