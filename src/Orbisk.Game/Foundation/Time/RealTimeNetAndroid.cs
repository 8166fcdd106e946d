/*
 * Carries a time request to the plug-in and brings the answer back to the handler in OnCompleted.
 * The plug-in gets this object as its callback and answers through an entry such as Invoke2, whose
 * text Answer turns into a record or an error. Set OnCompleted before asking: with no time server
 * configured, the answer arrives before the Get call returns.
 */
using System.Globalization;

namespace Orbisk.Vask.NetworkTime;

/// <summary>The entries through which a time plug-in answers.</summary>
public interface ServerCallback
{
    /// <summary>An answer as the JSON of a <see cref="TimeNetData"/>.</summary>
    void Invoke(object obj, string evt);

    /// <summary>An answer as a date text.</summary>
    void Invoke2(object obj, string json);
    void Invoke2(string json, object obj);
    void Invoke(string error, string dateTime);
}

/// <summary>The bridge to the time plug-in: it asks, and turns whatever comes back into a record or an error text.</summary>
public sealed class RealTimeNetAndroid : IRealTimeNetBridge, ServerCallback
{
    private readonly TimePlugin jvaClass;

    public RealTimeNetAndroid() => jvaClass = new TimePlugin(this);

    public Action<TimeNetData, string?>? OnCompleted { get; set; }

    public void GetTimeByPublicIp(string publicIp) => jvaClass.getNetworkTimeByPublicIp(publicIp);

    public void GetUtcTime() => jvaClass.getNetworkUTCTime();

    public void GetNASATime() => jvaClass.getNASATTime();

    public void Invoke(object obj, string evt)
    {
        Log.Info($"=========> {evt}");
        Answer(() => Json.Read<TimeNetData>(evt), "can not convert from json to TimeNetData. Details: \n ");
    }

    public void Invoke2(object obj, string json) => AnswerWithDate("=====> data time: ", json);

    public void Invoke2(string json, object obj) => AnswerWithDate("=====> data time invert method: ", json);

    public void Invoke(string error, string dateTime) { }

    private static TimeNetData ReadDate(string text)
    {
        // A text with a zone comes out as UTC and is then moved to local time: 10:00Z in a zone at
        // +02:00 gives 12:00 and "+02:00". A text without one keeps its clock reading and gets no
        // offset.
        var reading = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        string offset = "";
        if (reading.Kind == DateTimeKind.Utc)
        {
            var local = Time.ToLocal(reading);
            (reading, offset) = (local.DateTime, $"{local:zzz}");
        }
        return new TimeNetData
        {
            year = reading.Year,
            month = reading.Month,
            day = reading.Day,
            hour = reading.Hour,
            minute = reading.Minute,
            seconds = reading.Second,
            milliSeconds = reading.Millisecond,
            dateTime = $"{reading:yyyy-MM-ddTHH:mm:ss.fffffff}{offset}",
            date = $"{reading:MM/dd/yyyy}",
            time = $"{reading:hh:mm}",
            timeZone = "Local Zone",
            dayOfWeek = $"{reading.DayOfWeek}",
            dstActive = true,
        };
    }

    private void AnswerWithDate(string logPrefix, string text)
    {
        Log.Info(logPrefix + text);
        Answer(() => ReadDate(text), "can not get datetime. Details:\n");
    }

    /// <summary>
    /// The handler runs inside the try as well, so its own exception brings it a second call, with
    /// an error text. GetNowOnce relies on this: JSON without a dateTime makes its parsing throw,
    /// and the second call fails the request.
    /// </summary>
    private void Answer(Func<TimeNetData> read, string errorPrefix)
    {
        try
        {
            var data = read();
            OnCompleted?.Invoke(data, null);
        }
        catch (Exception e)
        {
            OnCompleted?.Invoke(default, errorPrefix + e);
        }
    }
}
