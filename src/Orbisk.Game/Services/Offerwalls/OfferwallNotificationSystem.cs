namespace Orbisk;

/// <summary>The notice that slides in at the top to say how an offer's reward is getting on. A tap sends it away.</summary>
public sealed class OfferwallNotificationSystem : Widget, ISingleton
{
    private const float outPosY = 140;
    private const float inPosY = -140;
    private const float duration = 0.3f;
    private const int presentDuration = 3000;

    private readonly Button tfmNotification;
    private readonly Image imgNotificationBackground;
    private readonly Label txtTitle;
    private readonly Label txtBody;

    public OfferwallNotificationSystem()
    {
        this.FillLayer(Layers.Toast).Hidden();
        tfmNotification = Add(new Button("notice", 1008, 230)).AtEdge(Edge.Top, 0, outPosY);
        imgNotificationBackground = tfmNotification.Add(new Image()).Stretch();
        tfmNotification.Add(Theme.Icon("coins-2", 150)).At(-400, 8);
        txtTitle = tfmNotification.Add(Theme.Text("", FontSize.Body, 780).Aligned(TextAlign.Left)).At(80, 58);
        txtBody = tfmNotification
            .Add(Theme.Paragraph("", 780, 100, FontSize.Small, onCream: false).Aligned(TextAlign.Left))
            .At(80, -22);
        tfmNotification.Clicked += OnNotificationClick;
    }

    public void Show(bool isReward, string title, string body)
    {
        imgNotificationBackground.Sprite = Shapes.Slab(isReward ? Hue.Green : Hue.Blue);
        (txtTitle.Text, txtBody.Text, Active) = (title, body, true);
        KillTweens();
        Sequence()
            .Append(tfmNotification.MoveYTo(inPosY, duration))
            .AppendInterval(presentDuration / 1000f)
            .OnComplete(() => Hide());
    }

    public void OnNotificationClick() => Hide();

    /// <summary>Ends when the notice is away, or when a new one has taken its place.</summary>
    public async Step Hide()
    {
        KillTweens();
        var slide = Sequence().Append(tfmNotification.MoveYTo(outPosY, duration));
        await slide;
        if (slide.IsComplete)
            Active = false;
    }
}
