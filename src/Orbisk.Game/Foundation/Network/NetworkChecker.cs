/*
 * Polls the device from Start on and pushes ShowNetworkError on each check that finds it offline,
 * which opens the overlay created here.
 */
namespace Orbisk;

/// <summary>Announces an offline device, once a second.</summary>
public sealed class NetworkChecker : Node
{
    /// <summary>Seconds of real time between two checks.</summary>
    private readonly float recheckTime = 1;

    private readonly NetworkCheckerHub _networkCheckerHub;

    public NetworkChecker() => _networkCheckerHub = Add(new NetworkCheckerHub()).Hidden();

    public void Check()
    {
        if (!Runtime.Current.Host.Device.IsReachable)
            EventDispatcher.Push(EventId.ShowNetworkError);
    }

    protected override void Start()
    {
        // Registered first, so that the first check already has a listener.
        _networkCheckerHub.Register();
        KeepChecking();
    }

    private async Step KeepChecking()
    {
        while (true)
        {
            Check();
            // Real time keeps the checks running while the overlay halts the game.
            await WaitRealtime(recheckTime);
        }
    }
}
