/*
 * Lists the sample network's units with their live state, on a page that
 * LocalAdNetwork.ShowDebugger opens. The constructor builds one row a unit and remembers its state
 * label, and Update rewrites those labels each frame.
 */
namespace Orbisk.Vask.Ad;

/// <summary>Shows each advert unit's state as it changes.</summary>
public sealed class AdDebuggerPage : Widget
{
    private readonly List<(LocalAdUnit Unit, Label State)> rows = [];

    public AdDebuggerPage(LocalAdNetwork network)
    {
        this.FillLayer(Layers.Service);
        Add(Theme.Cover());
        var panel = Add(Theme.Panel(960, 1260, "Advert units", Hue.Blue));
        panel.AddCloseButton().Clicked += Destroy;
        var list = panel.Add(new Column(16)).At(0, -20);
        // Read once, like the user id below, so a later change of consent shows when the page is
        // opened again.
        list.Add(Theme.InkText($"Sample network, consent {(network.HasUserConsent ? "given" : "not given")}"));
        foreach (var unit in network.Units)
        {
            var row = list.Add(Theme.Well(860, 160));
            row.Add(Theme.InkText($"{unit.Format}", FontSize.Body, 420)).Aligned(TextAlign.Left).At(-190, 30);
            row.Add(Theme.InkText(unit.Info.UnitId, FontSize.Small, 420)).Aligned(TextAlign.Left).At(-190, -32);
            // Starts blank, and Update fills it with text such as "Ready, 3 shown".
            rows.Add((unit, row.Add(Theme.InkText("", FontSize.Small, 380)).Aligned(TextAlign.Right).At(210, 0)));
        }
        list.Add(Theme.InkText(network.UserId, FontSize.Small, 860));
    }

    protected override void Update()
    {
        foreach (var (unit, state) in rows)
            state.Text = $"{unit.State}, {unit.Impressions} shown";
    }
}
