namespace Orbisk;

/// <summary>Binds objects of its scene as the services that <c>Inject</c> hands out.</summary>
public abstract class Installer : Node
{
    protected abstract void InstallBindings();

    /// <summary>Binds the scene's object of that class.</summary>
    protected void Bind<T>(string? id = null)
        where T : Node => Scene!.Container.Bind(Scene.Descendants().OfType<T>().First(), id);

    /// <summary>Runs before any node of the scene wakes, so that services can be used from the first hook on.</summary>
    protected sealed override void OnJoinedScene() => InstallBindings();
}
