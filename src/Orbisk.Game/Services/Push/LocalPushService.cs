using Orbisk.MainMenuBar;

namespace Orbisk;

/// <summary>
/// Has no server behind it, so it needs no prompt. The setting <c>Push:SampleNotice</c> is delivered a few seconds after
/// launch; a displayed notice is a toast.
/// </summary>
public sealed class LocalPushService : Node, IPushService
{
    private const float SampleDelay = 5;

    private bool awaitsConsent;

    public event Action<PushNotice>? ForegroundWillDisplay;

    public string SubscriptionId => "local";

    public void Initialize(string appId, LogLevel logLevel, LogLevel alertLevel)
    {
        if (Setting.Text("Push:SampleNotice") is { Length: > 0 } text)
            After(SampleDelay, () => Deliver(text));
    }

    public void SetConsentRequired(bool isRequired) => awaitsConsent = isRequired;

    public async Step<bool> RequestPermission(bool fallbackToSettings)
    {
        await NextFrame();
        return !awaitsConsent;
    }

    private void Deliver(string text)
    {
        if (!awaitsConsent)
            ForegroundWillDisplay?.Invoke(new(text, () => ToastMessage.Instance.ShowToast(text)));
    }
}
