namespace Orbisk.MainMenuBar;

public static class DBKey
{
    public const string DB_MAIN_MENU_ITEMS = "DB_LAND";
}

/// <summary>The menu bar's store.</summary>
public sealed class DBMainMenuBarController : PlayerStore, ISingleton
{
    private MainMenuBarDataSO mainMenuBarDataSO = null!;
    private Stored<DBBarsItem> _mainMenuBarItems = null!;

    protected override void CustomAwake()
    {
        mainMenuBarDataSO = MainMenuBarDataSO.Shipped;
        var entries = mainMenuBarDataSO.data;
        _mainMenuBarItems = new(
            DBKey.DB_MAIN_MENU_ITEMS,
            () => new DBBarsItem(entries),
            stored =>
                stored.lstDBBarItem.Count >= entries.Count && stored.lstDBBarItem.TrueForAll(item => item is not null)
        );
        Load();
    }

    public DBBarsItem DB_MAIN_MENU_ITEMS
    {
        get => _mainMenuBarItems.Value;
        set => _mainMenuBarItems.Value = value;
    }

    private void Load() => _mainMenuBarItems.Load();
}

public sealed class DBBarsItem()
{
    public List<DBBarItem> lstDBBarItem = [];

    public DBBarsItem(List<ItemBarData> lstItemBarData)
        : this() =>
        lstDBBarItem = [
            .. lstItemBarData.Select(
                (entry, i) =>
                    new DBBarItem
                    {
                        index = i,
                        isUnlock = entry.levelUnlock == 0,
                        levelUnlock = entry.levelUnlock,
                    }
            ),
        ];

    /// <summary>Changes nothing: the stored flags stay as the first start made them.</summary>
    public void CheckUnlock(int level) => lstDBBarItem.ForEach(item => item.SetUnlock(level));
}

public sealed class DBBarItem
{
    public int index;

    /// <summary>Open from the start. Any other entry opens at its level without this changing.</summary>
    public bool isUnlock;
    public bool isNew;
    public int levelUnlock;

    public void SetNew(bool isNew) => this.isNew = isNew;

    /// <summary>Changes nothing; see <see cref="isUnlock"/>.</summary>
    public void SetUnlock(int level) { }
}

public sealed class MainMenuBarDataSO
{
    /// <summary>The selected button's width over the others'.</summary>
    public float selectedScale = 1.3f;
    public float timeAnimation = 1.3f;
    public Vector2 normalIconSize;
    public Vector2 selectedIconSize;
    public int defaultIndexItembar = 1;

    /// <summary>Entry i drives button i and tab i.</summary>
    public List<ItemBarData> data = [];

    public static MainMenuBarDataSO Shipped => Content.Load<MainMenuBarDataSO>("menu-bar.json");
}

public sealed class ItemBarData
{
    public string sprName = "";

    /// <summary>0 for an entry that is always open.</summary>
    public int levelUnlock;

    /// <summary>Despite the names, this shows while the button is not selected.</summary>
    public Sprite? spriteSelected;
    public Sprite? spriteNormal;
}
