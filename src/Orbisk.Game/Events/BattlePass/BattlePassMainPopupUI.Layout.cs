/*
 * Builds the popup's fixed widgets once, in the constructor: the scrolling ladder with the grand
 * prize at its foot, then the header and the board with the key bar and column headings. Nothing
 * here shows progress yet. Show sets the end time and calls FreshUI, which fills in the rows, bar,
 * marks and lock line, while Update decides whether the premium offer is visible.
 */
namespace Orbisk.GamePlay.Event;

public sealed partial class BattlePassMainPopupUI
{
    private const float ListHeight = 1180;
    private const float PrizeHeight = 560;

    private readonly List<BattlePassTierUI> tierUIs = [];
    private readonly ScrollList scrollRect;
    private readonly KeyBar keyBar;
    private readonly Label currentTierText;
    private readonly Button premiumOffer;
    private readonly Widget premiumMark;
    private readonly Image lockLineGo;
    private readonly BattlePassRewardItemUI lastRewardItem;

    /// <summary>
    /// IsAutoShowPopup is read once here, so a later change to it does not affect where this popup
    /// starts.
    /// </summary>
    public BattlePassMainPopupUI(BattlePassController controller, BattlePassData data)
        : base(0.3f, SoundName.EventBattlePassInProgressPopup, "backdrop-garden")
    {
        (this.controller, this.data, startsAtBottom) = (controller, data, controller.IsAutoShowPopup);

        // One row height for each tier plus the prize area: 30 tiers give 30 * 250 + 560 = 8060.
        var ladder = new Widget(Canvas.Width, data.tiers.Count * BattlePassTierUI.Height + PrizeHeight);
        lockLineGo = ladder.Add(new Image(Sprite.Solid, Canvas.Width, 8) { Tint = Hue.Gold.Top }).AtEdge(Edge.Top);
        // Rows are placed by tierIndex, not by list position, so numbers must run from 1 without
        // gaps. Tier 1 is centred 125 below the top and tier 2 at 375.
        foreach (var tier in data.tiers)
            tierUIs.Add(
                ladder
                    .Add(new BattlePassTierUI(controller, tier))
                    .AtEdge(Edge.Top, 0, (0.5f - tier.tierIndex) * BattlePassTierUI.Height)
            );
        var prize = ladder
            .Add(Theme.Slab(Hue.Violet, 980, PrizeHeight - 40))
            .AtEdge(Edge.Bottom, 0, PrizeHeight / 2 + 20);
        prize.Add(Theme.Icon("chest-royal", 230)).At(-290, 125);
        prize.Add(Theme.Text("Grand prize", FontSize.Title, 560)).At(130, 165);
        prize.Add(Theme.Text("Reach the last tier with Premium", FontSize.Small, 600)).At(130, 75);
        lastRewardItem = prize.Add(new BattlePassRewardItemUI("last", data.lastRewards, Hue.Gold, 860)).At(0, -105);
        scrollRect = content
            .Add(new ScrollList("ladder", Canvas.Width, ListHeight, ladder))
            .AtEdge(Edge.Bottom, 0, ListHeight / 2);

        content.Add(Theme.Icon("bunny", 330)).At(-330, 745);
        content.Add(Theme.Text(data.passName, 96, 560)).At(110, 800);
        // The end time is read at each call, so Show can set it after the constructor has run.
        content
            .Add(new Countdown(() => endsAt - controller.GetCurrentTime(), CountdownText.FourStep, "Ended"))
            .At(120, 670);
        content.Add(Theme.CloseButton()).AtCorner(Corner.TopRight, -84, -90).Clicked += OnClickClose;
        content.Add(Theme.IconButton("info", "info", size: 112)).AtCorner(Corner.TopRight, -84, -280).Clicked +=
            controller.OnClickInfo;

        var board = content.Add(Theme.Slab(Hue.Cream, Canvas.Width + 80, 370)).At(0, 380);
        board.BlocksInput = true;
        keyBar = board.Add(new KeyBar(780, 76)).At(0, 98);
        keyBar.Add(Theme.Icon("pass-key", 140)).AtEdge(Edge.Left, -10, 0);
        currentTierText = keyBar.Add(new Badge("", Hue.Violet, 112)).AtEdge(Edge.Right, 10, 0).Label;
        const float ColumnX = BattlePassTierUI.ColumnX;
        board.Add(Theme.Well(380, 120)).At(-ColumnX, -62).Add(Theme.InkText("Free", FontSize.Large, 340));
        var premium = board.Add(Theme.Well(380, 120)).At(ColumnX, -62);
        premium.Add(Theme.Icon("crown", 84)).At(-130, 0);
        premium.Add(Theme.InkText("Premium", FontSize.Large, 250)).At(44, 0);
        premiumMark = premium.Add(Theme.Icon("check", 72)).AtCorner(Corner.TopRight, -6, -6);
        // Lies over the premium heading and is slightly larger, so it covers the heading while the
        // pass is still for sale.
        premiumOffer = board
            .Add(Theme.Button("premium", "Premium", Hue.Gold, 400, 150, "crown"))
            .At(ColumnX, -68)
            .Hidden();
        premiumOffer.Clicked += controller.OnClickUnlockPremium;
    }
}
