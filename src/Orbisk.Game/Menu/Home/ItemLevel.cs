namespace Orbisk;

/// <summary>One node of the level path, coloured and marked by its level's kind.</summary>
public sealed class ItemLevel : Widget
{
    private readonly bool isCurrent;
    private readonly Image imgLevel;
    private readonly Label txtLevel;
    private readonly Image imgEmblem;
    private int curLevel;

    public ItemLevel(bool isCurrent)
    {
        this.isCurrent = isCurrent;
        float size = isCurrent ? 224 : 160;
        if (isCurrent)
            Add(Theme.Glow(420));
        imgLevel = Add(new Image(null, size, size + 10));
        txtLevel = imgLevel.Add(Theme.Text("", size * 0.44f, size - 34)).At(0, SlabButton.FaceLift);
        imgEmblem = imgLevel.Add(Theme.Icon(sprite: null, 96)).AtCorner(Corner.TopRight, -4, -16);
        if (!isCurrent)
            imgLevel.Add(Theme.Icon("lock", 60)).AtCorner(Corner.BottomLeft, 8, 22);
    }

    public int Level { get; private set; }
    public ELevelType LevelType { get; private set; }

    /// <summary>The path never marks a chest on its nodes, but a node can carry one.</summary>
    public bool IsLevelChest { get; private set; }

    public void Init(int level, int curLevel, ELevelType levelType, bool isLevelChest)
    {
        (Level, this.curLevel, LevelType, IsLevelChest) = (level, curLevel, levelType, isLevelChest);
        UpdateUI();
    }

    public void InitLevelType(ELevelType levelType)
    {
        LevelType = levelType;
        UpdateUI();
    }

    private void UpdateUI()
    {
        txtLevel.Text = $"{Level}";
        var hue = isCurrent || LevelType != ELevelType.Normal ? LevelType.Hue() : Hue.Grey;
        imgLevel.Sprite = Shapes.Slab(hue, radius: imgLevel.Size.X * 0.35f);
        imgEmblem.Sprite = LevelType.Emblem() is { } emblem ? Sprite.Named(emblem) : null;
        if (Level == curLevel)
            ItemLevelAnim();
    }

    /// <summary>Starts the pulse afresh, so that a second look of the node does not add a second one.</summary>
    private void ItemLevelAnim()
    {
        KillTweens();
        imgLevel.Scale = Vector2.One;
        Sequence().Append(imgLevel.ScaleTo(1.2f, 1)).Append(imgLevel.ScaleTo(1, 1)).Loop();
    }
}
