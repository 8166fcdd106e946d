/*
 * Holds the shop, home and collection tabs and switches between them by their place in the list.
 * Init must run first: it gives the tabs the Index that OnGoToTab compares, and shows one of them.
 * OnGoToTab then adjusts the header, sound and fly targets, and slides the old tab out as the new
 * one comes in.
 */
using Orbisk.Gameplay.Lego;
using Orbisk.MainMenu.UI;

namespace Orbisk;

/// <summary>Slides the three tabs past one another, and tells the header and the fly targets which one shows.</summary>
public sealed class TabController : Widget
{
    private const float SlideSeconds = 0.5f;

    private readonly List<MainMenuTabBase> lstTab;
    private MainMenuTabBase currentTab;

    /// <summary>The tab that slid out last. It stays on, off-screen, until the next switch.</summary>
    private MainMenuTabBase? preTab;

    public TabController(TabShop shop, TabHome home, MainMenuTabBase collection)
    {
        this.FillLayer(Layers.Screen);
        lstTab = [Add(shop), currentTab = Add(home), Add(collection)];
    }

    public void Init(int currIndex)
    {
        foreach (var (index, tab) in lstTab.Index())
            tab.Init(index);
        currentTab = lstTab[currIndex].At(0, 0);
        currentTab.SetActive(true);
    }

    public void OnGoToTab(int nextIndex)
    {
        if (nextIndex == currentTab.Index)
            return;
        if (lstTab.ElementAtOrDefault(nextIndex) is not { } nextTab)
        {
            Log.Warning($"Unhandled tab index: {nextIndex}");
            return;
        }
        ApplySideEffects(nextTab);
        // A quick second switch can find tabs still sliding, so they are stopped and switched off
        // before two come on again. preTab is null on the first switch, and is nextTab when the
        // player goes straight back.
        foreach (var tab in new[] { currentTab, nextTab, preTab })
        {
            tab?.DoKill();
            tab?.Active = false;
        }
        currentTab.SetActive(true);
        nextTab.SetActive(true);
        // From home (1) to shop (0), the shop starts one canvas width to the left and both slide
        // right. This needs currentTab to be the old tab still, so it is replaced last.
        bool isLeft = nextIndex < currentTab.Index;
        nextTab.SetTabPos(isLeft);
        nextTab.GoToThisTab();
        if (isLeft)
            currentTab.DOMoveRight(SlideSeconds);
        else
            currentTab.DOMoveLeft(SlideSeconds);
        nextTab.DOMoveCurrentPos(SlideSeconds);
        (preTab, currentTab) = (currentTab, nextTab);
    }

    private static void ApplySideEffects(MainMenuTabBase entered)
    {
        bool isHome = entered is TabHome;
        if (isHome)
            PosItemMainMenu.Instance.RegisterPos();
        else
            PosItemMainMenu.Instance.UnregisterPos();

        // Either tab may be entered from the collection, so its spawning and drop sound are
        // stopped here.
        if (entered is TabHome or TabShop)
        {
            HeaderBar.Instance.ShowHeader();
            LegoController.Instance.CancelLegoSpawn();
            AudioController.Instance.StopSound(SoundName.MenuColletionLegoDrop);
            CollectItemController.Instance.ShowHeaderTop();
            HeaderBar.Instance.EnablePlusButtons(isHome, isHome);
        }
        else
        {
            MenuCollection.Instance.ShowFirstIncompleteLego();
            CollectItemController.Instance.HideHeaderTop();
        }
    }
}
