/*
 * Connects async methods to Step. The state machine takes its builder from Create, runs at once on
 * the caller's stack in Start, and ends by completing or failing Task. Awaiting an unfinished step
 * registers the machine's MoveNext with it through ResumeAfter, so the rest of the method runs
 * inside the call that completes that step.
 */
using System.Runtime.CompilerServices;

namespace Orbisk.Engine;

// The compiler's side of `async Step`. Only steps can be awaited inside one, so nothing resumes on another thread.

public sealed class StepBuilder : StepBuilderBase
{
    public Step Task { get; } = new();

    public static StepBuilder Create() => new();

    public void SetResult() => Task.Complete();

    /// <summary>
    /// Fail also lists the step with the current run, which reports the exception at the end of the
    /// frame unless an await has rethrown it by then.
    /// </summary>
    public void SetException(Exception exception) => Task.Fail(exception);

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : Step
        where TMachine : IAsyncStateMachine => ResumeAfter(awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : Step
        where TMachine : IAsyncStateMachine => ResumeAfter(awaiter, ref machine);
}

public sealed class StepBuilder<T> : StepBuilderBase
{
    public Step<T> Task { get; } = new();

    public static StepBuilder<T> Create() => new();

    public void SetResult(T result) => Task.Complete(result);

    public void SetException(Exception exception) => Task.Fail(exception);

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : Step
        where TMachine : IAsyncStateMachine => ResumeAfter(awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : Step
        where TMachine : IAsyncStateMachine => ResumeAfter(awaiter, ref machine);
}

/// <summary>The compiler does not look for inherited members, so the two builders can share no more than this.</summary>
public abstract class StepBuilderBase
{
    private Action? resume;

    /// <summary>
    /// The first await boxes a struct machine and binds resume to that box; later awaits already
    /// run inside it and reuse the delegate. The builder is a class, so the box and the caller's
    /// copy share one Task.
    /// </summary>
    private protected void ResumeAfter<TMachine>(Step awaited, ref TMachine machine)
        where TMachine : IAsyncStateMachine => awaited.OnCompleted(resume ??= ((IAsyncStateMachine)machine).MoveNext);
}
