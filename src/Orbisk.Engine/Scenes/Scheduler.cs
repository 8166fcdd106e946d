/*
 * Keeps a list of nodes for each frame phase and calls their hooks when Runtime.Frame asks. A node
 * that becomes active for the first time waits in a queue until RunStarts, which enlists it; one
 * that has already started is enlisted directly when it becomes active again. Run drops inactive
 * nodes as it meets them, and DetachDestroyed removes dead children at the end of the frame.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orbisk.Engine;

[Flags]
internal enum Phases
{
    None = 0,
    Fixed = 1,
    Update = 2,
    Late = 4,
}

/// <summary>Calls the nodes' frame hooks. A node costs nothing in a phase whose hook it does not override.</summary>
internal sealed class Scheduler(Runtime runtime)
{
    private static readonly ConcurrentDictionary<Type, Phases> PhasesByType = new();

    private readonly Queue<Node> starting = [];
    private readonly HashSet<Node> bereaved = [];
    private readonly Dictionary<Phases, List<Node>> stepping = new()
    {
        [Phases.Fixed] = [],
        [Phases.Update] = [],
        [Phases.Late] = [],
    };

    public void StartLater(Node node) => starting.Enqueue(node);

    public void DetachLater(Node node)
    {
        if (node.Parent is { } parent)
            bereaved.Add(parent);
    }

    public void Enlist(Node node)
    {
        // A node switched off and on again between two runs still has its bits and its place, so
        // it is not added twice.
        var missing = PhasesByType.GetOrAdd(node.GetType(), Overridden) & ~node.Enlisted;
        if (missing == Phases.None)
            return;
        node.Enlisted |= missing;
        foreach (var (phase, nodes) in stepping)
            if ((missing & phase) != 0)
                nodes.Add(node);
    }

    public void RunStarts()
    {
        // Also starts nodes queued by a Start in this loop; RunStart ignores a node that was
        // queued twice.
        while (starting.TryDequeue(out var node))
            runtime.Guard(node, static n => n.RunStart());
    }

    public void Run(Phases phase)
    {
        Action<Node> hook = phase switch
        {
            Phases.Fixed => static n => n.FixedUpdate(),
            Phases.Update => static n => n.Update(),
            _ => static n => n.LateUpdate(),
        };
        var nodes = stepping[phase];
        // Nodes enlisted by a hook land beyond count and wait for the phase's next run. With five
        // nodes, two of them inactive, and one added meanwhile, kept ends at 3 and RemoveRange(3,
        // 2) leaves the newcomer fourth.
        int kept = 0,
            count = nodes.Count;
        for (int i = 0; i < count; i++)
        {
            var node = nodes[i];
            if (node.IsActiveInTree)
                runtime.Guard(nodes[kept++] = node, hook);
            else
                node.Enlisted &= ~phase;
        }
        nodes.RemoveRange(kept, count - kept);
    }

    public void DetachDestroyed()
    {
        foreach (var parent in bereaved)
            parent.DropDestroyedChildren();
        bereaved.Clear();
    }

    private static Phases Overridden(Type type)
    {
        return If(nameof(Node.FixedUpdate), Phases.Fixed)
            | If(nameof(Node.Update), Phases.Update)
            | If(nameof(Node.LateUpdate), Phases.Late);

        Phases If(string hook, Phases phase) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Node)
                ? Phases.None
                : phase;
    }
}
