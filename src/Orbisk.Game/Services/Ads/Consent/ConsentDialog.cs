/*
 * Runs the consent step as a chain of callbacks that ends in one call of OnChoice. Entering the
 * tree updates the consent service, then the form is loaded, and the status decides whether it is
 * shown. A dismissed form leads back to loading, where the new status gives the answer. An error
 * at any of the three stages goes through Refuse, which answers false.
 */
namespace Orbisk.Vask.Ad.Consent;

/// <summary>The consent step of a launch. It gives exactly one answer, and every failure means no consent.</summary>
public sealed class ConsentDialog(
    bool tagForUnderAgeOfConsent,
    Action<bool>? onChoice,
    List<string> deviceIds,
    DebugGeography debugGeography
) : Node
{
    private readonly ConsentRequest request = new(tagForUnderAgeOfConsent, debugGeography, deviceIds);

    public Action<bool>? OnChoice { get; set; } = onChoice;

    /// <summary>Kept for the consent service's callers; nothing sets it.</summary>
    public bool IsInitialized { get; }

    private IConsentService Service => Inject<IConsentService>();

    public void LoadConsentForm() => Service.LoadForm(OnFormLoaded);

    public void ResetConsent() => Service.Reset();

    protected override void CustomAwake() => Service.Update(request, OnUpdated);

    private void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Refuse($"Consent error: {error}");
            return;
        }
        Log.Info($"Consent status is: {Service.Status}");
        // An exempt player ends here with LocalConsentService: no form is available, so the answer
        // is false.
        if (Service.IsFormAvailable)
            LoadConsentForm();
        else
        {
            OnChoice?.Invoke(false);
            Log.Info("Consent is not available");
        }
    }

    private void OnFormLoaded(string? error)
    {
        if (error is not null)
        {
            Refuse($"Consent form load error: {error}");
            return;
        }
        Log.Info($"Consent status: {Service.Status}");
        // Required is the one status that asks the player. Otherwise Obtained answers true, and
        // NotRequired, which LocalConsentService also reports after a refusal, answers false.
        if (Service.Status == ConsentStatus.Required)
            Service.ShowForm(OnFormDismissed);
        else
            OnChoice?.Invoke(Service.Status == ConsentStatus.Obtained);
    }

    private void OnFormDismissed(string? error)
    {
        if (error is not null)
        {
            Refuse($"Show consent form error: {error}");
            return;
        }
        Log.Info("On Show Form Callback!");
        // The callback carries no choice, so the form is loaded again to read the status. If that
        // is still Required, the form shows once more.
        LoadConsentForm();
    }

    private void Refuse(string reason)
    {
        Log.Info(reason);
        OnChoice?.Invoke(false);
    }
}
