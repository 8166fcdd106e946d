namespace Orbisk;

public interface IPushService
{
    /// <summary>A notice has arrived while the game is in front. It shows only if a listener displays it.</summary>
    event Action<PushNotice>? ForegroundWillDisplay;

    string SubscriptionId { get; }

    void Initialize(string appId, LogLevel logLevel, LogLevel alertLevel);
    void SetConsentRequired(bool isRequired);

    /// <summary>True when notices are allowed.</summary>
    Step<bool> RequestPermission(bool fallbackToSettings);
}

public sealed record PushNotice(string Text, Action Display);
