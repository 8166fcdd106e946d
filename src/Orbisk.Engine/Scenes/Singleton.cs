namespace Orbisk.Engine;

/// <summary>
/// Marks a node of which a run has one at a time. The first to join the tree is registered; a second destroys itself.
/// One that must survive scene changes lives in <see cref="Runtime.Persistent"/>.
/// </summary>
public interface ISingleton;

public static class Singleton
{
    private static readonly RunLocal<Dictionary<Type, Node>> Registered = new(() => []);

    extension<T>(T)
        where T : Node, ISingleton
    {
        /// <summary>The registered object, for code that only runs where there is one.</summary>
        public static T Instance =>
            Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} here.");

        /// <summary>The registered object, or null in a scene that has none.</summary>
        public static T? Existing => Find<T>();
    }

    internal static bool TryRegister(Node node)
    {
        var (registered, type) = (Registered.Value, node.GetType());
        if (!registered.TryAdd(type, node))
            return registered[type] == node;
        node.UntilDestroyed(() => registered.Remove(type));
        return true;
    }

    private static T? Find<T>()
        where T : Node => Registered.Value.TryGetValue(typeof(T), out var node) ? (T)node : null;
}
