namespace Orbisk;

/// <summary>One node of the level path, coloured and marked by its level's kind.</summary>
public sealed class ItemLevel : Widget
{
    private readonly bool isCurrent;
    private readonly Image imgLevel;
    private readonly Label txtLevel;
    private readonly Image imgEmblem;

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

    public void Init(int level, ELevelType levelType)
    {
        (Level, LevelType, txtLevel.Text) = (level, levelType, $"{level}");
        var hue = isCurrent || levelType != ELevelType.Normal ? levelType.Hue() : Hue.Grey;
        imgLevel.Sprite = Shapes.Slab(hue, radius: imgLevel.Size.X * 0.35f);
        imgEmblem.Sprite = levelType.Emblem() is { } emblem ? Sprite.Named(emblem) : null;
        if (isCurrent)
            ItemLevelAnim();
    }

    private void ItemLevelAnim() => Sequence().Append(imgLevel.ScaleTo(1.2f, 1)).Append(imgLevel.ScaleTo(1, 1)).Loop();
}
