/*
 * Shows the bonus offer: a countdown above a pack of three tiers. Init settles and starts the
 * timer, whereas each showing sets the pack up again through SetupBerforeShow, which locks the
 * free tiers and brings the buy button back.
 */
namespace Orbisk;

/// <summary>Three packs for the price of one, for six hours a day.</summary>
public sealed class PopupBonusIAP : PopupBase
{
    private static AudioController audioController => AudioController.Instance;

    private readonly ItemIAPBonusTimer itemIAPBonusTimer;
    private readonly ItemIAPBonus itemIAPBonus;

    public PopupBonusIAP()
        : base(PopupType.PopupBonusIAP)
    {
        var panel = gobjPopup.Add(Theme.Panel(980, 1500, "Triple Treat")).At(0, -30);
        panel.Add(Theme.InkText("Buy one, get two free!", FontSize.Large, 860)).At(0, 605);
        itemIAPBonusTimer = panel.Add(new ItemIAPBonusTimer()).At(0, 510);
        itemIAPBonus = panel.Add(new ItemIAPBonus()).At(0, -120);
        panel.AddCloseButton().Clicked += OnCloseClick;
    }

    public override void Init() => itemIAPBonusTimer.Init();

    public override void SetupBerforeShow()
    {
        CollectItemController.Instance.HideHeaderTop();
        itemIAPBonus.AutoInit();
    }

    public override void Show(float animationDur, Action? onComplete)
    {
        base.Show(animationDur, onComplete);
        audioController.PlaySound(SoundName.ShowUpGift);
    }

    public void OnCloseClick()
    {
        audioController.PlaySound(SoundName.Click);
        // The header waits for the end of the hide, so it does not return while the popup is still
        // closing.
        StartHide(onComplete: () => CollectItemController.Instance.ShowHeaderTop());
    }
}
