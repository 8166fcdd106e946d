namespace Orbisk.GamePlay.Event;

/// <summary>The ways in which the events write a remaining time, given in seconds.</summary>
public static class CountdownText
{
    /// <summary>1d 2h, 2h 5m, 1m 30s or 45s.</summary>
    public static string FourStep(long seconds) =>
        Span(seconds) switch
        {
            { Days: > 0 } left => $"{left.Days}d {left.Hours}h",
            { Hours: > 0 } left => $"{left.Hours}h {left.Minutes}m",
            { Minutes: > 0 } => MinutesAndSeconds(seconds),
            var left => $"{left.Seconds}s",
        };

    /// <summary>0d 5h from an hour up, and below that 59m 59s.</summary>
    public static string TwoStep(long seconds) =>
        seconds >= 3600 ? $"{Span(seconds).Days}d {Span(seconds).Hours}h" : MinutesAndSeconds(seconds);

    /// <summary>26h 5m from an hour up, and below that 59m 59s.</summary>
    public static string Hours(long seconds) =>
        seconds >= 3600 ? $"{seconds / 3600}h {Span(seconds).Minutes}m" : MinutesAndSeconds(seconds);

    /// <summary>Whole hours are not shown.</summary>
    public static string MinutesAndSeconds(long seconds) => $"{Span(seconds).Minutes}m {Span(seconds).Seconds}s";

    private static TimeSpan Span(long seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));
}

/// <summary>A clock on a pill that keeps itself up to date.</summary>
public sealed class Countdown : Image
{
    private readonly Func<long> remainSeconds;
    private readonly Func<long, string> format;
    private readonly string atZero;
    private readonly Label timerText;
    private long shown = -1;

    public Countdown(Func<long> remainSeconds, Func<long, string> format, string atZero)
        : base(Shapes.Outlined(Palette.Track), 340, 84)
    {
        (this.remainSeconds, this.format, this.atZero) = (remainSeconds, format, atZero);
        Add(Theme.Icon("clock", 104)).AtEdge(Edge.Left, 24, 4);
        timerText = Add(Theme.Text("", FontSize.Body, 240)).At(28, 0);
    }

    /// <summary>Draws the time left, every frame, as the text of the display that holds it.</summary>
    public void UpdateTimerUI()
    {
        long seconds = Math.Max(remainSeconds(), 0);
        if (seconds != shown)
            timerText.Text = (shown = seconds) > 0 ? format(seconds) : atZero;
    }

    protected override void LateUpdate() => UpdateTimerUI();
}
