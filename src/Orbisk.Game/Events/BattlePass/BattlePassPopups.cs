/*
 * Builds the pass's four popups: the break, the season's end, the explanation and the premium
 * offer. The break and the offer show time: their Show(remain) turns seconds left into an end time
 * on the controller's clock, and a Countdown subtracts that clock again whenever it draws. They
 * should therefore be opened through Show(remain), since the end time is 0 until then. The end
 * popup instead takes a callback for its button, and the explanation is fixed content.
 */
using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>The shape of the pass's small popups: the bunny over a titled panel.</summary>
public abstract class BattlePassPanel(string title, Hue hue, SoundName? sound = null)
    : MascotPopup("bunny", Hue.Gold, title, hue, sound);

public sealed class BattlePassBreakPopupUI : BattlePassPanel
{
    private readonly BattlePassController controller;
    /// <summary>
    /// The break's end in the seconds of GetCurrentTime. While it is 0 the difference is negative,
    /// which the countdown shows as "Ready".
    /// </summary>
    private long endsAt;

    public BattlePassBreakPopupUI(BattlePassController controller)
        : base("Battle Pass", Hue.Violet, SoundName.EventBattlePassWaittingPopup)
    {
        this.controller = controller;
        panel.Add(Theme.Icon("chest-royal", 340)).At(0, 240);
        // The lambda reads endsAt at each draw, so the countdown can be built before Show sets it.
        // TwoStep writes 90000 seconds as "1d 1h" and 3599 as "59m 59s".
        panel
            .Add(new Countdown(() => endsAt - controller.GetCurrentTime(), CountdownText.TwoStep, "Ready"))
            .At(0, -150)
            .Scaled(1.2f);
        panel.Add(Theme.Button("close", "Got it", Hue.Blue)).At(0, -370).Clicked += Hide;
    }

    /// <param name="remain">Seconds left of the break.</param>
    public void Show(long remain)
    {
        endsAt = controller.GetCurrentTime() + remain;
        // A remain of 0 or less matches a countdown at "Ready": nothing is left to wait for, so
        // the text asks for a win instead.
        string text = remain > 0 ? "The next season starts in" : "Win a level to start the season";
        panel.Add(Theme.InkText(text, FontSize.Large)).At(0, -20);
        Show();
    }
}

public sealed class BattlePassEndPopupUI : BattlePassPanel
{
    private Action? callback;

    public BattlePassEndPopupUI()
        : base("Season over", Hue.Violet)
    {
        panel.Add(Theme.Icon("chest-royal-open", 340)).At(0, 220);
        const string Text = "Claim your last rewards.\nA new season follows soon!";
        panel.Add(Theme.Paragraph(Text, 800, 220, FontSize.Large)).At(0, -130);
        AddAction(
            Theme.Button("continue", "Continue"),
            () =>
            {
                // The callback runs before the popup hides, so an exception in it would leave the
                // popup up. It is null if Show() was called without one, and then the button only
                // hides.
                callback?.Invoke();
                Hide();
            }
        );
    }

    /// <param name="callback">Runs as the player carries on.</param>
    public void Show(Action callback)
    {
        this.callback = callback;
        Show();
    }
}

public sealed class BattlePassInfoPopupUI : BattlePassPanel
{
    public BattlePassInfoPopupUI()
        : base("How it works", Hue.Violet)
    {
        AddPoints(
            ("pass-key", "Swallow keys, and win the level to keep them."),
            ("gift", "Keys climb the tiers, and each has a reward."),
            ("crown", "Premium adds a second reward to every tier.")
        );
        AddAction(Theme.Button("close", "Got it", Hue.Blue), Hide);
    }
}

/// <summary>Sells the premium pass for as long as the season lasts.</summary>
public sealed class BattlePassBuyProPopupUI : BattlePassPanel
{
    private readonly BattlePassController controller;
    private long endsAt;

    public BattlePassBuyProPopupUI(BattlePassController controller)
        : base("Premium Pass", Hue.Gold)
    {
        this.controller = controller;
        // The factor comes from the controller's constant, so the promise follows the rule when
        // that number changes.
        AddPoints(
            ("crown", "A premium reward on every tier this season."),
            ("pass-key", $"Every new key you win counts {BattlePassController.PremiumKeyFactor} times."),
            ("chest-royal", "The grand prize at the end of the ladder.")
        );
        panel.Add(new Countdown(RemainSeconds, CountdownText.TwoStep, "Ended")).AtEdge(Edge.Bottom, 0, -70);
        // The button gets this popup so that it can close it through OnHide once the purchase is
        // recorded.
        panel.Add(new ItemIAPBattlePass(this)).At(0, -370);
        panel.AddCloseButton().Clicked += OnClickClose;
    }

    /// <param name="remain">Seconds left of the season.</param>
    public void Show(long remain)
    {
        endsAt = controller.GetCurrentTime() + remain;
        Show();
    }

    /// <summary>Goes at once, without the animation.</summary>
    public void OnHide()
    {
        Hide();
        Destroy();
    }

    protected override void Update()
    {
        // This closes the offer when the season ends under it. Show(remain) has to come before the
        // first Update, because an endsAt of 0 counts as ended; a remain of 0 also closes it
        // there.
        if (RemainSeconds() <= 0)
            OnHide();
    }

    /// <summary>
    /// Goes negative after the end; Countdown clamps it to 0, and Update tests for 0 or less.
    /// </summary>
    private long RemainSeconds() => endsAt - controller.GetCurrentTime();
}
