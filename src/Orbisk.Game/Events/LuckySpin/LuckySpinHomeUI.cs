/*
 * Home screen button that opens the wheel and shows a red dot while a roll can be had, refreshed
 * on enabling and at each ChangeSpinCount.
 */
using Orbisk.MainMenu.Spin;

namespace Orbisk.GamePlay.Event;

public sealed class LuckySpinHomeUI : HomeButton
{
    public LuckySpinHomeUI()
        : base("spin", "spin", "Spin") => Clicked += OnShowSpinButtonClicked;

    public void OnShowSpinButtonClicked() => LuckySpinController.Instance.ShowLuckySpin();

    protected override void CustomAwake() => PosItemMainMenu.Instance.targetSpin = this;

    protected override void OnEnable()
    {
        FreshUI(null);
        EventDispatcher.ListenWhileActive(this, EventId.ChangeSpinCount, FreshUI);
    }

    /// <summary>
    /// The assignment inside the logged text is what sets the dot.
    /// </summary>
    private void FreshUI(object? payload) =>
        Log.Info($"Redoot visible: {RedDot.Active = LuckySpinController.IsRedDotVisible()}");
}
