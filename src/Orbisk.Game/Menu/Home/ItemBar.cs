namespace Orbisk.MainMenuBar;

/// <summary>One button of the menu bar. The selected one is wider, and raises its icon over its name.</summary>
public sealed class ItemBar : Button
{
    private readonly Image imgItem;
    private readonly Image imgIcon;
    private readonly Label imgName;
    private readonly Image gobjRedDot;
    private readonly Image gobjLock;

    private Sprite? iconSelected;
    private Sprite? iconNoneSelect;
    private Action<ItemBar>? actionOnClick;
    private Action<ItemBar>? actionFinishAnimation;
    private float timeAnimation;
    private Vector2 normalSize;
    private Vector2 selectedSize;
    private Vector2 normalIconPos;
    private Vector2 selectedIconPos;
    private Vector2 normalIconSize;
    private Vector2 selectedIconSize;

    /// <param name="name">The entry's name, which the button is known by.</param>
    public ItemBar(string name)
        : base(name.ToLowerInvariant(), 0, 0)
    {
        // The slab reaches below the screen, so that only its top corners show.
        imgItem = Add(Theme.Slab(Hue.Gold, 0, 0)).At(0, -10).Faded(0);
        imgIcon = Add(new Image());
        imgName = Add(Theme.Text("", FontSize.Large, 0)).At(0, -52).Faded(0);
        gobjRedDot = imgIcon.Add(Theme.RedDot());
        gobjLock = Add(Theme.Icon("lock", 110));
        Clicked += OnClickItem;
    }

    public int Index { get; private set; }
    public bool IsLock { get; private set; }
    public bool IsNew { get; private set; }
    public int LevelUnlock { get; private set; }

    /// <param name="name">The name under the icon.</param>
    /// <param name="spriteSelect">The icon of the selected button.</param>
    public void Init(
        int index,
        bool isNew,
        bool isLock,
        string name,
        int levelUnlock,
        Sprite? spriteSelect,
        Sprite? spriteUnSelect,
        Action<ItemBar> actionOnClick,
        Action<ItemBar> actionFinishAnimation
    )
    {
        (Index, IsNew, IsLock, LevelUnlock) = (index, isNew, isLock, levelUnlock);
        (iconSelected, iconNoneSelect) = (spriteSelect, spriteUnSelect);
        (this.actionOnClick, this.actionFinishAnimation) = (actionOnClick, actionFinishAnimation);
        imgName.Text = name;
        UnSelect(0);
        UpdateUI();
    }

    public void SetDefaultSize(
        float timeAnimation,
        Vector2 normalSize,
        Vector2 selectedSize,
        Vector2 normalIconPos,
        Vector2 selectedIconPos,
        Vector2 normalIconSize,
        Vector2 selectedIconSize
    )
    {
        (this.timeAnimation, this.normalSize, this.selectedSize) = (timeAnimation, normalSize, selectedSize);
        (this.normalIconPos, this.selectedIconPos) = (normalIconPos, selectedIconPos);
        (this.normalIconSize, this.selectedIconSize) = (normalIconSize, selectedIconSize);
        Size = normalSize;
        imgItem.Size = selectedSize + new Vector2(0, 100);
        imgIcon.Size = selectedIconSize;
        imgName.Size = imgName.Size with { X = normalSize.X };
        gobjRedDot.AtCorner(Corner.TopRight);
    }

    public void UpdateUI()
    {
        ShowReddot(IsNew);
        SetLockState(IsLock);
        Log.Info($"vaoo dayu và isNew: {IsNew}");
    }

    public void OnClickItem() => actionOnClick?.Invoke(this);

    public void ShowReddot(bool isShown) => gobjRedDot.Active = isShown;

    /// <summary>A locked button shows its padlock in place of its icon.</summary>
    public void SetLockState(bool isLock) => (gobjLock.Active, imgIcon.Active) = (isLock, !isLock);

    /// <summary>Stops the running change of look.</summary>
    public void OnReset() => KillTweens();

    public void Select(float t) => Become(iconSelected, selectedSize, selectedIconSize, selectedIconPos, 1, t);

    public void UnSelect(float t) => Become(iconNoneSelect, normalSize, normalIconSize, normalIconPos, 0, t);

    private void Become(Sprite? icon, Vector2 size, Vector2 iconSize, Vector2 iconPos, float highlight, float seconds)
    {
        OnReset();
        imgIcon.Sprite = icon;
        // The icon is scaled rather than resized, so that it is painted once.
        Sequence()
            .Append(this.ResizeTo(size, seconds))
            .Join(imgIcon.MoveTo(iconPos, seconds))
            .Join(imgIcon.ScaleTo(iconSize / imgIcon.Size, seconds))
            .Join(imgName.FadeTo(highlight, seconds))
            .Join(imgItem.FadeTo(highlight, seconds));
    }
}
