/*
 * Puts two buttons in the banner layer, one for the ad network's debugger and one for the
 * analytics controller's UnitTest.
 */
using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic;

namespace Orbisk.Vask.UnitTest;

/// <summary>The two debug buttons, which show on every screen while logging is on.</summary>
public sealed class GlobalCanvas : Widget, ISingleton
{
    private readonly Button testBtn;
    private readonly Button remoteValueBtn;

    public GlobalCanvas()
    {
        this.FillLayer(Layers.Banner);
        testBtn = Add(Theme.Button("debug-ads", "Adverts", Hue.Grey, 260, 96)).At(-140, 690);
        remoteValueBtn = Add(Theme.Button("debug-remote", "Remote", Hue.Grey, 260, 96)).At(140, 690);
        testBtn.Clicked += OpenTestSuit;
        remoteValueBtn.Clicked += OpenRemoteValue;
    }

    public void OpenTestSuit() => Inject<IAdNetwork>().ShowDebugger();

    public static void OpenRemoteValue() => GameAnalyticController.Instance.UnitTest();

    /// <summary>
    /// The logging switch is read once, here, so a later change to it leaves the buttons as they
    /// are.
    /// </summary>
    protected override void Start() => testBtn.Active = remoteValueBtn.Active = Log.Enabled;
}
