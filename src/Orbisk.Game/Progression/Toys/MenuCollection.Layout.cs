/*
 * Builds the widgets of the collection tab once, in the constructor: the toy view with its name
 * plate, the progress bar with its chest, and the scrolling row of sets. The row starts empty and
 * the texts blank; Init adds the cells, and OnChooseLego fills in the rest for the chosen set.
 */
using Orbisk.Gameplay.Lego;
using Orbisk.GamePlay.UISwipeRotation;

namespace Orbisk.MainMenu.UI;

public sealed partial class MenuCollection
{
    /// <summary>The sets that can be collected.</summary>
    private readonly LegoCollectionSO legoCollection = LegoCollectionSO.Shipped;

    /// <summary>The chosen set's model, and the drag that turns it.</summary>
    private readonly ToyView rawImageLego;
    private readonly UISwipeRotationHandler rotationHandler;
    private readonly Label textNameLego;
    private readonly Widget holderProgressFill;
    private readonly ProgressBar imageProgressFill;
    private readonly Label txtProgressPecent;
    private readonly Button buttonChestReward;
    private readonly BubbleReward bubble;
    private readonly Row hoderUiLegoMenu = new(Theme.Gap);
    private readonly ScrollList scrollRect;

    /// <summary>
    /// Pass the scene's own controller: the view is given this one, while OnChooseLego builds on
    /// LegoController.Instance.
    /// </summary>
    public MenuCollection(LegoController lego)
    {
        Add(Theme.Backdrop("backdrop-playroom"));
        rawImageLego = Add(new ToyView(lego, 1000)).At(0, -10);
        rotationHandler = rawImageLego.Swipe;
        textNameLego = Add(Theme.Slab(Hue.Violet, 700, 156))
            .AtEdge(Edge.Top, 0, -130)
            .Add(Theme.Text("", FontSize.Title, 640))
            .At(0, SlabButton.FaceLift);

        // Parent of the bar, the bubble and the chest button, so SetShowChest hides all three
        // through it once the reward is taken.
        holderProgressFill = Add(new Widget()).At(0, 640);
        imageProgressFill = holderProgressFill.Add(new ProgressBar(620, 80, Hue.Green)).At(-60, 0);
        txtProgressPecent = imageProgressFill.Label;
        bubble = holderProgressFill.Add(new BubbleReward("preview", 190, opensBelow: true)).At(300, 10);
        bubble.Add(Theme.Icon("chest-royal", 190)).At(0, 10);
        // Shares its spot with the bubble; SetShowChest makes exactly one of the two active, the
        // button when the set is full.
        buttonChestReward = holderProgressFill.Add(new Button("claim", 220, 220)).At(300, 20);
        buttonChestReward.Add(Theme.Rays(400)).Spin(2);
        buttonChestReward.Add(Theme.Icon("chest-royal-ajar", 220)).Rotated(-6).RotateTo(6, 0.3f, Ease.InOutSine).Yoyo();
        buttonChestReward.Add(Theme.Text("Open!", FontSize.Body, 200)).At(0, -110);
        buttonChestReward.Clicked += OnClickChestRewardButton;

        scrollRect = Add(new ScrollList("toys", Canvas.Width - Theme.Gap, 290, hoderUiLegoMenu, isHorizontal: true))
            .At(0, -565);

        // The cells are made when the tab first opens: their icons are painted from the start.
        Add(
            Theme.PaintedAhead(
                legoCollection.legoDataList.Select(toy => Theme.Icon(toy.IconLegoUnlock, UiLegoMenu.IconSize))
            )
        );
    }
}
