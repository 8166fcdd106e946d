namespace Orbisk.Vask.NetworkTime;

/// <summary>Holds the bridge for one request to the time plug-in.</summary>
public sealed class RealTimeNet
{
    public IRealTimeNetBridge RealTime { get; } = new RealTimeNetAndroid();

    /// <summary>The clock reading as it is written; its offset is dropped.</summary>
    /// <exception cref="FormatException">The text is no date and time.</exception>
    public static DateTime ConvertTimeStringToDateTime(string strTime) => DateTimeOffset.Parse(strTime).DateTime;
}

public interface IRealTimeNetBridge
{
    /// <summary>Called on the main thread with the answer, or with an error text.</summary>
    Action<TimeNetData, string?>? OnCompleted { get; set; }

    void GetTimeByPublicIp(string publicIp);
    void GetUtcTime();
    void GetNASATime();
}

/// <summary>The plug-in's answer, and its JSON form. The game reads the time from <see cref="dateTime"/> alone.</summary>
public struct TimeNetData
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int seconds;
    public int milliSeconds;
    public string? dateTime;
    public string? date;
    public string? time;
    public string? timeZone;
    public string? dayOfWeek;
    public bool dstActive;

    public override readonly string ToString() =>
        $"year: {year}\nmonth: {month}\nday: {day}\nhour: {hour}\nminute: {minute}\nsec: {seconds}\nmilliSec: {milliSeconds}\n"
        + $"dateTime: {dateTime}\ndate: {date}\ntime: {time}\ntimeZone: {timeZone}\ndayOfWeek: {dayOfWeek}\ndstActive: {dstActive}";
}
