/*
 * Shows the starter pack as a poster with a delayed close button. Each showing restarts the delay
 * and sets the pack up again; closing plays the click and hides the button once the popup is gone.
 */
namespace Orbisk;

public sealed class PopupStarterIAP : PopupBase
{
    private static AudioController audioController => AudioController.Instance;

    private readonly ItemIAPBundle itemIAPBundle;
    private readonly LateCloseButton btnClose;

    public PopupStarterIAP()
        : base(PopupType.PopupStarterIAP)
    {
        itemIAPBundle = gobjPopup.Add(ItemIAPBundle.Poster(ProductID.zv_beginner_pack));
        // Added to the poster and not to the popup's root, so its corner is the poster's corner.
        btnClose = itemIAPBundle.Add(new LateCloseButton(OnCloseClick));
    }

    public override void SetupBerforeShow()
    {
        DelayShowBtnClose();
        itemIAPBundle.StartAutoInit();
    }

    /// <summary>The way out comes two seconds after the offer.</summary>
    private void DelayShowBtnClose() => btnClose.DelayShow();

    /// <summary>The way out is hidden again for the next showing.</summary>
    public void OnCloseClick()
    {
        audioController.PlaySound(SoundName.Click);
        StartHide(0.2f, 0.2f, btnClose.Hide);
    }

    public override void Show(float animationDur, Action? onComplete)
    {
        base.Show(animationDur, onComplete);
        audioController.PlaySound(SoundName.ShowUpBeginPack);
    }
}
