namespace Orbisk;

/// <summary>The levels ahead, from the current one upwards, and the Play button.</summary>
public sealed class LevelPathController : Widget
{
    private const int NodeCount = 12;
    private const float NodeSpacing = 250;

    private readonly List<ItemLevel> lstItemLevel = [];
    private readonly ScrollList scroll;
    private readonly SlabButton btnPlay;
    private int curLevel;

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

    /// <summary>
    /// Scrolls to the current level. The road climbs from it, so beyond level 3 a share of the road ahead stays in view
    /// above it.
    /// </summary>
    public void SnapToCurLevel()
    {
        float offsetScroll = curLevel switch
        {
            1 => 0,
            2 => 0.1f,
            3 => 0.2f,
            _ => 0.3f,
        };
        SmoothScrollTo(scroll.OffsetOf(lstItemLevel[0]) - offsetScroll * scroll.MaxOffset);
    }

    /// <summary>Where an item of the path stands in the scrolled content.</summary>
    public Vector2 GetItemPositionInScrollView(Widget item) => scroll.Content.ToLocal(item.CanvasPosition);

    public Tween SmoothScrollTo(float targetPos) => scroll.ScrollTo(targetPos, 0.5f, Ease.Linear);

    public static ELevelType GetTypeLevel(int level) => LevelKinds.Of(level);

    protected override void Start()
    {
        Runtime.Current.TargetFrameRate = 120;
        curLevel = DBController.Instance.LEVEL;
        Init();
        scroll.JumpTo(scroll.MaxOffset);
    }

    /// <summary>The path starts at the current level. The kinds of its levels show a frame after their numbers.</summary>
    private async Step Init()
    {
        foreach (var (index, node) in lstItemLevel.Index())
            node.Init(curLevel + index, curLevel, ELevelType.Normal, isLevelChest: false);
        await NextFrame();
        foreach (var node in lstItemLevel)
            node.InitLevelType(GetTypeLevel(node.Level));
        btnPlay.Hue = lstItemLevel[0].LevelType.Hue();
    }

    private static void OnPlayClick()
    {
        AudioController.Play(SoundName.Click);
        if (LifeController.Existing is not { } lives)
            return;
        if (lives.CanStartLevel)
            PopupMainController.Instance.ShowPopup(PopupType.StartLevel);
        else
            Gameplay.UI.PopupController.Instance.ShowPopup(Gameplay.UI.PopupType.PopupLife);
    }
}
