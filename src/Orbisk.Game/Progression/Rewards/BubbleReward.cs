namespace Orbisk;

/// <summary>A button that shows what a chest holds in a bubble. Whatever is added to it is its look.</summary>
public sealed class BubbleReward : Button
{
    private const float IconSize = 110;

    private readonly bool opensBelow;
    private readonly Widget bubbleGo;
    private List<RewardData>? rewardDataList;
    private Image? slab;

    public BubbleReward(string name, float size, bool opensBelow = false)
        : base(name, size, size)
    {
        this.opensBelow = opensBelow;
        bubbleGo = Add(new Widget { Layer = Layers.Rewards }).AtEdge(opensBelow ? Edge.Bottom : Edge.Top).Hidden();
        Clicked += OnClick;
    }

    public Action? OnAction { get; set; }

    /// <summary>Fills the bubble with one icon for each reward, and closes it. Without a list the bubble stays as it is.</summary>
    public void ParseRewards(List<RewardData>? rewardDatas)
    {
        rewardDataList = rewardDatas;
        if (rewardDataList is null)
            return;
        bubbleGo.DestroyChildren();
        float side = opensBelow ? -1 : 1;
        slab = bubbleGo.Add(Theme.Slab(Hue.Cream, rewardDataList.Count * (IconSize + 2 * Theme.Gap) + 40, 220));
        slab.Y = side * 130;
        bubbleGo.Add(new Image(Shapes.Outlined(Hue.Cream.Top, radius: 6), 44, 44)).At(0, side * 22).Rotated(45);
        slab.BringToFront();
        var row = slab.Add(new Row(2 * Theme.Gap)).At(0, SlabButton.FaceLift);
        rewardDataList.ForEach(reward => row.Add(RewardVisual.Of(reward, IconSize)));
        HideBubble();
    }

    public void ToggleBubble()
    {
        bubbleGo.Active = !bubbleGo.Active;
        if (!bubbleGo.Active || slab is null)
            return;
        // Near an edge of the screen the bubble stands aside, and only its tail stays on the button.
        float reach = (Canvas.Width - slab.Size.X) / 2 - Theme.Gap;
        slab.X = Math.Clamp(CanvasPosition.X, -reach, reach) - CanvasPosition.X;
        bubbleGo.Scaled(0).ScaleTo(1, 0.5f);
    }

    public void HideBubble() => bubbleGo.Active = false;

    protected override void Update()
    {
        if (Input.PointerWentDown && !CanvasRect.Contains(Input.Pointer))
            HideBubble();
    }

    private void OnClick()
    {
        AudioController.Play(SoundName.Click);
        OnAction?.Invoke();
        ToggleBubble();
    }
}
