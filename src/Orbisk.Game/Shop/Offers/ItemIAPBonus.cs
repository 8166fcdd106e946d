namespace Orbisk;

/// <summary>The bonus offer's pack: one purchase, and three tiers that are granted one after another.</summary>
public sealed class ItemIAPBonus : ItemIAPBase
{
    private readonly List<UIBundle> lstBundle;

    /// <summary>The first tier: the pack's own row.</summary>
    private ModelIAPData dataItem = new();

    public ItemIAPBonus()
        : base(ProductID.zv_1_1, 880, 1130)
    {
        lstBundle =
        [
            Add(new UIBundle(Hue.Blue, "coins-2", isFree: false)).At(0, 385),
            Add(new UIBundle(Hue.Violet, "gift", isFree: true)).At(0, 15),
            Add(new UIBundle(Hue.Gold, "chest-gold", isFree: true)).At(0, -355),
        ];
        lstBundle[0].Add(BuyButton(340, 120)).At(UIBundle.ActionX, UIBundle.ActionY);
    }

    /// <summary>The second and the third tier; the first is the pack's own row.</summary>
    private static List<ModelIAPData> lstData => Content.Load<List<ModelIAPData>>("shop/bonus-tiers.json");

    private IEnumerable<ModelIAPData> Tiers => lstData.Prepend(dataItem);

    /// <summary>Sets the item up afresh: a new handler and new cards. Also run as the popup shows.</summary>
    public void AutoInit()
    {
        var handler = new PurchaseBonusHandler(EarnItemIAP);
        LogIsRowMissing();
        SetUp(handler);
    }

    protected override void Start() => AutoInit();

    /// <summary>Starts the tiered grant; the purchase does not wait for it.</summary>
    public void EarnItemIAP() => EarnItem();

    public override void Init(ModelIAPData data, IPurchaseHandler purchaseHandler)
    {
        base.Init(data, purchaseHandler);
        dataItem = data;
        foreach (var (card, tier) in lstBundle.Zip(Tiers))
            card.Init(tier);
        btnBuy!.Active = true;
    }

    public override void InitUI() => InitPriceBundle();

    public void InitPriceBundle() => base.InitUI();

    /// <summary>The pack is bought: its button goes.</summary>
    public void UIEarnItem1() => btnBuy!.Active = false;

    /// <summary>The second tier's lock opens.</summary>
    public void UIEarnItem2() => lstBundle[1].Unlock();

    /// <summary>The third tier's lock opens.</summary>
    public void UIEarnItem3() => lstBundle[2].Unlock();

    /// <summary>All tiers are owed from the start, so those that leaving home cuts off come on the next arrival.</summary>
    private async Step EarnItem()
    {
        UIEarnItem1();
        var owed = Tiers.Select(tier => OwedRewards.Owe(RewardsOf(tier))).ToList();
        foreach (var (index, rewards) in owed.Index())
        {
            bool isLater = index > 0;
            if (isLater)
            {
                await Scene!.Delay(3000);
                if (index == 1)
                    UIEarnItem2();
                else
                    UIEarnItem3();
                await Scene.Delay(1000);
            }
            CollectItemController.Instance.CollectItem(
                rewards,
                isShowHeader: false,
                isHideHeader: false,
                isEnablePlusBtnCoin: isLater,
                isEnablePlusBtnLife: isLater
            );
        }
    }

    private List<RewardData> RewardsOf(ModelIAPData tier)
    {
        var rewards = tier.Rewards();
        foreach (var reward in rewards.Where(reward => reward.userRewardType != UserRewardType.HeartInfinite))
            (reward.itemType, reward.itemId) = (ItemType.iap, $"{productID}");
        return rewards;
    }
}

public sealed class PurchaseBonusHandler(Action earnIap) : PurchaseHandler
{
    protected override void Grant(ProductID productID, ModelIAPData pack)
    {
        PopupMainController.Existing?.HidePopup();
        earnIap();
    }
}
