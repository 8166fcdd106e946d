using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Orbisk.Engine;

/// <summary>
/// The game's awaitable: work spread over frames, always on the main thread. An <c>async Step</c> method may be awaited
/// or simply started; if it throws and nobody awaits it, the exception is reported as a fault. A step made with
/// <c>new</c> ends when it is told to; the first outcome wins.
/// </summary>
[AsyncMethodBuilder(typeof(StepBuilder))]
public class Step : INotifyCompletion
{
    private Action? continuation;
    private ExceptionDispatchInfo? failure;
    private bool isObserved;

    public static Step Done { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    internal Exception? UnobservedFailure => isObserved ? null : failure?.SourceException;

    public static async Step WhenAll(params IEnumerable<Step> steps)
    {
        foreach (var step in steps.ToList())
            await step;
    }

    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        var waiting = continuation;
        continuation = null;
        waiting?.Invoke();
    }

    public void Fail(Exception exception)
    {
        if (IsCompleted)
            return;
        failure = ExceptionDispatchInfo.Capture(exception);
        Runtime.Current.WatchFailed(this);
        Complete();
    }

    public Step GetAwaiter() => this;

    public void OnCompleted(Action next) => continuation += next;

    public void GetResult()
    {
        if (failure is null)
            return;
        isObserved = true;
        failure.Throw();
    }
}

/// <summary>A step that yields a value.</summary>
[AsyncMethodBuilder(typeof(StepBuilder<>))]
public sealed class Step<T> : Step
{
    private T result = default!;

    public void Complete(T value)
    {
        if (IsCompleted)
            return;
        result = value;
        Complete();
    }

    public new Step<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result;
    }
}
