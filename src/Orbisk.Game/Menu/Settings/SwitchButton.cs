namespace Orbisk;

/// <summary>A row with an icon, a name and an on/off switch. The whole row is the button.</summary>
public sealed class SwitchButton : Button
{
    private readonly Image imgButton;
    private readonly Image knob;
    private readonly Label txtState;

    /// <param name="name">Also the name of its icon.</param>
    public SwitchButton(string name, string text)
        : base(name, 780, 146)
    {
        Add(Theme.Well(Size.X, Size.Y));
        Add(Theme.Icon(name, 96)).AtEdge(Edge.Left, 84);
        Add(Theme.InkText(text, FontSize.Large, 340).Aligned(TextAlign.Left)).At(-60, 0);
        imgButton = Add(new Image(null, 230, 100)).AtEdge(Edge.Right, -145);
        txtState = imgButton.Add(Theme.Text("", FontSize.Body, 116));
        knob = imgButton.Add(new Image(Shapes.Outlined(Color.White), 100, 100));
    }

    public void SetUIButton(bool active)
    {
        imgButton.Sprite = Shapes.Outlined(active ? Hue.Green.Bottom : Hue.Grey.Bottom);
        (txtState.Text, txtState.X, knob.X) = active ? ("On", -42, 65) : ("Off", 42, -65);
    }
}
