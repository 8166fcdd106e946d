/*
 * Offers a lot of one booster for coins or for a rewarded advert. Open turns the catalogue row
 * into the Data that ShowPopup displays and the click handlers read. Either payment goes through
 * Grant, which adds to the saved inventory and tells the booster buttons to recount, and then the
 * popup closes. A player who is short of coins is sent to the shop instead.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>Sells more of one booster, for coins or for an advert.</summary>
public sealed partial class PopupAddBooster : PopupBase<AddBoosterData>
{
    /// <summary>
    /// Also false when no popup controller exists, as the chain then ends in null.
    /// </summary>
    public static bool IsOpen => PopupController.Existing?.GetPopupActive(PopupType.AddBooster) is not null;

    private static DBController Save => DBController.Instance;

    /// <summary>Offers the booster on the terms of its catalogue row. Nothing opens while an offer is up.</summary>
    public static void Open(BoosterType boosterType)
    {
        // A type without a catalogue row opens nothing and reports nothing.
        if (BoosterDataController.Instance.GetBoosterData(boosterType) is { } row)
            PopupController.Instance.ShowPopup(PopupType.AddBooster, AddBoosterData.From(row));
    }

    /// <summary>
    /// Types without an arm of their own share RW_ADD_BOOSTER_TIME, so a new booster reports there
    /// until it gets one.
    /// </summary>
    public static RewardAdsPos GetRewardAdsPos(BoosterType boosterType) =>
        boosterType switch
        {
            BoosterType.BoosterDoubleReward => RewardAdsPos.RW_ADD_BOOSTER_DOUBLEREWARD,
            BoosterType.BoosterBuffSize => RewardAdsPos.RW_ADD_BOOSTER_BUFFSIZE,
            BoosterType.BoosterInGameSizeUp => RewardAdsPos.RW_ADD_BOOSTER__INGAME_SIZEUP,
            BoosterType.BoosterInGameCompass => RewardAdsPos.RW_ADD_BOOSTER_INGAME_COMPASS,
            BoosterType.BoosterInGameMagnet => RewardAdsPos.RW_ADD_BOOSTER_INGAME_MAGNET,
            BoosterType.BoosterInGameFreezeTime => RewardAdsPos.RW_ADD_BOOSTER_INGAME_FREEZETIME,
            _ => RewardAdsPos.RW_ADD_BOOSTER_TIME,
        };

    public override void ShowPopup()
    {
        nameBooster.Text = Data.BoosterName;
        icBoosterMain.Sprite = icBoosterBtnADS.Sprite = Data.BoosterIcon;
        txtAmountBoosterAddWithCoin.Text = $"x{Data.AmountBoosterAddWithCoin}";
        txtboosterDirection.Text = Data.BoosterDirection;
        btnAddBoosterCoin.Text = $"{Data.PriceBuyBooster}";
        btnAddBoosterADS.Text = $"+{Data.AmountBoosterAddWithADS}";
        // Makes room for the booster's icon after the amount.
        btnAddBoosterADS.Label.X -= 44;
        btnAddBoosterADS.Icon!.X -= 44;
        uiCoin.Init();
        base.ShowPopup();
    }

    /// <summary>
    /// The fade and the spinning rays run on their own; the returned tween covers only the panel's
    /// 0.3 s slide.
    /// </summary>
    public override Tween AnimationShowPopup()
    {
        imgFade.FadeTo(maxFadeAlpha, 0.2f, Ease.InOutQuad);
        rays.Spin(10);
        return Sequence().Append(boderMain.EnterFrom(Edge.Left, 0.3f));
    }

    /// <summary>
    /// The panel leaves first, then the backdrop and the coin panel fade together: 0.6 s in all.
    /// </summary>
    public override Tween AnimationClosePopup() =>
        Sequence()
            .Append(boderMain.LeaveTo(Edge.Left, 0.4f))
            .Append(imgFade.FadeTo(0, 0.2f, Ease.InOutQuad))
            .Join(uiCoin.FadeTo(0, 0.2f));

    public void OnClickButtonAddBoosterCoin()
    {
        AudioController.Play(SoundName.Click);
        // A balance equal to the price is enough: at a price of 900, 900 coins buy and 899 lead to
        // the shop.
        if (Save.COIN < Data.PriceBuyBooster)
        {
            IngameData.SHOP_PLACEMENT = ShopPlacement.POPUP_ADD_BOOSTER;
            PopupController.Instance.shopIAPController.OnShowPopupShop();
            return;
        }
        Grant(Data.AmountBoosterAddWithCoin, ItemType.coin, "buy_booster");
        // Coins are counted whole, so the cast drops any fraction of the price.
        Save.COIN -= (long)Data.PriceBuyBooster;
        TrackingController.Instance.TrackingResource(
            FlowType.Sink,
            "Coin",
            Data.PriceBuyBooster,
            "booster",
            "buy_booster"
        );
        // Sent after the deduction, so that listeners read the new balance.
        EventDispatcher.Push(EventId.UpdateCoin);
        ClosePopup();
    }

    public void OnClickButtonAddBoosterADS()
    {
        AudioController.Play(SoundName.Click);
        Log.Info($"{AdsController.Existing is null} is NUll");
        var placement = GetRewardAdsPos(Data.BoosterType);
        // The grant waits in the callback: until that runs, nothing is added and the popup stays
        // open. With no ads controller, the button only clicks.
        AdsController.Existing?.ShowReward(
            placement,
            () =>
            {
                Grant(Data.AmountBoosterAddWithADS, ItemType.reward_ad, $"{placement}");
                ClosePopup();
            }
        );
    }

    public void OnClickButtonESC()
    {
        AudioController.Play(SoundName.Click);
        ClosePopup();
    }

    private void Grant(int amount, ItemType paidWith, string itemId)
    {
        Save.BOOSTER_INVENTORY.AddBooster(Data.BoosterType, amount, paidWith, itemId);
        // Must follow AddBooster, because UiBoosterGamePlay answers this event by reading the
        // count from the inventory. It listens on this same dispatcher.
        Orbisk.EventDispatcher.Push(Orbisk.EventId.UpdateBoosterUI);
        AudioController.Play(SoundName.CollectBooster);
    }
}
