namespace Orbisk.MainMenuBar;

/// <summary>One button of the menu bar. The selected one is wider, and raises its icon over its name.</summary>
public sealed class ItemBar : Button
{
    private readonly ItemBarData entry;
    private readonly Vector2 normalSize;
    private readonly Vector2 selectedSize;
    private readonly Image imgItem;
    private readonly Image imgIcon;
    private readonly Label imgName;
    private readonly Image gobjRedDot;
    private readonly Image gobjLock;

    private readonly Action<ItemBar> actionOnClick;

    public ItemBar(
        ItemBarData entry,
        DBBarItem stored,
        bool isLock,
        (Vector2 normal, Vector2 selected) size,
        Action<ItemBar> actionOnClick
    )
        : base(entry.sprName.ToLowerInvariant(), size.normal.X, size.normal.Y)
    {
        (this.entry, normalSize, selectedSize, this.actionOnClick) = (entry, size.normal, size.selected, actionOnClick);
        (Index, IsLock, IsNew, LevelUnlock) = (stored.index, isLock, stored.isNew, stored.levelUnlock);
        // The slab reaches below the screen, so that only its top corners show.
        imgItem = Add(Theme.Slab(Hue.Gold, selectedSize.X, selectedSize.Y + 100)).At(0, -10).Faded(0);
        imgIcon = Add(new Image(entry.spriteSelected) { Size = Look.selectedIconSize });
        imgName = Add(Theme.Text(entry.sprName, FontSize.Large, normalSize.X)).At(0, -52).Faded(0);
        gobjRedDot = imgIcon.Add(Theme.RedDot()).AtCorner(Corner.TopRight);
        gobjLock = Add(Theme.Icon("lock", 110));
        Clicked += OnClickItem;
        UnSelect(0);
        UpdateUI();
    }

    public int Index { get; }
    public bool IsLock { get; }
    public bool IsNew { get; }
    public int LevelUnlock { get; }

    private static MainMenuBarDataSO Look => MainMenuBarDataSO.Shipped;

    public void UpdateUI()
    {
        ShowReddot(IsNew);
        SetLockState(IsLock);
    }

    public void OnClickItem() => actionOnClick(this);

    public void ShowReddot(bool isShown) => gobjRedDot.Active = isShown;

    /// <summary>A locked button shows its padlock in place of its icon.</summary>
    public void SetLockState(bool isLock) => (gobjLock.Active, imgIcon.Active) = (isLock, !isLock);

    /// <summary>Stops the running change of look.</summary>
    public void OnReset() => KillTweens();

    public void Select(float t) =>
        Become(entry.spriteNormal, selectedSize, Look.selectedIconSize, selectedSize.Y / 3, 1, t);

    public void UnSelect(float t) => Become(entry.spriteSelected, normalSize, Look.normalIconSize, 0, 0, t);

    private void Become(Sprite? icon, Vector2 size, Vector2 iconSize, float iconY, float highlight, float seconds)
    {
        OnReset();
        imgIcon.Sprite = icon;
        // The icon is scaled rather than resized, so that it is painted once.
        Sequence()
            .Append(this.ResizeTo(size, seconds))
            .Join(imgIcon.MoveYTo(iconY, seconds))
            .Join(imgIcon.ScaleTo(iconSize / imgIcon.Size, seconds))
            .Join(imgName.FadeTo(highlight, seconds))
            .Join(imgItem.FadeTo(highlight, seconds));
    }
}
