/*
 * Show waits two seconds, then DoShow opens the popup if the pot holds at least one whole coin.
 * The claim button takes those coins out of the pot, reports them and hands them to the collect
 * animation. The saved pot is the only store of the amount, and it is read afresh at each step.
 */
namespace Orbisk;

/// <summary>Pays the whole coins of the offerwall pot out, on the home screen. Fractions stay in the pot.</summary>
public sealed class OfferwallRewardPopup : Widget, ISingleton
{
    private readonly Panel tfmMain;
    private readonly Button btnClaim;
    private readonly Label txtCoin;
    private Tween? showing;

    public OfferwallRewardPopup()
    {
        this.FillLayer(Layers.OverHeader).Hidden();
        Add(Theme.Cover());
        tfmMain = Add(Theme.Panel(840, 900, "Offer reward", Hue.Gold));
        tfmMain.Add(Theme.Rays(620)).At(0, 130).Spin(14);
        tfmMain.Add(Theme.Icon("coins-4", 360)).At(0, 140);
        txtCoin = tfmMain.Add(Theme.Text("", FontSize.Huge, 700)).At(0, -120);
        btnClaim = tfmMain.Add(Theme.Button("claim", "Claim")).At(0, -310);
        btnClaim.Clicked += () => OnClaimBtnClick();
    }

    /// <summary>
    /// The cast cuts the fraction off: a pot of 12.7 shows and pays 12, and 0.7 remains.
    /// </summary>
    private static int coinToClaim => (int)DBController.Instance.OW_VC_DATA;

    public void Show()
    {
        // A further call restarts the wait, so earnings that arrive close together are shown as
        // one sum.
        showing?.Kill();
        showing = After(2, DoShow);
    }

    private void DoShow()
    {
        if (coinToClaim <= 0)
            return;
        (txtCoin.Text, Active, btnClaim.Interactable) = ($"+{coinToClaim}", true, true);
        tfmMain.KillTweens();
        tfmMain.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    private async Step OnClaimBtnClick()
    {
        int coins = Math.Max(coinToClaim, 0);
        // Disabled before the first await, so that a second tap cannot claim while the popup is
        // closing. DoShow enables it again.
        btnClaim.Interactable = false;
        DBController.Instance.OW_VC_DATA -= coins;
        TrackingController.Instance.TrackingOfferwallRewardReceived(DBController.Instance.LEVEL, coins);
        if (coins > 0)
            CollectItemController.Instance.CollectItem(
                [new(UserRewardType.Coin, coins)],
                headerTransitionTime: 0,
                isShowHeader: false,
                isHideHeader: false
            );
        await Delay(300);
        tfmMain.ScaleTo(0, 0.3f, Ease.InBack).OnComplete(() => Active = false);
    }
}
