/*
 * Holds a single LoadingGame node, which does the work.
 */
namespace Orbisk;

public sealed class LoadingScene : Scene
{
    public LoadingScene()
    {
        Name = nameof(SceneType.Loading);
        Add(new LoadingGame());
    }
}
