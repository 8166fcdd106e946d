namespace Orbisk.Vask.Ad;

/// <summary>An advert network that shows the game's own samples and needs neither an account nor a connection.</summary>
public sealed class LocalAdNetwork : Node, IAdNetwork
{
    private int served;

    public event Action? Initialized;
    public event Action<AdInfo>? Impression;

    public string UserId { get; private set; } = "";
    public bool HasUserConsent { get; private set; }
    public IEnumerable<LocalAdUnit> Units => Children.OfType<LocalAdUnit>();

    public void Initialize(string key, bool doNotSell) => Runtime.Current.Post(() => Initialized?.Invoke());

    public void SetUserId(string userId) => UserId = userId;

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId) =>
        AddUnit(new LocalFullScreenAd(this, format, unitId));

    public IAdView CreateView(AdFormat format, string unitId, AdPosition position) =>
        AddUnit(new LocalAdView(this, format, unitId, position));

    public void ShowDebugger() => Add(new AdDebuggerPage(this));

    /// <summary>The samples take turns, so that adverts draw none of the game's random numbers.</summary>
    internal HouseAdvert NextAdvert()
    {
        var adverts = Content
            .Load<List<HouseAdvert>>("house-adverts.json")
            .FindAll(advert => !HasUserConsent || advert.fromLevel <= DBController.Instance.LEVEL);
        return adverts[served++ % adverts.Count];
    }

    private T AddUnit<T>(T unit)
        where T : LocalAdUnit
    {
        unit.RevenuePaid += ad => Impression?.Invoke(ad);
        return Add(unit);
    }
}
