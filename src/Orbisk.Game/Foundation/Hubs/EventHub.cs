namespace Orbisk;

/// <summary>
/// A map from an event id to its listeners, which a push calls at once, in the order in which they registered. Adding
/// and removing take constant time, since every item of a level listens to the same id.
/// </summary>
public abstract class EventHub<TId>
    where TId : struct, Enum
{
    private static readonly RunLocal<Dictionary<TId, Listeners>> Listenner = new(() => []);

    // The interface hub is pushed whether or not anyone is looking, so it only warns.
    private static readonly bool IsInterfaceHub = typeof(TId) == typeof(Gameplay.UI.EventId);

    /// <summary>Listens until the owner stops being active. Call it from <c>OnEnable</c>.</summary>
    public static void ListenWhileActive(Node owner, TId id, Action<object?> callback)
    {
        Register(id, callback);
        owner.UntilDisabled(() => RemoveCallback(id, callback));
    }

    /// <summary>Listens until the owner is destroyed. Call it once, from <c>CustomAwake</c> or <c>Start</c>.</summary>
    public static void Listen(Node owner, TId id, Action<object?> callback)
    {
        Register(id, callback);
        owner.UntilDestroyed(() => RemoveCallback(id, callback));
    }

    public static void Register(TId id, Action<object?> callback)
    {
        if (!Listenner.Value.TryGetValue(id, out var listeners))
            Listenner.Value[id] = listeners = new Listeners();
        listeners.Add(callback);
    }

    /// <summary>Removes the last registration of an equal callback.</summary>
    public static void RemoveCallback(TId id, Action<object?> callback)
    {
        if (!Listenner.Value.TryGetValue(id, out var listeners))
            Report($"Can not remove callback. The event {id} not exist.");
        else if (listeners.Remove(callback) == 0)
            RemoveEvent(id);
    }

    public static void RemoveEvent(TId id)
    {
        if (!Listenner.Value.Remove(id))
            Report($"Can not remove event. The event {id} not exist.");
    }

    public static void RemoveAll() => Listenner.Value.Clear();

    public static bool HasExistEvent(TId id) => Listenner.Value.ContainsKey(id);

    public static void Push(TId id, object? data = null)
    {
        if (Listenner.Value.TryGetValue(id, out var listeners))
            foreach (var callback in listeners.Snapshot)
                callback(data);
        else if (IsInterfaceHub && Log.Enabled)
            Report($"Can not push. The event {id} not exist.");
    }

    private static void Report(string message)
    {
        if (IsInterfaceHub)
            Log.Warning(message);
        else
            Log.Error(message);
    }

    private sealed class Listeners
    {
        private readonly LinkedList<Registration> inOrder = [];
        private readonly Dictionary<Action<object?>, LinkedListNode<Registration>> latest = [];
        private Action<object?>[]? snapshot;

        /// <summary>A push walks this copy, so what its listeners add or remove only changes later pushes.</summary>
        public Action<object?>[] Snapshot => snapshot ??= [.. inOrder.Select(entry => entry.Callback)];

        public void Add(Action<object?> callback)
        {
            latest[callback] = inOrder.AddLast(new Registration(callback, latest.GetValueOrDefault(callback)));
            snapshot = null;
        }

        /// <returns>How many listeners are left.</returns>
        public int Remove(Action<object?> callback)
        {
            if (latest.Remove(callback, out var entry))
            {
                inOrder.Remove(entry);
                if (entry.Value.Earlier is { } earlier)
                    latest[callback] = earlier;
                snapshot = null;
            }
            return inOrder.Count;
        }
    }

    private sealed record Registration(Action<object?> Callback, LinkedListNode<Registration>? Earlier);
}
