/*
 * Takes the player from a won level to the next one. ShowPopup fills in the texts, disables the
 * buttons and resets the animated parts before the base class shows the popup. Continue and the
 * advert button both lead to Claim, which raises the saved level, records the rewards, moves the
 * bar on and closes the popup. A tap disables the buttons at once, so a second tap cannot claim
 * again.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>Closes a won level: gives its life back, pays its rewards once and moves on to the next.</summary>
public sealed partial class PopupWin : PopupBase<PopupWinData>
{
    private static DBController Save => DBController.Instance;

    public override void ShowPopup()
    {
        coinCollect.Text = $"{Data.coinCollectContinue}";
        expCollect.Text = $"{Data.expCollectContinue}";
        batteryCollect.Text = $"{Data.batteryCollectContinue}";
        txtLevel.Text = $"Level {Data.levelUser + 1} complete";
        goPowerupX2Active.Active = Data.isPowerUpX2Active;
        SetButtonsActive(false);
        SetupAnimation();
        barParent.SetBarNodeWinPositions();
        // Node i stands for levelUser + i: with levelUser at 4 the bar shows levels 4 to 8, and
        // the second node, 5, is the won level that txtLevel names.
        barParent.InitBarNodeState(Data.levelUser, Data.levelTypes);
        AnimateLightFx();
        LifeController.Instance.AddLife(1);
        base.ShowPopup();
        AudioController.Play(SoundName.LevelWin);
    }

    public override void RefreshCoinUI() => uiCoinTop.UpdateCoinText();

    private void OnClickBtnContinue()
    {
        PopupController.Existing?.PlaySoundButton();
        SetButtonsActive(false);
        AdsController.Instance.ShowInterEndgame(LevelStatus.Win, _ => ContinueGame());
    }

    private void OnClickBtnWatchAds()
    {
        PopupController.Existing?.PlaySoundButton();
        SetButtonsActive(false);
        // Only the first callback pays. The other two enable the buttons again, so the player can
        // retry or continue.
        AdsController.Instance.ShowReward(
            RewardAdsPos.RW_WIN,
            () => ClaimX2Reward(),
            () => SetButtonsActive(true),
            () => SetButtonsActive(true)
        );
    }

    private Step ContinueGame()
    {
        var rewards = Rewards(
            Data.coinCollectContinue,
            Data.expCollectContinue,
            Data.batteryCollectContinue,
            Data.numFlowerGarden
        );
        return Claim(rewards.Tagged(ItemType.win, "level_win"), isShowingHeaderParts: true);
    }

    private Step ClaimX2Reward()
    {
        // Only the keys are multiplied here; the other amounts come ready from the WatchAds
        // fields. With no keys the product is 0 and Rewards leaves that entry out.
        int keys = Data.numFlowerGarden * GameConfig.WIN_GAME_AD_REWARD;
        var rewards = Rewards(Data.coinCollectWatchAds, Data.expCollectWatchAds, Data.batteryCollectWatchAds, keys);
        return Claim(rewards.Tagged(ItemType.reward_ad, $"{RewardAdsPos.RW_WIN}"), isShowingHeaderParts: false);
    }

    /// <summary>The level and its rewards are stored first: an advert may keep the rest waiting for any time.</summary>
    /// <param name="isShowingHeaderParts">Whether the header is switched to its parts of the home screen as the bar has filled.</param>
    private async Step Claim(List<RewardData> rewards, bool isShowingHeaderParts)
    {
        // The level is raised before the comparison: if the limit were 5, a step from 4 to 5 would
        // pay here and a step from 5 to 6 would leave the rewards pending.
        bool isPaidAtHome = ++Save.LEVEL > GameConfig.LEVEL_BACK_TO_HOME;
        Save.ATTEMPT = 0;
        if (isPaidAtHome)
            Save.PENDING_REWARDS_DATA.AddPendingReward(rewards);
        else
            OwedRewards.Owe(rewards);
        await barParent.SetFillWhenClickBtnContinue();
        if (isShowingHeaderParts)
            HeaderBar.Instance.ShowHeaderBar(true, true, true, true, false);
        if (!isPaidAtHome)
        {
            // The header comes down where this counter is, with a counter of its own.
            uiCoinTop.Active = false;
            await CollectItemController.Instance.CollectItem(rewards, posStartCanvas: btnContinue.CanvasPosition);
        }
        // The popup may have gone during the awaits above. The level and rewards are already
        // recorded by then, so only closing and moving on are skipped.
        if (!IsAlive)
            return;
        ClosePopup();
        GameplayController.Existing?.OnNextLevel();
    }

    /// <summary>
    /// Coins, experience and spins are listed even at 0; keys only when there are some.
    /// </summary>
    private static List<RewardData> Rewards(int coins, int exp, int spins, int keys)
    {
        List<RewardData> rewards =
        [
            new(UserRewardType.Coin, coins),
            new(UserRewardType.EXP, exp),
            new(UserRewardType.Spin, spins),
        ];
        if (keys > 0)
            rewards.Add(new(UserRewardType.FlowerGarden, keys));
        return rewards;
    }

    private void SetupAnimation()
    {
        foreach (var star in Star)
            star.Scaled(0);
        content.Scaled(0);
        imgFade.Alpha = 0;
        btnParent.Scaled(0);
        clock.Alpha = 0;
        clockText.Text = TimeConverter.MinutesAndSeconds(Data.secondRemaining);
        uiCoinTop.Init();
        imgCoin.Active = false;
        imageGoal.Scaled(0);
        // Full width but no height, so ShowBar unfolds the bar from a flat line.
        barParent.Scale = Vector2.UnitX;
        barParent.ClearFill();
    }

    private void SetButtonsActive(bool isActive)
    {
        btnContinue.Enabled = btnWatchADS.Enabled = isActive;
        uiCoinTop.EnableAddCoinButton(isActive);
    }
}
