namespace Orbisk.MainMenuBar;

/// <summary>A short notice near the bottom of the screen. A new one takes the place of the one showing.</summary>
public sealed class ToastMessage : Widget, ISingleton
{
    private readonly Image bubble;
    private readonly Label txtMessage;

    public ToastMessage()
    {
        this.FillLayer(Layers.Toast);
        bubble = Add(Theme.Slab(Hue.Violet, 940, 170)).AtEdge(Edge.Bottom, 0, 420).Hidden();
        txtMessage = bubble.Add(Theme.Paragraph("", 870, 124, onCream: false)).At(0, 6);
    }

    public void ShowToast(string message)
    {
        KillTweens();
        (txtMessage.Text, bubble.Active, bubble.Alpha) = (message, true, 1);
        Sequence()
            .Append(bubble.Scaled(0.7f).ScaleTo(1, 0.2f, Ease.OutBack))
            .AppendInterval(2.4f)
            .Append(bubble.FadeTo(0, 0.3f))
            .Realtime()
            .OnComplete(() => bubble.Active = false);
    }
}
