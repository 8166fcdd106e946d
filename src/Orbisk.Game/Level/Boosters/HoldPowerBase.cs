namespace Orbisk;

/// <summary>An effect that follows the hole and runs for a fixed time, which stands still outside play.</summary>
public abstract class HoldPowerBase : Spatial
{
    /// <summary>What the power shows, made by each power that shows something.</summary>
    protected Spatial effectPrefab = null!;
    private float duration;
    private float elapsed;

    /// <summary>Seconds of real time from start-up to the last activation.</summary>
    private double startTime;
    private bool isRunning;

    public bool IsRunning => isRunning;
    public double StartTime => startTime;
    public bool IsPaused { get; set; }

    private Action? deactiveCallback;

    protected static HoleController Hole => HoleController.Instance;

    public virtual void Init(float duration) => this.duration = duration;

    /// <summary>Does nothing while the power runs.</summary>
    public void Activate(Action? deactiveAction = null)
    {
        if (isRunning)
            return;
        (elapsed, isRunning, startTime, deactiveCallback) = (0, true, Time.Realtime, deactiveAction);
        OnActivate();
    }

    public void Pause()
    {
        if (isRunning && !IsPaused)
            IsPaused = true;
    }

    public void Resume()
    {
        if (isRunning && IsPaused)
            IsPaused = false;
    }

    protected abstract void OnActivate();

    protected abstract void OnDeactivate();

    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(this, EventId.ChageStateGamePlay, ChageStateGamePlay);

    protected override void Update()
    {
        if (!isRunning || IsPaused || (elapsed += Time.Delta) < duration)
            return;
        (elapsed, isRunning) = (0, false);
        OnDeactivate();
        deactiveCallback?.Invoke();
    }

    private void ChageStateGamePlay(object? data)
    {
        if (isRunning)
            IsPaused = GameplayController.Instance.GameState != GameState.Play;
    }

    /// <summary>A power's effects are made for a hole of radius 1 at their origin.</summary>
    protected override void LateUpdate()
    {
        if (isRunning)
            (LocalPosition, LocalScale) = (Hole.LocalPosition, new Vector3(Hole.LocalScale.X));
    }
}
