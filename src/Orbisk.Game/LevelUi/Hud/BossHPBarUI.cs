namespace Orbisk;

/// <summary>A boss's health bar.</summary>
public sealed class BossHPBarUI : Widget
{
    private readonly Image imgFillHp;

    public BossHPBarUI()
        : base(640, 64)
    {
        imgFillHp = Add(new ProgressBar(Size.X, Size.Y, Hue.Red)).Fill;
        Add(Theme.Icon("skull", 104)).AtEdge(Edge.Left);
    }

    /// <param name="amout">The share of its health that the boss has lost.</param>
    public void UpdateHPUI(float amout) => imgFillHp.FillAmount = amout;
}
