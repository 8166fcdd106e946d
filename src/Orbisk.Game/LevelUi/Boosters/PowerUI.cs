/*
 * Runs one bar in two modes: Show sets it to a fixed fraction, and ActivePower starts a countdown
 * that Update drains. While isRunning is set the clock counts, unless isPaused holds it. Hide ends
 * either mode and brings back the off look, and Update calls it when the time is up.
 */
namespace Orbisk;

/// <summary>The power meter under the hole: it fills with quick swallows, and drains while a power runs.</summary>
public sealed class PowerUI : Widget, ISingleton
{
    private static readonly Sprite sprPowerBarOff = Shapes.Outlined(Palette.Track);
    private static readonly Sprite sprPowerBarOn = Shapes.Outlined(Color.White);
    private static readonly Sprite sprFillBarOff = Shapes.Fill(Hue.Blue);
    private static readonly Sprite sprFillBarOn = Shapes.Fill(Hue.Red);

    private readonly ProgressBar powerUI;
    private readonly Particles gobjVfx;
    private float duration;
    private float elapsed;
    private bool isRunning;
    private bool isPaused;

    public PowerUI()
    {
        this.FillLayer(Layers.OverWorld);
        // Only the bar is hidden, not the widget itself, which stays active to hear state changes.
        powerUI = Add(new ProgressBar(170, 36, Hue.Blue)).Named("PowerMeter").Hidden();
        powerUI.Add(Theme.Icon("power-speed", 60)).At(-96, 0);
        gobjVfx = powerUI.Add(
            new Particles(Sprite.Named("sparkle"))
            {
                Colors = [Color.White, Hue.Gold.Top],
                Rate = 14,
                Speed = 160,
                Spread = 90,
            }
        );
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 12 fills 0.25, where whole-number division would give 0.
    /// </summary>
    public void Show(int exp, int expLevel) =>
        (powerUI.Active, powerUI.Fill.FillAmount, gobjVfx.Active) = (true, (float)exp / expLevel, false);

    public void Hide()
    {
        (powerUI.Sprite, powerUI.Fill.Sprite, powerUI.Fill.FillAmount) = (sprPowerBarOff, sprFillBarOff, 0);
        powerUI.Active = gobjVfx.Active = isRunning = isPaused = false;
    }

    /// <summary>
    /// A call during a running power starts the clock afresh with the new duration; the time left
    /// is not added.
    /// </summary>
    public void ActivePower(float duration)
    {
        (this.duration, elapsed, isPaused) = (duration, 0, false);
        (powerUI.Sprite, powerUI.Fill.Sprite) = (sprPowerBarOn, sprFillBarOn);
        powerUI.Active = gobjVfx.Active = isRunning = true;
    }

    /// <summary>
    /// Copies isRunning, so a pause without a running power has no effect.
    /// </summary>
    public void Pause() => isPaused = isRunning;

    public void Resume() => isPaused = false;

    /// <summary>
    /// Any state but Play holds the countdown. A change to Play releases it, even if Pause had set
    /// the hold.
    /// </summary>
    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(
            this,
            EventId.ChageStateGamePlay,
            _ => isPaused = isRunning && GameplayController.Instance.GameState != GameState.Play
        );

    protected override void Update()
    {
        if (!isRunning || isPaused)
            return;
        // Adds the frame's time first, then shows what is left: 2 s into a power of 8 s gives
        // 0.75.
        powerUI.Fill.FillAmount = 1 - (elapsed += Time.Delta) / duration;
        if (elapsed >= duration)
            Hide();
    }

    protected override void LateUpdate()
    {
        // Placed anew each frame to follow the hole, and skipped while the bar is hidden.
        if (powerUI.Active)
            powerUI.Position = LevelView.BelowHole + new Vector2(12, -102);
    }
}
