/*
 * Runs one full-screen advert from Show to its closing. Show either reports a failure or starts
 * Present, which marks the unit as showing, puts up a page, waits for it to close and leaves the
 * unit empty. A further Show therefore needs a new load.
 */
namespace Orbisk.Vask.Ad;

/// <summary>Shows one sample at a time over the whole game. The setting <c>Ads:FailDisplays</c> makes every show fail.</summary>
public sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format, string unitId)
    : LocalAdUnit(network, format, unitId),
        IFullScreenAd
{
    public event Action<AdInfo>? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Hidden;

    public bool IsReady => State == AdUnitState.Ready;

    public void Show(string? placement)
    {
        // The search covers the network's other full-screen units too, so two formats cannot cover
        // the game together.
        if (!IsReady || Network.Units.OfType<LocalFullScreenAd>().Any(unit => unit.State == AdUnitState.Showing))
            Fail(AdErrorCode.NotReady, "No advert is loaded, or another is showing.");
        else if (Setting.Flag("Ads:FailDisplays"))
            Fail(AdErrorCode.DisplayFailed, "Displays are set to fail.");
        else
            Present(placement);
    }

    private void Fail(AdErrorCode code, string message) =>
        Runtime.Current.Post(() => DisplayFailed?.Invoke(new(code, message, 0, [])));

    private async Step Present(string? placement)
    {
        (State, Placement) = (AdUnitState.Showing, placement);
        var advert = Network.NextAdvert();
        var page = Add(new AdvertPage(advert, Format));
        page.Clicked += () => Click(advert);
        page.Rewarded += () => RewardReceived?.Invoke(Info);
        await NextFrame();
        Displayed?.Invoke(Info);
        CountImpression();
        await page.Closed;
        // The state changes before Hidden is raised, so a handler may show another loaded unit
        // straight away.
        State = AdUnitState.Empty;
        Hidden?.Invoke(Info);
    }
}
