/*
 * Builds the menu buttons from the bar's data and the saved entries, keeps one of them selected,
 * and passes clicks on to the tab controller. Start creates the buttons, sizes them, fills them,
 * selects the default one, opens its tab and then sets off the chain of automatic popups. Later
 * clicks come back through ActionOnClickItem, which moves the selection. A button's index also
 * picks its data entry, its stored entry and its tab, so these must keep the same order.
 */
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
    private DBMainMenuBarController dBMainMenuBarController = null!;
    /// <summary>
    /// Only starting values: GeneratDataFromSO replaces them from the bar's data before a button is
    /// sized.
    /// </summary>
    private float selectedScale = 1.3f;
    private float timeAnimation = 1.3f;
    private Vector2 normalIconSize;
    private Vector2 selectedIconSize;
    private int defaultIndexItembar = 1;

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

    /// <summary>Grants what waits for the player as the chain begins.</summary>
    private static PosItemMainMenu posItemMain => PosItemMainMenu.Instance;

    /// <summary>
    /// Runs after Init, because ItemBar.Init sets the dot from the stored isNew and would overwrite
    /// this one. An index outside the bar finds no button and changes nothing.
    /// </summary>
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
        GetReference();
        GeneratDataFromSO();
        // The sizes need the button count and scale from the step above, and Init needs the sizes:
        // ItemBar.Init calls UnSelect, which divides by the icon size set here.
        CalculatorSize();
        Init();
        currentItembar = lstItemBar[defaultIndexItembar];
        currentItembar.Select(0);
        tabController.Init(defaultIndexItembar);
        UpdateLegoReddot();
        // Not awaited, so the chain goes on after Start returns. It compares the control on screen
        // with currentItembar, so a button must be selected by now.
        CheckAutoShow();
    }

    private void GetReference() => dBMainMenuBarController = DBMainMenuBarController.Instance;

    /// <summary>One button for each entry of the bar's data, and the look they share.</summary>
    private void GeneratDataFromSO()
    {
        foreach (var entry in mainMenuBarDataSO.data)
            lstItemBar.Add(rtfmHolder.Add(new ItemBar(entry.sprName)));
        (selectedScale, timeAnimation) = (mainMenuBarDataSO.selectedScale, mainMenuBarDataSO.timeAnimation);
        (normalIconSize, selectedIconSize) = (mainMenuBarDataSO.normalIconSize, mainMenuBarDataSO.selectedIconSize);
        defaultIndexItembar = mainMenuBarDataSO.defaultIndexItembar;
    }

    /// <summary>One selected and the other normal buttons fill the bar exactly.</summary>
    private void CalculatorSize()
    {
        var (height, width) = (BarHeight, Canvas.Width);
        // The selected button counts as selectedScale buttons and the others as one each. With
        // three buttons, a scale of 1.3 and a width of 990, the divisor is 3.3: two buttons get
        // 300 and the selected one 390.
        float normalWidth = width / (selectedScale + lstItemBar.Count - 1);
        var (normalItemSize, selectedItemSize) = (
            new Vector2(normalWidth, height),
            new Vector2(normalWidth * selectedScale, height)
        );
        Log.Info($"height{height}");
        Log.Info($"width{width}");
        Log.Info($"normalItemSize{normalItemSize}");
        Log.Info($"selectedItemSize{selectedItemSize}");
        foreach (var itemBar in lstItemBar)
            itemBar.SetDefaultSize(
                timeAnimation,
                normalItemSize,
                selectedItemSize,
                Vector2.Zero,
                new Vector2(0, height / 3),
                normalIconSize,
                selectedIconSize
            );
    }

    private void Init()
    {
        var stored = dBMainMenuBarController.DB_MAIN_MENU_ITEMS.lstDBBarItem;
        foreach (var (index, itemBar) in lstItemBar.Index())
        {
            var entry = mainMenuBarDataSO.data[index];
            // Either the stored flag or the level is enough to open a button. With levelUnlock 10
            // and no flag, level 9 is locked and level 10 is open.
            bool isLock = !stored[index].isUnlock && DBController.Instance.LEVEL < stored[index].levelUnlock;
            itemBar.Init(
                index,
                stored[index].isNew,
                isLock,
                entry.sprName,
                stored[index].levelUnlock,
                entry.spriteNormal,
                entry.spriteSelected,
                ActionOnClickItem,
                OnFinishAnimation
            );
        }
    }

    /// <summary>A button has finished changing its look. Nothing waits for it.</summary>
    private void OnFinishAnimation(ItemBar itemBar) { }

    private void ActionOnClickItem(ItemBar itemBar)
    {
        if (itemBar == currentItembar)
            return;
        // A locked button only brings up the toast; the selection and the tab stay as they are.
        if (itemBar.IsLock)
        {
            Log.Info("Lock");
            ToastMessage.Instance.ShowToast($"Unlock at level {itemBar.LevelUnlock}");
            return;
        }
        tabController.OnGoToTab(itemBar.Index);
        currentItembar?.UnSelect(timeAnimation);
        (currentItembar = itemBar).Select(timeAnimation);
        if (itemBar.IsNew)
            dBMainMenuBarController.DB_MAIN_MENU_ITEMS.lstDBBarItem[itemBar.Index].SetNew(false);
    }
}
