using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbisk;

/// <summary>The advert cadence.</summary>
/// <param name="Banner">The first level with a banner.</param>
/// <param name="LevelFirst">From this level, an interstitial when the cadence counter divides by WinFirst.</param>
/// <param name="LevelSecond">From this level, when it divides by WinSecond.</param>
/// <param name="LoseTime">The least seconds between two interstitials after a lost level.</param>
public sealed record RemoteAds(
    [property: JsonPropertyName("banner")] int Banner,
    [property: JsonPropertyName("lvl_fst")] int LevelFirst,
    [property: JsonPropertyName("win_fst")] int WinFirst,
    [property: JsonPropertyName("lvl_snd")] int LevelSecond,
    [property: JsonPropertyName("win_snd")] int WinSecond,
    [property: JsonPropertyName("lose_time")] int LoseTime
)
{
    private static readonly JsonSerializerOptions AllOrNothing = new()
    {
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Null unless the text holds all six numbers.</summary>
    public static RemoteAds? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<RemoteAds>(text, AllOrNothing);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public override string ToString() => JsonSerializer.Serialize(this);
}
