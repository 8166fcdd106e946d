/*
 * Keeps steps that finish after a delay or once a condition turns true. Both public Add overloads
 * stamp a wait with the current frame and queue it; Run polls the queue, completes or fails what
 * is ready, then drops finished waits and those whose owner is gone.
 */
namespace Orbisk.Engine;

/// <summary>The run's pending waits. None ends in the frame in which it began; one whose owner is gone never ends.</summary>
internal sealed class Waits(Runtime runtime)
{
    private readonly List<Wait> pending = [];

    public Step Add(Node owner, float seconds, bool isRealtime) =>
        Add(new Wait(owner, runtime.Clock.Frame) { Due = Now(isRealtime) + seconds, IsRealtime = isRealtime });

    public Step Add(Node owner, Func<bool> condition) =>
        Add(new Wait(owner, runtime.Clock.Frame) { Condition = condition });

    public void Run()
    {
        // A condition may add waits during the loop. The count is read afresh, and the frame check
        // skips the newcomers.
        for (int i = 0; i < pending.Count; i++)
        {
            var wait = pending[i];
            if (!wait.Owner.IsAlive || wait.Frame == runtime.Clock.Frame)
                continue;
            try
            {
                // A condition decides alone; only without one does the null fall through to the
                // time test.
                if (wait.Condition?.Invoke() ?? Now(wait.IsRealtime) >= wait.Due - Clock.Tolerance)
                    wait.Complete();
            }
            catch (Exception e)
            {
                wait.Fail(e);
            }
        }
        // Removal comes after the loop, so indexes stay valid.
        pending.RemoveAll(static wait => wait.IsCompleted || !wait.Owner.IsAlive);
    }

    private Wait Add(Wait wait)
    {
        pending.Add(wait);
        return wait;
    }

    private double Now(bool isRealtime) => isRealtime ? runtime.Clock.Realtime : runtime.Clock.Elapsed;

    private sealed class Wait(Node owner, long frame) : Step
    {
        public Node Owner => owner;
        public long Frame => frame;
        public double Due { get; init; }
        public bool IsRealtime { get; init; }
        public Func<bool>? Condition { get; init; }
    }
}
