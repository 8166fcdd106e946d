/*
 * Builds the node tree of a level: controllers, physics world, the 3D stage with hole, camera and
 * map, then pools, interface and popups. The installer added at the end publishes some of these
 * nodes as services before any of them wakes.
 */
using Orbisk.Gameplay.Lego;

namespace Orbisk;

public sealed class GamePlayScene : Scene
{
    public GamePlayScene()
    {
        Name = nameof(SceneType.GamePlay);
        Add(new GameplayController());
        Add(new LevelController());
        Add(new GoalController());

        // Frame steps run in this order: bodies are shown, the hole moves, then the items take their turn.
        Add(PhysicsLayers.CreateWorld());
        var stage = Add(new Stage { DarkDepth = 7 });
        Add(new StageView(stage)).FillLayer(Layers.World);
        var joystick = Add(Theme.Joystick()).FillLayer(Layers.Joystick).Hidden();
        // The hole needs its arena and joystick, and the camera and map loader below need the
        // hole, which fixes the order of these lines.
        var hole = stage.Add(new HoleController(arena: stage.Add(new Spatial()), joystick));
        stage.Camera = stage.Add(new CameraController(hole)).CurrCamera;
        stage.Add(new GameMapLoader(player: hole));
        Add(new HoleRange());
        stage.Add(new PowerController());
        stage.Add(new ChestStartController());

        Add(new FoodDataHolder(SOAllFoodData.Shipped));
        Add(new PelquinPooling(FoodBullet.Pool(size: 0)));
        Add(new UIController());
        Add(new LegoController());
        Add(new Gameplay.UI.PopupController());
        Add(new UITutorialController());
        Add(new GameplayInstaller());
    }
}

/// <summary>
/// Bind takes the first node of the class and throws if there is none, so removing a node from the
/// scene means removing its binding here. CanvasLevelInfo and CanvasFloatText are not added by the
/// constructor above, so they must come in beneath one of its nodes.
/// </summary>
public sealed class GameplayInstaller : Installer
{
    protected override void InstallBindings()
    {
        Scene!.Container.Bind<IGameObjectFactory>(new GameObjectFactory(Scene));
        Bind<GameplayController>();
        Bind<HoleController>();
        Bind<CameraController>();
        Bind<LevelController>();
        Bind<UIController>();
        Bind<CanvasLevelInfo>();
        Bind<FoodDataHolder>();
        Bind<PelquinPooling>();
        Bind<CanvasFloatText>();
    }
}
