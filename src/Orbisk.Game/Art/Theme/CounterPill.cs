namespace Orbisk.Art;

/// <summary>A counter of the header: an icon, a value on a dark pill and a plus. The whole of it is the button.</summary>
public sealed class CounterPill : Button
{
    public CounterPill(string name, string icon, float width)
        : base(name, width, 110)
    {
        Add(new Image(Shapes.Outlined(Palette.Track), width - 40, 84)).At(20, 0);
        Value = Add(Theme.Text("", FontSize.Body, width - 170)).At(17, 0);
        Icon = Add(Theme.Icon(icon, 108)).AtEdge(Edge.Left, 54);
        Plus = Add(new Image(Shapes.Outlined(Hue.Green.Bottom), 68, 68)).AtEdge(Edge.Right, -40);
        Plus.Add(Theme.Icon("plus", 42));
    }

    public Image Icon { get; }
    public Label Value { get; }
    public Image Plus { get; }

    /// <summary>Without its plus the counter is only a display.</summary>
    public void ShowPlus(bool isShown) => Plus.Active = Enabled = isShown;
}
