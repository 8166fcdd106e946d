namespace Orbisk;

/// <summary>A picture and a line of advice under the goals. It starts hidden, and a drag passes through it.</summary>
public sealed class HintCard : Image
{
    public HintCard(string icon, string text)
        : base(Shapes.Slab(Hue.Cream, radius: 56), 900, 210)
    {
        this.AtEdge(Edge.Top, 0, -530).Hidden();
        Icon = Add(Theme.Icon(icon, 160)).At(-340, SlabButton.FaceLift);
        Add(Theme.Paragraph(text, 660, 160, 50)).At(86, SlabButton.FaceLift);
    }

    public Image Icon { get; }

    protected override void Start() => Icon.ScaleTo(1.08f, 0.5f, Ease.InOutSine).Yoyo();
}
