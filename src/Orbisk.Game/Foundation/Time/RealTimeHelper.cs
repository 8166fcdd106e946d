namespace Orbisk.Vask.NetworkTime;

/// <summary>The time that timed features trust: the network's, when it answers, and otherwise the device's.</summary>
public static class RealTimeHelper
{
    public const int MaxRetries = 3;
    public const int TimeoutMilliseconds = 200;

    /// <summary>Never fails, and answers within about 1.2 s of game time.</summary>
    public static async Step<DateTimeOffset> GetNow()
    {
        var run = Runtime.Current.Persistent;
        for (int attempt = 1; attempt <= MaxRetries; attempt++)
        {
            var request = GetNowOnce();
            run.After(TimeoutMilliseconds / 1000f, () => request.Fail(new TimeoutException("The request timed out.")));
            try
            {
                return await request;
            }
            catch (Exception e) when (e is TimeoutException or NetworkTimeException)
            {
                Log.Warning($"[RealTimeHelper] GetNow attempt {attempt} failed: {e.Message}");
            }
            await run.Delay(TimeoutMilliseconds);
        }
        return Time.UtcNow;
    }

    public static Step<DateTimeOffset> GetNowOnce()
    {
        var (result, bridge) = (new Step<DateTimeOffset>(), new RealTimeNet().RealTime);
        bridge.OnCompleted = (answer, error) =>
        {
            if (string.IsNullOrEmpty(error))
                result.Complete(InDeviceZone(answer.dateTime ?? ""));
            else
                result.Fail(new NetworkTimeException(error));
        };
        bridge.GetNASATime();
        return result;
    }

    public static long ToUnixTime(DateTimeOffset dateTime) => dateTime.ToUnixTimeSeconds();

    public static DateTimeOffset FromUnixTime(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds);

    /// <summary>Where daily gifts draw the line: the instant's UTC date, at the given time of day on the device's clock.</summary>
    /// <param name="startOfDay">A time of day, such as "00:00:00".</param>
    public static long StartOfDay(long unixSeconds, string startOfDay) =>
        ToUnixTime(InDeviceZone($"{FromUnixTime(unixSeconds):yyyy-MM-dd} {startOfDay}Z"));

    /// <summary>Whether a stored number can be a time at all: from 1970 to about the year 5000.</summary>
    public static bool IsUnixTime(long seconds) => seconds is >= 0 and < 100_000_000_000;

    /// <summary>
    /// Takes the text's clock reading as local time. Only in the hour that the clocks repeat does the written offset
    /// count, to say which of the two is meant.
    /// </summary>
    public static DateTimeOffset InDeviceZone(string dateTime)
    {
        var (reading, zone) = (RealTimeNet.ConvertTimeStringToDateTime(dateTime), Runtime.Current.Host.Device.TimeZone);
        var written = DateTimeOffset.Parse(dateTime).Offset;
        bool settlesAmbiguity =
            zone.IsAmbiguousTime(reading) && zone.GetAmbiguousTimeOffsets(reading).Contains(written);
        return new DateTimeOffset(reading, settlesAmbiguity ? written : zone.GetUtcOffset(reading));
    }
}

public sealed class NetworkTimeException(string message) : Exception(message);
