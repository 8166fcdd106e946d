/*
 * Opens a panel on ShowNetworkError and closes it from the retry button, but only once the device
 * is reachable. Because isOpen stays true until the closing tween ends, the repeated pushes of one
 * offline spell open it once.
 */
namespace Orbisk;

/// <summary>The overlay that holds the game still while the device is offline.</summary>
public sealed class NetworkCheckerHub : Widget
{
    private readonly Panel main;
    private bool isOpen;

    public NetworkCheckerHub()
    {
        this.FillLayer(Layers.Offline);
        Add(Theme.Cover());
        main = Add(Theme.Panel(860, 860, "No connection", Hue.Red)).Scaled(0);
        main.Add(Theme.Icon("wifi-off", 300)).At(0, 160);
        main.Add(Theme.Paragraph("The game is paused. Check your internet connection, then try again.", 720, 190))
            .At(0, -90);
        main.Add(Theme.Button("retry", "Try again")).At(0, -290).Clicked += Close;
    }

    public void Register() => EventDispatcher.Listen(this, EventId.ShowNetworkError, Open);

    /// <summary>The same as <see cref="Register"/>, for whoever holds the overlay.</summary>
    public void RegisterEvent() => Register();

    public void Open(object? data)
    {
        if (isOpen)
            return;
        (isOpen, Active) = (true, true);
        // Both tweens run in real time, since the game's clock stands still while this is active.
        Time.HaltWhileActive(this);
        main.ScaleTo(1, 0.5f, Ease.OutBack).Realtime();
    }

    public void Close()
    {
        if (!Runtime.Current.Host.Device.IsReachable)
            return;
        // Ends an opening tween still under way, which would otherwise compete with the shrinking
        // one.
        main.KillTweens();
        main.ScaleTo(0, 0.5f, Ease.OutBack).Realtime().OnComplete(() => isOpen = Active = false);
    }
}
