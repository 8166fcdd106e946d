/*
 * Shows how many free-coin adverts are left today and plays one on a click. ShopDay holds the
 * count: Update reads it each frame for the label and button, and OnComplete lowers it when the
 * advert has been watched.
 */
namespace Orbisk;

/// <summary>Coins for an advert, a few times a day.</summary>
public sealed class ItemFreeCoin : ShopRow
{
    public const int coin = 50;

    private readonly Label txtAmount;
    private readonly SlabButton btnWatch;

    public ItemFreeCoin()
        : base("coins-1", $"x{coin}", "Left today:")
    {
        txtAmount = Add(Theme.InkText("", FontSize.Body, 100)).Aligned(TextAlign.Left).At(25, -34);
        btnWatch = AddButton(Theme.AdButton("freeCoins", "Free", ButtonWidth, ButtonHeight));
        btnWatch.Clicked += OnItemClick;
    }

    public void OnItemClick()
    {
        AudioController.Play(SoundName.Click);
        // An advert that is not completed costs nothing, since the count falls in OnComplete and
        // not here.
        if (ShopDay.FreeCoinsLeft() > 0)
            AdsController.Instance.ShowReward(RewardAdsPos.RW_FREE_COIN, OnComplete, notComplete: () => { });
    }

    /// <summary>
    /// FreeCoinsLeft also renews the count on a later date, so an open shop enables its button
    /// again after midnight.
    /// </summary>
    protected override void Update()
    {
        int left = ShopDay.FreeCoinsLeft();
        (txtAmount.Text, btnWatch.Interactable) = ($"{left}", left > 0);
    }

    private static void OnComplete()
    {
        DBController.Instance.CountRwCoinShop--;
        CollectItemController.Instance.CollectItem(
            [new(UserRewardType.Coin, coin, ItemType.reward_ad, "free_in_shop")],
            headerTransitionTime: 0,
            isShowHeader: false,
            isHideHeader: false,
            delayHideHeader: 0,
            isEnablePlusBtnCoin: false,
            isEnablePlusBtnLife: false
        );
    }
}
