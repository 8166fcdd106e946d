/*
 * Lists remote values in a panel, one row for each. The caller creates the widget, adds it to the
 * scene and then calls Spawn with the names and values, which are copied as text and do not follow
 * later deliveries.
 */
namespace Orbisk.Vask.Analytic.RemoteConfig;

/// <summary>The developers' list of every remote value.</summary>
public sealed class GameAnalyticRemoteTestUI : Widget
{
    private readonly Column content;

    public GameAnalyticRemoteTestUI()
    {
        this.Named("GARemoteUnitTest").FillLayer(Layers.Service);
        Add(Theme.Cover());
        var panel = Add(Theme.Panel(980, 1620, "Remote values", Hue.Blue));
        content = panel.Add(new Column(12)).At(0, -24);
        panel.AddCloseButton().Clicked += Exit;
    }

    /// <summary>
    /// Adds to the rows already there, so a second call would lengthen the list.
    /// </summary>
    public void Spawn(List<UnitTestItem> items)
    {
        foreach (var item in items)
            content.Add(new GameAnalyticRemoteTestItem()).Init(item.name, item.value);
    }

    public void Exit() => Destroy();
}

public sealed class GameAnalyticRemoteTestItem : Widget
{
    private const int LongValue = 16;

    private readonly Label txtName;
    private readonly Label txtValue;

    public GameAnalyticRemoteTestItem()
        : base(880, 94)
    {
        Add(Theme.Well(880, 94)).Stretch();
        // The offset of 47 is half the short row's height of 94, measured from the top edge, so
        // the name stays up there when Init makes the row taller.
        txtName = Add(Theme.InkText("", FontSize.Small, 520)).Aligned(TextAlign.Left).AtEdge(Edge.Top, -150, -47);
        txtValue = Add(Theme.Paragraph("", 280, 60, FontSize.Small)).Aligned(TextAlign.Right).At(270, 0);
    }

    public void Init(string name, string value)
    {
        (txtName.Text, txtValue.Text) = (name, value.Replace(",", ", "));
        // Measured without the spaces added after commas, which give a long value places to wrap.
        // At 16 characters the row stays short; at 17 it grows and the value moves below the name.
        if (value.Length <= LongValue)
            return;
        this.Sized(880, 210);
        txtValue.Sized(820, 110).At(0, -36);
    }
}
