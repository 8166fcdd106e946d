namespace Orbisk;

/// <summary>The root of the level scene's interface.</summary>
public sealed class UIController : Node
{
    private readonly CanvasLevelInfo canvasLevelInfo;

    public UIController()
    {
        Add(new HoleLevelUI());
        Add(new PowerUI());
        Add(new CanvasFloatText());
        canvasLevelInfo = Add(new CanvasLevelInfo());
        Add(new UiGamePlayController());
    }

    /// <summary>Called once the level has loaded and its intro is over.</summary>
    public void InitMainMenuUI() => canvasLevelInfo.Init();
}
