using System.Collections.Concurrent;

namespace Orbisk.Engine;

/// <summary>One run of the game, from launch to quit. The same seed, host and input give the same run.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;
    private static int slotCount;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Step> failedSteps = [];
    private object?[] slots = [];
    private Func<Scene>? nextScene;

    /// <summary>Creates the run and makes it the current one of this thread.</summary>
    public Runtime(Host host, int seed)
    {
        current = this;
        Host = host;
        Random = new Random(seed);
        Scheduler = new Scheduler(this);
        Waits = new Waits(this);
        Tweens = new TweenRunner(this);
        Input = new Input(this);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Host Host { get; }
    public Input Input { get; }
    public Canvas Canvas { get; } = new();

    /// <summary>What lives for the whole run.</summary>
    public Scene Persistent { get; private set; } = new();

    public Scene Scene { get; private set; } = new();

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>0 is the best picture; the host may draw more cheaply at higher levels.</summary>
    public int QualityLevel { get; set; }

    internal Clock Clock { get; } = new();
    internal Random Random { get; }
    internal Scheduler Scheduler { get; }
    internal Waits Waits { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>A scene has replaced the one before it; its nodes are awake and have not started yet.</summary>
    public event Action? SceneLoaded;

    /// <summary>Starts the run. What fails here is thrown to the caller, since there is no game to go on with.</summary>
    public void Launch(Func<Scene> persistent, Func<Scene> firstScene)
    {
        (Persistent = persistent()).Awaken();
        Swap(firstScene);
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(Func<Scene> build) => nextScene = build;

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Makes this the current run of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">Real time since the last frame; game time takes at most 0.1 s of it.</param>
    public void Frame(double seconds)
    {
        current = this;
        Clock.Advance(seconds);
        if (nextScene is { } build)
            Guard(build, Swap);
        Scheduler.RunStarts();
        Input.Dispatch();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action, static a => a());
        Scheduler.RunStarts();
        while (Clock.TakeFixedStep())
            Scheduler.Run(Phases.Fixed);
        Scheduler.Run(Phases.Update);
        Waits.Run();
        Tweens.Run();
        Scheduler.RunStarts();
        Scheduler.Run(Phases.Late);
        Scheduler.DetachDestroyed();
        ReportFailedSteps();
        Host.Storage.Commit();
    }

    /// <summary>Ends the run as closing the window does: every node is destroyed and the save is committed.</summary>
    public void Dispose()
    {
        current = this;
        Guard(Scene, static scene => scene.Destroy());
        Guard(Persistent, static scene => scene.Destroy());
        Host.Storage.Commit();
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 32);
        return ref slots[index];
    }

    /// <summary>A fault ends the one call in which it happens; the frame goes on.</summary>
    internal void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception e)
        {
            Host.Diagnostics.Fault(e);
        }
    }

    internal void WatchFailed(Step step) => failedSteps.Add(step);

    private void ReportFailedSteps()
    {
        foreach (var step in failedSteps)
            if (step.UnobservedFailure is { } failure)
                Host.Diagnostics.Fault(failure);
        failedSteps.Clear();
    }

    private void Swap(Func<Scene> build)
    {
        nextScene = null;
        Scene.Destroy();
        (Scene = build()).Awaken();
        SceneLoaded?.Invoke();
    }
}
