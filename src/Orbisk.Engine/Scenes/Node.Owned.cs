namespace Orbisk.Engine;

// What a node owns and what therefore ends with it: waits, tweens and subscriptions.
public partial class Node
{
    private List<(Action End, bool WhileActiveOnly)>? subscriptions;

    /// <summary>The frame phases in whose lists the node stands.</summary>
    internal Phases Enlisted;

    /// <summary>Tweens made under an earlier value have been killed.</summary>
    internal int TweenGeneration { get; private set; }

    /// <summary>Waits on game time, which stands still while the time scale is 0.</summary>
    public Step Delay(int milliseconds) => WaitSeconds(milliseconds / 1000f);

    public Step WaitSeconds(float seconds) => Runtime.Current.Waits.Add(this, seconds, isRealtime: false);

    public Step WaitRealtime(float seconds) => Runtime.Current.Waits.Add(this, seconds, isRealtime: true);

    public Step NextFrame() => WaitRealtime(0);

    /// <summary>Goes on at once when the condition holds; otherwise tests it once a frame.</summary>
    public Step WaitUntil(Func<bool> condition) => condition() ? Step.Done : Runtime.Current.Waits.Add(this, condition);

    /// <summary>Runs the action after that much game time, unless the returned tween is killed first.</summary>
    public Tween After(float seconds, Action action) => Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Brings the outcome of work on another thread back to the main thread.</summary>
    public Step<T> WaitFor<T>(Task<T> task)
    {
        var (step, runtime) = (new Step<T>(), Runtime.Current);
        task.ContinueWith(_ => runtime.Post(Finish), TaskContinuationOptions.ExecuteSynchronously);
        return step;

        void Finish()
        {
            if (!IsAlive)
                return;
            if (task.IsCompletedSuccessfully)
                step.Complete(task.Result);
            else
                step.Fail(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }

    public Sequence Sequence() => new(this);

    /// <summary>Stops the tweens and sequences that this node owns, where they stand.</summary>
    public void KillTweens() => TweenGeneration++;

    /// <summary>Runs the clean-up when the node is destroyed.</summary>
    public void UntilDestroyed(Action end) => (subscriptions ??= []).Add((end, false));

    /// <summary>Runs the clean-up the next time the node stops being active.</summary>
    public void UntilDisabled(Action end) => (subscriptions ??= []).Add((end, true));

    private void EndSubscriptions(bool whileActiveOnly)
    {
        for (int i = (subscriptions?.Count ?? 0) - 1; i >= 0; i--)
        {
            var (end, isWhileActive) = subscriptions![i];
            if (whileActiveOnly && !isWhileActive)
                continue;
            subscriptions.RemoveAt(i);
            end();
        }
    }
}
