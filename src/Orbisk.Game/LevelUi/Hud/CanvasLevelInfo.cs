namespace Orbisk;

/// <summary>The level's number and the attempt, in the top left corner.</summary>
public sealed class CanvasLevelInfo : Widget
{
    private readonly Image gobjPanel;
    private readonly Label txtLevel;
    private readonly Label txtAttempt;

    public CanvasLevelInfo()
    {
        this.FillLayer(Layers.Screen);
        gobjPanel = Add(Theme.Slab(Hue.Violet, 250, 104)).AtCorner(Corner.TopLeft, 161, -84).Hidden();
        gobjPanel.Add(Theme.Text("Level", FontSize.Small, 116)).At(-48, 6);
        txtLevel = gobjPanel.Add(Theme.Text("", FontSize.Large, 104)).At(58, 8);
        txtAttempt = gobjPanel.Add(Theme.Text("", FontSize.Small, 300)).At(0, -76);
    }

    public void Init()
    {
        txtLevel.Text = $"{LevelController.Instance.CurrLevel}";
        txtAttempt.Text = $"ATTEMPT: {DBController.Instance.ATTEMPT}";
        gobjPanel.Active = true;
        gobjPanel.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    /// <summary>Told of every power the hole gains. The panel shows no power, so it has nothing to change.</summary>
    public void UpdatePowerUI() { }

    public void Hide() => gobjPanel.Active = false;
}
