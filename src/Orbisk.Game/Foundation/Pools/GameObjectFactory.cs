namespace Orbisk;

public interface IGameObjectFactory
{
    T Create<T>(Func<T> namePrefab)
        where T : Node;
}

/// <summary>Makes objects inside a scene, so that they can use its services.</summary>
public sealed class GameObjectFactory(Scene scene) : IGameObjectFactory
{
    public T Create<T>(Func<T> namePrefab)
        where T : Node => scene.Add(namePrefab());
}
