namespace Orbisk;

/// <summary>The root of the level scene's interface.</summary>
public sealed class UIController : Node
{
    private readonly CanvasLevelInfo canvasLevelInfo;

    public UIController()
    {
        UIMainMenu = Add(new UIMainMenu());
        UIInGame = Add(new UIInGame());
        Add(new HoleLevelUI());
        Add(new PowerUI());
        Add(new CanvasFloatText());
        canvasLevelInfo = Add(new CanvasLevelInfo());
        Add(new UiGamePlayController());
    }

    public UIMainMenu UIMainMenu { get; }
    public UIInGame UIInGame { get; }

    /// <summary>Called once the level has loaded and its intro is over.</summary>
    public void InitMainMenuUI()
    {
        (UIMainMenu.Active, UIInGame.Active) = (true, false);
        canvasLevelInfo.Init();
    }

    public void InitInGameUI() => (UIMainMenu.Active, UIInGame.Active) = (false, true);
}

/// <summary>The root for what shows only before play. A level starts without a tap, so it has nothing to do.</summary>
public sealed class UIMainMenu : Widget
{
    public void Init() { }

    public void OnTapToPlayClick() { }
}

/// <summary>The root for what shows only during a boss battle. The HUD shows both phases alike, so it has nothing to do.</summary>
public sealed class UIInGame : Widget
{
    public void StartHolePhaseUI() { }

    public void StartBattlePhaseUI() { }

    public void HideBattlePhaseUI() { }
}
