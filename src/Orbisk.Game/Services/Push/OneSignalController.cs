/*
 * Runs once from CustomAwake, in a fixed order: initialise the service with its settings, state
 * whether consent is required, listen for notices, then ask for permission.
 */
namespace Orbisk;

/// <summary>Starts the push service, asks for permission, and lets notices show while the game is in front.</summary>
public sealed class OneSignalController : Node, ISingleton
{
    private IPushService Push => Inject<IPushService>();

    public async Step PromptForPush()
    {
        Log.Info("Opening permission prompt for push notifications and awaiting result...");
        bool isGranted = await Push.RequestPermission(fallbackToSettings: true);
        Log.Info(isGranted ? "Notification permission accepeted" : "Notification permission denied");
        Log.Info($"OneSignal Subscription ID: {Push.SubscriptionId}");
    }

    protected override void CustomAwake() => Init();

    private void Init()
    {
        Push.Initialize(
            Setting.Text("Push:AppId"),
            Setting.Choice("Push:LogLevel", LogLevel.Warning),
            Setting.Choice("Push:AlertLevel", LogLevel.Error)
        );
        Log.Info("OneSignal Initialize");
        Push.SetConsentRequired(Setting.Flag("Push:RequireUserPrivacyConsent"));
        // The service leaves showing to its listeners, so without this line a notice that arrives
        // during play would stay unseen.
        Push.ForegroundWillDisplay += notice => notice.Display();
        // Not awaited, so start-up goes on while the player decides.
        PromptForPush();
    }
}
