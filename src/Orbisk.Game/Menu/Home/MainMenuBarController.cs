using Orbisk.MainMenu.UI;
using Orbisk.Vask.Ad;

namespace Orbisk.MainMenuBar;

/// <summary>The bottom menu bar. It also runs the entry to the home screen.</summary>
public sealed partial class MainMenuBarController : Widget, ISingleton
{
    public const float BarHeight = 190;

    private readonly TabController tabController;
    private readonly Row rtfmHolder;
    private readonly List<ItemBar> lstItemBar = [];
    private ItemBar? currentItembar;

    public MainMenuBarController(TabController tabController)
    {
        this.tabController = tabController;
        this.FillLayer(Layers.MenuBar);
        Add(Theme.Slab(Hue.Blue, Canvas.Width + 160, BarHeight + 60, radius: 0))
            .AtEdge(Edge.Bottom, 0, BarHeight / 2 - 30)
            .BlocksInput = true;
        rtfmHolder = Add(new Row(0)).AtEdge(Edge.Bottom, 0, BarHeight / 2);
    }

    private static MainMenuBarDataSO mainMenuBarDataSO => MainMenuBarDataSO.Shipped;
    private static List<DBBarItem> StoredItems => DBMainMenuBarController.Instance.DB_MAIN_MENU_ITEMS.lstDBBarItem;

    public void UpdateLegoReddot()
    {
        Log.Info($"{MenuCollection.Existing is null}");
        lstItemBar
            .ElementAtOrDefault(MenuCollection.Instance.Index)
            ?.ShowReddot(MenuCollection.Instance.IsRedDotVisible());
    }

    protected override void Start()
    {
        ApplovinMaxController.Instance.HideBanner();
        HeaderBar.Instance.ShowHeaderBar(true, true, true, true, true);
        GeneratDataFromSO();
        currentItembar = lstItemBar[mainMenuBarDataSO.defaultIndexItembar];
        currentItembar.Select(0);
        tabController.Init(mainMenuBarDataSO.defaultIndexItembar);
        UpdateLegoReddot();
        CheckAutoShow();
    }

    /// <summary>One selected and the other normal buttons fill the bar exactly.</summary>
    private void GeneratDataFromSO()
    {
        var size = CalculatorSize();
        foreach (var (index, entry) in mainMenuBarDataSO.data.Index())
        {
            var stored = StoredItems[index];
            stored.index = index;
            bool isLock = !stored.isUnlock && DBController.Instance.LEVEL < stored.levelUnlock;
            lstItemBar.Add(rtfmHolder.Add(new ItemBar(entry, stored, isLock, size, ActionOnClickItem)));
        }
    }

    private (Vector2 normal, Vector2 selected) CalculatorSize()
    {
        var (count, selectedScale) = (mainMenuBarDataSO.data.Count, mainMenuBarDataSO.selectedScale);
        float width = Canvas.Width / (selectedScale + count - 1);
        var size = (normal: new Vector2(width, BarHeight), selected: new Vector2(width * selectedScale, BarHeight));
        Log.Info($"height{BarHeight}");
        Log.Info($"width{Canvas.Width}");
        Log.Info($"normalItemSize{size.normal}");
        Log.Info($"selectedItemSize{size.selected}");
        return size;
    }

    private void ActionOnClickItem(ItemBar itemBar)
    {
        if (itemBar == currentItembar)
            return;
        if (itemBar.IsLock)
        {
            Log.Info("Lock");
            ToastMessage.Instance.ShowToast($"Unlock at level {itemBar.LevelUnlock}");
            return;
        }
        tabController.OnGoToTab(itemBar.Index);
        currentItembar?.UnSelect(mainMenuBarDataSO.timeAnimation);
        (currentItembar = itemBar).Select(mainMenuBarDataSO.timeAnimation);
        if (itemBar.IsNew)
            StoredItems[itemBar.Index].SetNew(false);
    }
}
