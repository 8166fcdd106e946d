namespace Orbisk.Vask.Ad.Consent;

/// <summary>Asks for and remembers the player's privacy choice. An error is its message, and null means none.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);
    void LoadForm(Action<string?> onLoaded);
    void ShowForm(Action<string?> onDismissed);
    void Reset();
}

public sealed record ConsentRequest(
    bool TagForUnderAgeOfConsent,
    DebugGeography DebugGeography,
    IReadOnlyList<string> TestDeviceHashedIds
);

public enum ConsentStatus
{
    Unknown = 0,

    /// <summary>Nothing that needs consent will be done, so there is nothing to ask.</summary>
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>Makes a test device count as being in a region that does or does not require the form.</summary>
public enum DebugGeography
{
    Disabled,
    Regulated,
    Unregulated,
}
