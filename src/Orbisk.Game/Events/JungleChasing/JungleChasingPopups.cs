/*
 * Provides the race's small popups: the offer to start, the break, the win, the loss and the
 * rules, built on one shared panel. Each lays itself out in its constructor. Starting a race,
 * skipping break time and claiming the prize are handed to JungleChasingController, while the loss
 * and rules popups only close. The break popup also follows the record and the clock, and hides
 * itself once there is no break left to wait for.
 */
using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>The shape of the race's small popups: the monkey over a titled panel.</summary>
public abstract class JungleChasingPanel(string title, Hue hue, SoundName? sound = null)
    : MascotPopup("monkey", Hue.Green, title, hue, sound)
{
    /// <summary>
    /// Builds new widgets on each call, one for each reward in the record's order. An empty list
    /// gives an empty row.
    /// </summary>
    protected static Row RewardRow(JungleChasingData data)
    {
        var row = new Row(2 * Theme.Gap);
        data.rewardData.rewards.ForEach(reward => row.Add(RewardVisual.Of(reward, 130)));
        return row;
    }
}

/// <summary>Shows the prize, then the field; the second press starts the race.</summary>
public sealed class JungleChasingStartPopupUI : JungleChasingPanel
{
    private readonly JungleChasingController controller;
    private readonly Widget[] stepTrans;
    /// <summary>
    /// 0 while the prize page is up, 1 once the field is shown.
    /// </summary>
    private int step;

    public JungleChasingStartPopupUI(JungleChasingController controller, JungleChasingData data)
        : base("Jungle Chase", Hue.Green)
    {
        this.controller = controller;
        // Both pages are built at once and the second is hidden, so the first press only swaps
        // which one is active. The countdown and the button belong to the panel itself and stay
        // through both pages.
        stepTrans = [panel.Add(new Widget()), panel.Add(new Widget()).Hidden()];
        stepTrans[0]
            .Add(
                Theme.Paragraph(
                    $"Win {data.TopFloor - 1} levels in a row to cross the river and take the treasure!",
                    760,
                    190
                )
            )
            .At(0, 290);
        stepTrans[0].Add(Theme.Well(780, 250)).At(0, 50).Add(RewardRow(data));
        stepTrans[1].Add(Theme.InkText($"{data.totalPlayers} players are ready!", FontSize.Large)).At(0, 330);
        // Up to twelve bots flank the player: i % 2 picks the side, i / 4 the column and i / 2 % 2
        // the row. Bot 0 lands at (-170, 10) and bot 7 at (255, 140), which leaves the middle
        // free.
        foreach (var (i, bot) in data.currentBots.Take(12).Index())
            stepTrans[1]
                .Add(new JungleChasingPlayerUI(140))
                .ShowPlayer(bot)
                .At((i % 2 == 0 ? -1 : 1) * (170 + i / 4 * 85), i / 2 % 2 * 130 + 10);
        stepTrans[1].Add(new JungleChasingPlayerUI(220)).At(0, 60).LoadMainPlayer().PingPongAnimation();
        panel.Add(new Countdown(() => controller.remainSeconds, CountdownText.TwoStep, "Ready")).At(0, -185);
        AddAction(Theme.Button("start", "Start"), OnClickStart);
        panel.AddCloseButton().Clicked += OnClickClose;
    }

    /// <summary>The first press turns the page, the second starts the race.</summary>
    private void OnClickStart()
    {
        (stepTrans[0].Active, stepTrans[1].Active) = (false, true);
        // The first press finds 0 and only raises the count. The second finds 1, closes the popup
        // and starts the race; the page swap above then changes nothing.
        if (step > 0)
        {
            Hide();
            step = 0;
            controller.StartSeason();
        }
        else
            step++;
    }
}

public sealed class JungleChasingBreakPopupUI : JungleChasingPanel
{
    private readonly JungleChasingController controller;

    public JungleChasingBreakPopupUI(JungleChasingController controller)
        : base("Jungle Chase", Hue.Green)
    {
        this.controller = controller;
        panel.Add(Theme.Icon("chest-jungle", 340)).At(0, 240);
        panel.Add(Theme.InkText("The next race starts in", FontSize.Large)).At(0, -20);
        panel
            .Add(new Countdown(() => controller.remainSeconds, CountdownText.MinutesAndSeconds, "Ready"))
            .At(0, -150)
            .Scaled(1.2f);
        AddAction(Theme.AdButton("advert", "Skip 30 min", 620), OnClickSkipTime);
        panel.AddCloseButton().Clicked += OnClickClose;
    }

    /// <summary>Comes in, unless the break is already over.</summary>
    public new void Show()
    {
        FetchData();
        base.Show();
    }

    /// <summary>A skipped break may be over, or the race may have started elsewhere.</summary>
    public void FetchData(object? payload = null)
    {
        // A missing record compares as null, which is not Waiting either, so the popup closes in
        // that case too.
        if (controller.Data?.state != JungleChasingState.Waiting)
            Hide();
    }

    /// <summary>
    /// Listens only while active, so a change to the record reaches an open popup without a manual
    /// unsubscribe.
    /// </summary>
    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(this, EventId.ChangeJungleChasing, FetchData);

    protected override void Update()
    {
        // Catches a break that simply runs out on the clock, where FetchData catches a change of
        // state in the record.
        if (controller.remainSeconds <= 0)
            Hide();
    }

    /// <summary>
    /// The skip is handed over as a callback, so showing the advert does not shorten the break by
    /// itself. If the skip leaves break time over, the popup stays open with the new count.
    /// </summary>
    private void OnClickSkipTime() =>
        AdsController.Instance.ShowReward(RewardAdsPos.RW_EVENT_LARVA_SKIP_TIME, controller.SkipWaitingTime);
}

public sealed class JungleChasingCompletedPopupUI : JungleChasingPanel
{
    private readonly JungleChasingController controller;

    public JungleChasingCompletedPopupUI(JungleChasingController controller, JungleChasingData data)
        : base("You won!", Hue.Gold, SoundName.EventLarvaWin)
    {
        panel.Add(Theme.Icon("chest-jungle-open", 330)).At(170, 220);
        panel.Add(new JungleChasingPlayerUI(220)).At(-190, 190).LoadMainPlayer().PingPongAnimation();
        panel.Add(Theme.Well(780, 250)).At(0, -110).Add(RewardRow(data));
        this.controller = controller;
        // No close button is added here, unlike on the start and break popups, so the way out that
        // this class offers goes through the claim.
        AddAction(Theme.Button("claim", "Claim"), OnClickClaim);
    }

    /// <summary>The button's sound plays before this.</summary>
    private void OnClickClaim()
    {
        // Claiming comes before hiding, so it runs while the popup is still up. For a popup put up
        // through Open, a Grant made at that moment finds IsShowingPopup true and brings the
        // header in and out.
        controller.ClaimReward();
        Hide();
    }

    protected override void Start() => content.Add(Theme.Confetti()).At(0, 400).Burst(80);
}

/// <summary>
/// Takes no controller, since closing it changes nothing in the race. The caller says how the race
/// was lost, and that picks the picture and the first sentence.
/// </summary>
public sealed class JungleChasingFailedPopupUI : JungleChasingPanel
{
    public JungleChasingFailedPopupUI(bool isOutOfTime)
        : base("Race over", Hue.Red, SoundName.EventLarvaFail)
    {
        panel.Add(Theme.Icon(isOutOfTime ? "clock" : "bear-sad", 340)).At(0, 210);
        string reason = isOutOfTime ? "The time ran out." : "Splash! You fell in the river.";
        panel.Add(Theme.Paragraph($"{reason}\nA new race starts soon.", 780, 220, FontSize.Large)).At(0, -130);
        AddAction(Theme.Button("close", "Continue", Hue.Blue), Hide);
    }
}

/// <summary>
/// Reads no race data, so its text is the same in whatever phase it is opened.
/// </summary>
public sealed class JungleChasingInfoPopupUI : JungleChasingPanel
{
    public JungleChasingInfoPopupUI()
        : base("How to race", Hue.Green)
    {
        AddPoints(
            ("lily-pad", "Win a level to leap to the next lily pad."),
            ("heart-broken", "Lose, quit or restart a level and you are out."),
            ("chest-jungle", "Reach the last pad in time to take the treasure.")
        );
        AddAction(Theme.Button("close", "Got it", Hue.Blue), Hide);
    }
}
