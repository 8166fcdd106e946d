namespace Orbisk;

/// <summary>An effect that follows the hole and runs for a fixed time, which stands still outside play.</summary>
public abstract class HoldPowerBase : Spatial
{
    private float duration;
    private float elapsed;
    private Action? deactiveCallback;

    public bool IsRunning { get; private set; }

    /// <summary>Seconds of real time from start-up to the last activation.</summary>
    public double StartTime { get; private set; }
    public bool IsPaused { get; set; }

    protected static HoleController Hole => HoleController.Instance;

    public virtual void Init(float duration) => this.duration = duration;

    /// <summary>Does nothing while the power runs.</summary>
    public void Activate(Action? deactiveAction = null)
    {
        if (IsRunning)
            return;
        (elapsed, IsRunning, StartTime, deactiveCallback) = (0, true, Time.Realtime, deactiveAction);
        OnActivate();
    }

    public void Pause() => IsPaused = IsRunning;

    public void Resume() => IsPaused = false;

    protected abstract void OnActivate();

    protected abstract void OnDeactivate();

    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(
            this,
            EventId.ChageStateGamePlay,
            _ => IsPaused = IsRunning && GameplayController.Instance.GameState != GameState.Play
        );

    protected override void Update()
    {
        if (!IsRunning || IsPaused || (elapsed += Time.Delta) < duration)
            return;
        IsRunning = false;
        OnDeactivate();
        deactiveCallback?.Invoke();
    }

    /// <summary>A power's effects are made for a hole of radius 1 at their origin.</summary>
    protected override void LateUpdate()
    {
        if (IsRunning)
            (LocalPosition, LocalScale) = (Hole.LocalPosition, new Vector3(Hole.LocalScale.X));
    }
}
