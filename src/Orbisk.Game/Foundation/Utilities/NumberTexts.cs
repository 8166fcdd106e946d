namespace Orbisk;

public static class LongExtension
{
    private static readonly string[] Suffixes = ["", "K", "M", "B"];

    /// <summary>A short form that cuts digits off but keeps at least two: 9999, 10K, 1000K, 10M.</summary>
    public static string ConvertToCurrency(this long value)
    {
        string digits = $"{value}";
        int groups = Math.Min((digits.Length - 1) / 3, 3);
        if (digits.Length > 1 && digits.Length - 3 * groups < 2)
            groups--;
        return digits[..^(3 * groups)] + Suffixes[groups];
    }
}

public static class TimeConverter
{
    /// <summary>05m, 1h, 2h05m.</summary>
    public static string ConvertMinutesToHoursAndMinutes(int totalMinutes) =>
        Math.DivRem(totalMinutes, 60) switch
        {
            (0, var minutes) => $"{minutes:D2}m",
            (var hours, 0) => $"{hours}h",
            var (hours, minutes) => $"{hours}h{minutes:D2}m",
        };

    /// <summary>01:15. A negative time reads 00:00.</summary>
    public static string MinutesAndSeconds(long seconds) =>
        $"{Math.Max(seconds, 0) / 60:D2}:{Math.Max(seconds, 0) % 60:D2}";

    /// <summary>01:02:05, in whole hours however many. A negative time reads 00:00:00.</summary>
    public static string HoursMinutesAndSeconds(long seconds)
    {
        seconds = Math.Max(seconds, 0);
        return $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
    }
}
