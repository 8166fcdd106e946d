/*
 * Simulates the loading of an advert unit and raises the events that the controller listens to.
 * Load starts a short timer, and FinishLoad settles the state as Ready or Failed and then reports
 * it. Derived units move State on from there, and use CountImpression and Click to report what
 * happens while an advert shows.
 */
using Orbisk.MainMenuBar;

namespace Orbisk.Vask.Ad;

public enum AdUnitState
{
    /// <summary>
    /// First, and so the state a new unit starts in.
    /// </summary>
    Empty,
    Loading,
    Ready,
    Showing,
    Failed,
}

/// <summary>Loads sample adverts. The setting <c>Ads:FailLoads</c> makes every load fail.</summary>
public abstract class LocalAdUnit(LocalAdNetwork network, AdFormat format, string unitId) : Node, IAdUnit
{
    private const int LoadMillis = 100;

    /// <summary>A token sum in US dollars, so that the revenue reports have something to carry.</summary>
    private const double SampleRevenue = 0.001;

    public event Action<AdInfo>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RevenuePaid;

    public AdFormat Format => format;
    public AdUnitState State { get; protected set; }
    public int Impressions { get; private set; }
    public string? Placement { get; set; }
    /// <summary>
    /// Built anew on each read, so an event carries the placement that is set at that moment.
    /// </summary>
    public AdInfo Info => new(unitId, format, "house", Placement, "sample", SampleRevenue, "estimated", LoadMillis);

    protected LocalAdNetwork Network => network;

    public void Load()
    {
        // A call while loading, ready or showing is ignored, so repeated calls start one timer and
        // raise one event.
        if (State is not (AdUnitState.Empty or AdUnitState.Failed))
            return;
        State = AdUnitState.Loading;
        After(LoadMillis / 1000f, FinishLoad).Realtime();
    }

    protected void CountImpression()
    {
        Impressions++;
        RevenuePaid?.Invoke(Info);
    }

    protected void Click(HouseAdvert advert)
    {
        AudioController.Play(SoundName.Click);
        ToastMessage.Instance.ShowToast(advert.tip);
        Clicked?.Invoke(Info);
    }

    private void FinishLoad()
    {
        // Set before the events, so a handler of LoadFailed can call Load again straight away.
        State = Setting.Flag("Ads:FailLoads") ? AdUnitState.Failed : AdUnitState.Ready;
        if (State == AdUnitState.Ready)
            Loaded?.Invoke(Info);
        else
            LoadFailed?.Invoke(new(AdErrorCode.NoFill, "Loads are set to fail.", LoadMillis, ["house: no fill"]));
    }
}
