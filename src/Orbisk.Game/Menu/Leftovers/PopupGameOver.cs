/*
 * Shows the coins won and offers to claim them, plain or tripled through an advert. Both choices
 * end in OnClaimCoin, which stores the coins, announces them and calls Restart. Restart asks the
 * popup controller to hide the popup, and Hide loads the level scene instead of playing the usual
 * closing animation.
 */
namespace Orbisk;

/// <summary>Pays a level's coins, three times over for an advert, and then loads the level scene.</summary>
public sealed class PopupGameOver : PopupBase
{
    private readonly Button btnClaimX3;
    private readonly Button btnNoThanks;
    private readonly int bonusCoin;

    public PopupGameOver(int bonusCoin)
        : base(PopupType.GameOver)
    {
        this.bonusCoin = bonusCoin;
        var panel = gobjPopup.Add(Theme.Panel(880, 1040, "Game over", Hue.Violet));
        panel.Add(Theme.Rays(620)).At(0, 170).Spin(14);
        panel.Add(Theme.Icon("coins-4", 380)).At(0, 190);
        panel.Add(Theme.Text($"+{bonusCoin}", FontSize.Title)).At(0, -30);
        btnClaimX3 = panel.Add(Theme.AdButton("triple", "Claim x3", 560)).At(0, -200);
        btnNoThanks = panel.Add(Theme.Button("decline", "No, thanks", Hue.Blue, 460, 120)).At(0, -380);
        btnClaimX3.Clicked += OnClaimX3Click;
        btnNoThanks.Clicked += OnNoThankClick;
    }

    /// <summary>
    /// Runs as the cover begins to fade in, so a popup shown again starts with the decline button
    /// hidden and both buttons enabled.
    /// </summary>
    public override void SetupBerforeShow() =>
        (btnNoThanks.Active, btnNoThanks.Interactable, btnClaimX3.Interactable) = (false, true, true);

    public override void Show(float animationDur, Action? onComplete)
    {
        Inject<AdsController>().CheckFocusAdsShow();
        base.Show(
            animationDur,
            () =>
            {
                // The two seconds count from the end of the opening animation, not from the call
                // to Show.
                After(2, () => btnNoThanks.Active = true);
                // StartShow passes its unblocking step in here; without this call the blocker
                // would stay on and no button could be pressed.
                onComplete?.Invoke();
            }
        );
    }

    /// <summary>The popup stays up while the coins fly, and goes with its scene.</summary>
    public override void Hide(float animationDur, Action? onComplete)
    {
        // onComplete is not called, so the cover stays and the blocker holds off taps until the
        // scene changes.
        BlockInteract(true);
        After(1.8f, () => Inject<SceneController>().ChangeScene(SceneType.GamePlay));
    }

    public void OnClaimX3Click()
    {
        AudioController.Play(SoundName.Click);
        // The first callback pays triple and the second the plain amount: a bonus of 100 gives 300
        // or 100. The long factor keeps the product from overflowing an int.
        Inject<AdsController>()
            .ShowReward(RewardAdsPos.RW_WIN, () => OnClaimCoin(bonusCoin * 3L), () => OnClaimCoin(bonusCoin));
    }

    public void OnNoThankClick()
    {
        AudioController.Play(SoundName.Click);
        OnClaimCoin(bonusCoin);
    }

    public void OnClaimCoin(long coin)
    {
        AudioController.Play(SoundName.RewardCoin);
        // Read before the balance changes, because UpdateCoinUI carries the old amount. With 500
        // coins and a claim of 300, 800 is stored and 500 is sent.
        long before = DBController.Instance.COIN;
        DBController.Instance.COIN = before + coin;
        IngameData.TRACKING_COIN_TOTAL = coin;
        EventDispatcher.Push(EventId.UpdateCoinUI, before);
        EventDispatcher.Push(EventId.MakeCoinFly, btnClaimX3.CanvasPosition);
        Restart();
    }

    public void Restart()
    {
        btnClaimX3.Interactable = btnNoThanks.Interactable = false;
        Inject<PopupController>().HidePopup();
    }
}
