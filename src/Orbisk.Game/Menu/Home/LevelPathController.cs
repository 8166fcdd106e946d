namespace Orbisk;

/// <summary>The levels ahead, from the current one upwards, and the Play button.</summary>
public sealed class LevelPathController : Widget
{
    private const int NodeCount = 12;
    private const float NodeSpacing = 250;

    private readonly List<ItemLevel> lstItemLevel = [];
    private readonly ScrollList scroll;
    private readonly SlabButton btnPlay;

    public LevelPathController()
    {
        this.Stretch();
        var content = new Widget(560, NodeCount * NodeSpacing + 330);
        content.Add(new Image(Shapes.Outlined(Hue.Cream.Top), 56, NodeCount * NodeSpacing - 150)).At(0, -60);
        for (int i = 0; i < NodeCount; i++)
            lstItemLevel.Add(
                content
                    .Add(new ItemLevel(isCurrent: i == 0))
                    .AtEdge(Edge.Bottom, 0, i == 0 ? 210 : 260 + i * NodeSpacing)
            );
        scroll = Add(new ScrollList("path", 560, 1110, content)).AtEdge(Edge.Top, 0, -845);
        // The path climbs into a cloud, which hides where the list is cut off.
        Add(Theme.Picture("cloud", 480, 240)).AtEdge(Edge.Top, 0, -270).MoveXTo(16, 3, Ease.InOutSine).Yoyo();
        btnPlay = Add(Theme.Button("play", "Play", Hue.Green, 520, 200)).At(0, -560);
        btnPlay.Clicked += OnPlayClick;
    }

    /// <summary>Scrolls back down to the current level.</summary>
    public void SnapToCurLevel() => scroll.ScrollTo(scroll.OffsetOf(lstItemLevel[0]), 0.5f, Ease.Linear);

    protected override void Start()
    {
        Runtime.Current.TargetFrameRate = 120;
        int curLevel = DBController.Instance.LEVEL;
        foreach (var (index, node) in lstItemLevel.Index())
            node.Init(curLevel + index, LevelKinds.Of(curLevel + index));
        btnPlay.Hue = lstItemLevel[0].LevelType.Hue();
        scroll.JumpTo(scroll.MaxOffset);
    }

    private static void OnPlayClick()
    {
        AudioController.Play(SoundName.Click);
        if (LifeController.Instance.CanStartLevel)
            PopupMainController.Instance.ShowPopup(PopupType.StartLevel);
        else
            Gameplay.UI.PopupController.Instance.ShowPopup(Gameplay.UI.PopupType.PopupLife);
    }
}
