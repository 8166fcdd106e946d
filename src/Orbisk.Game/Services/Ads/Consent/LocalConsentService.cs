namespace Orbisk.Vask.Ad.Consent;

/// <summary>Asks once, with a form of its own, and keeps the answer in the save.</summary>
public sealed class LocalConsentService : Node, IConsentService
{
    /// <summary>Absent until the player has answered.</summary>
    public const string AnswerKey = "LOCAL_AD_CONSENT";

    private bool isExempt;

    public ConsentStatus Status =>
        isExempt ? ConsentStatus.NotRequired
        : Runtime.Current.Host.Storage.Get(AnswerKey) is null ? ConsentStatus.Required
        : Store.LoadDataByKey<bool>(AnswerKey) ? ConsentStatus.Obtained
        : ConsentStatus.NotRequired;

    public bool IsFormAvailable => !isExempt;

    public void Update(ConsentRequest request, Action<string?> onUpdated)
    {
        isExempt = request.TagForUnderAgeOfConsent || request.DebugGeography == DebugGeography.Unregulated;
        onUpdated(null);
    }

    public void LoadForm(Action<string?> onLoaded) => onLoaded(null);

    public void ShowForm(Action<string?> onDismissed) => Ask(onDismissed);

    public void Reset() => Store.Delete(AnswerKey);

    /// <summary>The form halts the loading screen, or waits for the home screen; it never lies over a level.</summary>
    private async Step Ask(Action<string?> onDismissed)
    {
        await WaitUntil(() =>
            !SceneController.Instance.IsChanging && Runtime.Current.Scene is LoadingScene or MainMenuScene
        );
        Store.Save(AnswerKey, await Add(new ConsentForm()).Answer);
        onDismissed(null);
    }
}
