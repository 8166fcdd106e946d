namespace Orbisk.Engine;

/// <summary>The root of a tree of nodes. A subclass's constructor says what the scene holds.</summary>
public class Scene : Node
{
    public Container Container { get; } = new();
}

/// <summary>The services that a scene's installer has bound. What it lacks is looked for among the run's.</summary>
public sealed class Container
{
    private readonly Dictionary<(Type, string?), object> bindings = [];

    public void Bind<T>(T service, string? id = null)
        where T : class => bindings[(typeof(T), id)] = service;

    public T Resolve<T>(string? id = null)
        where T : class =>
        bindings.TryGetValue((typeof(T), id), out var service)
        || Runtime.Current.Persistent.Container.bindings.TryGetValue((typeof(T), id), out service)
            ? (T)service
            : throw new InvalidOperationException($"Nothing is bound as {typeof(T).Name} {id}");
}
