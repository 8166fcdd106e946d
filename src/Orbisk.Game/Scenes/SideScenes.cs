using Orbisk.Energy;
using Orbisk.Gameplay.Lego;
using Orbisk.Rest.API;
using Orbisk.Spin;

namespace Orbisk;

/// <summary>The scenes that nothing in the game opens.</summary>
public static class SideScenes
{
    /// <summary>By the name that <c>--scene</c> takes.</summary>
    public static IReadOnlyDictionary<string, Func<Scene>> All { get; } =
        new Dictionary<string, Func<Scene>>
        {
            ["popups"] = DemoSceneNewUI.Build,
            ["energy"] = () => Of(new EnergyDBController(), new SpinController()),
            ["boss"] = () => new BossDemo(),
            ["leftovers"] = LeftoversDemo.Build,
            ["toys"] = () => Of(new DemoSceneLogo()),
            ["rest"] = () => Of(new RestAPIExample()),
        };

    /// <summary>Whether the scene pays real rewards for sample wins, and so must be kept away from the player's save.</summary>
    public static bool NeedsOwnSave(string? name) => name is "popups" or "leftovers";

    internal static Scene Of(params IEnumerable<Node> nodes)
    {
        var scene = new Scene();
        foreach (var node in nodes)
            scene.Add(node);
        return scene;
    }
}
