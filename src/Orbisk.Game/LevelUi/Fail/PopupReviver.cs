/*
 * Runs the revive offer from its showing to the player's answer. Paying with coins closes the
 * popup, waits for it to leave, then takes the price and revives; the advert and the free revive
 * give their time first and close afterwards. Giving up may flip to a warning, and a second press
 * then closes the popup and runs OnActionESC. The click handlers disable all four buttons before
 * they act, and the branches that leave the popup open enable them again.
 */
namespace Orbisk.Gameplay.UI;

public sealed class ReviverData : LevelLosses
{
    /// <summary>Seconds that a revive for coins gives.</summary>
    public int TimeRevive;
    public int CoinValueRevive;

    /// <summary>Never shown: the advert pays seconds, and a sum of coins on its button would be a false promise.</summary>
    public int CoinValueWatchAd;
}

/// <summary>Offers a failed level more time: for coins, for an advert, or once a day for nothing.</summary>
public sealed partial class PopupReviver : PopupBase<ReviverData>
{
    /// <summary>Milliseconds; the close animation is as long.</summary>
    private const int LeavingTime = 500;

    /// <summary>0 is the offer, 1 the warning against giving up.</summary>
    private int currentPhase;
    /// <summary>
    /// Read from the save when the popup is shown and kept, so that a click does what the button
    /// promised at that time.
    /// </summary>
    private bool isFreeReviveAvailable;

    /// <summary>What giving up does.</summary>
    public Action? OnActionESC { get; set; }

    private static DBController Save => DBController.Instance;

    /// <summary>
    /// Replaces the callback set before; one listener is kept.
    /// </summary>
    public void AddListenerToBtnESC(Action callBack) => OnActionESC = callBack;

    public override void ShowPopup()
    {
        textTimeRevive.Text = txtCoinOffer.Text = $"+{Data.TimeRevive}s";
        btnRevive.Text = $"{Data.CoinValueRevive}";
        uiCoinTop.Init();
        (currentPhase, phaseTwo.Active) = (0, false);
        losses.SetTextLost(Data);
        boxBannerIAP.ShowBoxBannerIAP();
        imgFreeRevive.Active = isFreeReviveAvailable = Save.FREE_REVIVE_IN_DAY.IsFreeReviveInDay;
        if (isFreeReviveAvailable)
            (btnReviveWithADS.Icon!.Sprite, btnReviveWithADS.Text) = (Sprite.Named("gift"), "Free");
        base.ShowPopup();
    }

    public override void RefreshCoinUI() => uiCoinTop.UpdateCoinText();

    public void SetButtonsActive(bool isActive) =>
        btnESC.Enabled = btnGiveUp.Enabled = btnRevive.Enabled = btnReviveWithADS.Enabled = isActive;

    public void ReactiveButtonsAndClose()
    {
        SetButtonsActive(true);
        ClosePopup();
    }

    private async Step OnClickBtnRevive()
    {
        PopupController.Existing?.PlaySoundButton();
        SetButtonsActive(false);
        int price = Data.CoinValueRevive;
        // A balance equal to the price is enough. With less, the shop opens and this popup stays;
        // the buttons come back after half a second, so a quick second press can't open the shop
        // again.
        if (Save.COIN < price)
        {
            IngameData.SHOP_PLACEMENT = ShopPlacement.POPUP_REVIVE;
            PopupController.Instance.shopIAPController.OnShowPopupShop();
            await Delay(500);
            SetButtonsActive(true);
            return;
        }
        TrackingController.Instance.TrackingRevive(price);
        ClosePopup();
        // Waits out the close animation on the scene's clock, not the closing popup's, so the
        // level resumes once the popup has faded.
        await Scene!.Delay(LeavingTime);
        Save.COIN -= price;
        TrackingController.Instance.TrackingResource(FlowType.Sink, "Coin", price, "gameplay", "revive");
        LifeController.Instance.AddLife(1);
        Revive(GameConfig.REVIVE_TIME);
        // Pushed after the price is taken, because listeners such as UiCoinTop read the stored
        // total when it arrives: 900 coins less a price of 300 must show as 600.
        EventDispatcher.Push(EventId.UpdateCoin);
    }

    private void OnClickBtnReviveWithADS()
    {
        PopupController.Existing?.PlaySoundButton();
        SetButtonsActive(false);
        if (!isFreeReviveAvailable)
        {
            // Only the reward callback revives. The other two give the buttons back, so the player
            // can still pay or give up.
            AdsController.Instance.ShowReward(
                RewardAdsPos.RW_REVIVE,
                ReviveBriefly,
                () => SetButtonsActive(true),
                () => SetButtonsActive(true)
            );
            return;
        }
        // The saved value is replaced as a whole: the other member is carried over and only the
        // flag is turned off. This uses up the free revive before the time is given.
        Save.FREE_REVIVE_IN_DAY = new()
        {
            freeReviveInDay = Save.FREE_REVIVE_IN_DAY.freeReviveInDay,
            IsFreeReviveInDay = false,
        };
        ReviveBriefly();
    }

    private void ReviveBriefly()
    {
        Revive(GameConfig.REVIVE_TIME_ADS);
        ReactiveButtonsAndClose();
    }

    /// <summary>
    /// Without a gameplay controller no time is added and just the sound plays.
    /// </summary>
    private static void Revive(int seconds)
    {
        GameplayController.Existing?.OnRevive(seconds);
        AudioController.Play(SoundName.LevelRevive);
    }

    private async Step OnClickBtnESC()
    {
        PopupController.Existing?.PlaySoundButton();
        SetButtonsActive(false);
        // The single | is deliberate in effect: both calls must run, since each also prepares its
        // own part of the stakes row. With || a win streak would keep the event from being shown
        // beside it.
        bool hasWarning = IsHaveStrack() | stakes.ShowJungleChasingEvent();
        stakes.Arrange();
        // With something at stake, the first press flips to the warning and gives the buttons
        // back; on the second currentPhase is 1, so the popup closes. With nothing at stake the
        // first press closes it.
        if (currentPhase == 0 && hasWarning)
        {
            currentPhase = 1;
            await TransitionPhase(phaseOne, phaseTwo, 0.2f);
            SetButtonsActive(true);
            return;
        }
        ClosePopup();
        await Scene!.Delay(LeavingTime);
        OnActionESC?.Invoke();
    }

    /// <summary>Whether giving up would end a win streak; the warning then shows it.</summary>
    private bool IsHaveStrack() => stakes.IsHaveStrack(Save.WIN_STREAK);

    private static async Step TransitionPhase(Widget? fromPhase, Widget? toPhase, float duration)
    {
        if (fromPhase is null || toPhase is null)
        {
            Log.Warning("One or both phases are null. Transition aborted.");
            return;
        }
        await fromPhase.FlipTo(toPhase, Vector2.UnitY, duration);
    }
}
