using System.Collections.Concurrent;

namespace Orbisk.Desktop;

/// <summary>
/// Runs work on threads of the lowest priority, on the time that the frames leave free, so that it never slows the
/// threads that draw them. A thread that waits for work that has not begun does it itself.
/// </summary>
internal sealed class IdleScheduler : TaskScheduler
{
    private readonly BlockingCollection<Task> queue = [];

    public IdleScheduler(int threads, string name)
    {
        for (int i = 0; i < threads; i++)
            new Thread(Serve) { IsBackground = true, Name = name }.Start();
    }

    public override int MaximumConcurrencyLevel => int.MaxValue;

    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    private void Serve()
    {
        BackgroundThreads.YieldThisOne();
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }

    protected override void QueueTask(Task task) => queue.Add(task);

    /// <summary>Whoever waits for the work takes it over, unless a thread of its own has begun it.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();
}
