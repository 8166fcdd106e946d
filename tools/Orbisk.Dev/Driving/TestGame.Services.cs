using System.Text.Json.Nodes;
using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic;

namespace Orbisk.Dev;

// The outside services, as the player meets them.
public sealed partial class TestGame
{
    public bool IsAdvertShowing => IsShowing(nameof(AdvertPage));

    /// <summary>Plays on until the remote values have arrived and adverts are loaded, a moment after launch.</summary>
    public TestGame AwaitServices() =>
        AdvanceUntil(() =>
            GameAnalyticController.Instance.Remote().IsReceivedRemote && ApplovinMaxController.IsInitialized
        );

    /// <summary>Sits through the full-screen advert that is up or coming, and closes it.</summary>
    public TestGame WatchAdvert() => TapWhenReady("AdvertPage/close").Frame();

    /// <summary>Leaves a rewarded advert before it pays.</summary>
    public TestGame SkipAdvert() => TapWhenReady("AdvertPage/skip").Frame();

    /// <summary>What a service has been sent so far; the main analytics service unless another is named.</summary>
    public List<SentEvent> Sent(Journal? journal = null) =>
        [.. Host.DataFolder.Files.GetValueOrDefault((journal ?? Journal.Analytics).Path, []).Select(SentEvent.Parse)];

    /// <summary>The main analytics service's events of one name, such as "LEVEL_END" or "Sink:Coin".</summary>
    public List<SentEvent> Sent(string name) => Sent().FindAll(sent => sent.Name == name);
}

public sealed record SentEvent(string Name, JsonObject Fields)
{
    public string? this[string key] => Fields[key]?.ToString();

    public static SentEvent Parse(string journalLine)
    {
        var line = JsonNode.Parse(journalLine)!;
        return new((string)line["name"]!, line["fields"]!.AsObject());
    }
}
