/*
 * Builds the revive popup and animates it in and out. The clock scene (phaseOne) and the give-up
 * warning (phaseTwo) share one place, and OnClickBtnESC flips from the first to the second. Both
 * offers sit in panelWatchADS, so moving the panel carries their buttons along. Texts that depend
 * on the popup's data are left blank or zero here and filled in by ShowPopup.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupReviver
{
    private readonly Button btnESC;
    private readonly Button btnGiveUp;
    private readonly SlabButton btnRevive;
    private readonly SlabButton btnReviveWithADS;
    private readonly Label textTimeRevive;
    private readonly Label txtCoinOffer;
    private readonly Image imageObjClock;
    private readonly Image imgContinue;
    private readonly Image fx;
    private readonly Image imgBear;
    private readonly Image imgFreeRevive;
    private readonly UiCoinTop uiCoinTop;
    private readonly Widget panelWatchADS;
    private readonly Widget phaseOne;
    private readonly Widget phaseTwo;
    private readonly StakesRow stakes;
    private readonly LossesRow losses;
    private readonly BoxBannerIAP boxBannerIAP;

    public PopupReviver()
        : base(maxFadeAlpha: 0.97f)
    {
        phaseOne = content.Add(new Widget()).At(0, 290);
        fx = phaseOne.Add(Theme.Rays(820)).Faded(0.8f);
        imageObjClock = phaseOne.Add(Theme.Icon("clock", 430)).At(0, 40);
        textTimeRevive = imageObjClock.Add(Theme.Text("", FontSize.Huge, 420)).At(150, -180).Rotated(6);
        imgBear = phaseOne.Add(Theme.Icon("bear-sad", 330)).At(-340, -160);

        // Starts hidden behind the offer, and ShowPopup hides it again on each showing.
        phaseTwo = content.Add(Theme.Panel(940, 580)).At(0, 285).Hidden();
        phaseTwo.Add(Theme.InkText("Give up now, and you lose:", FontSize.Large, 840)).At(0, 220);
        stakes = phaseTwo.Add(new StakesRow(height: 230)).At(0, 50);
        losses = phaseTwo.Add(new LossesRow(iconSize: 124)).At(0, -160);

        imgContinue = content.Add(Theme.Slab(Hue.Violet, 700, 166, radius: 50)).At(0, 680);
        imgContinue.Add(Theme.Text("Continue?", FontSize.Title, 640)).At(0, SlabButton.FaceLift);

        panelWatchADS = content.Add(Theme.Panel(940, 380)).At(0, -215);
        AddOffer(-222, $"+{GameConfig.REVIVE_TIME_ADS}s");
        btnReviveWithADS = panelWatchADS.Add(Theme.AdButton("advert", "Watch", 380)).At(-222, -50);
        // The "Once a day" tag is shown just while the free revive is still to be had; ShowPopup
        // decides.
        imgFreeRevive = panelWatchADS.Add(new Image(Shapes.Outlined(Hue.Red.Bottom), 270, 66)).At(-222, -150);
        imgFreeRevive.Add(Theme.Text("Once a day", FontSize.Small, 240));
        // This label is kept because its seconds come with the popup's data. The advert's seconds
        // come from GameConfig, so that label is written once and needs no field.
        txtCoinOffer = AddOffer(222, "");
        btnRevive = panelWatchADS.Add(Theme.PriceButton("revive", 0, width: 380)).At(222, -50);

        boxBannerIAP = content.Add(new BoxBannerIAP()).At(0, -598);
        btnGiveUp = content.Add(Theme.Button("giveUp", "Give up", Hue.Red, 380, 124)).At(0, -840);
        btnESC = content.Add(Theme.CloseButton()).AtCorner(Corner.TopRight, -100, -110);
        uiCoinTop = content.Add(new UiCoinTop());

        // The lambda drops the Step that the handler returns. OnClickBtnReviveWithADS returns
        // nothing and can be attached directly.
        btnESC.Clicked += () => OnClickBtnESC();
        // Giving up and closing take the same path, so both can meet the warning first.
        btnGiveUp.Clicked += () => OnClickBtnESC();
        btnRevive.Clicked += () => OnClickBtnRevive();
        btnReviveWithADS.Clicked += OnClickBtnReviveWithADS;
    }

    public override Tween AnimationShowPopup()
    {
        // The spin and the coin bar start at once, beside the sequence returned below.
        fx.Spin(2);
        uiCoinTop.TweenShowCoin();
        // Give up is in place after 0.3 + 0.5 + 0.1 + 0.5 + 0.1 + 0.2 = 1.7 s. The bear and a
        // pause take another second, so the close button starts to enter at 2.7 s and the coin
        // offer begins to throb at 3.1 s.
        return Sequence()
            .Append(imgFade.FadeTo(maxFadeAlpha, 0.3f))
            .Append(imageObjClock.PopIn(0.5f))
            .Join(imgContinue.PopIn(0.5f))
            .Join(fx.PopIn(0.5f))
            .AppendInterval(0.1f)
            .Append(panelWatchADS.EnterFrom(new Vector2(-(Canvas.Height / 2 + panelWatchADS.BoxSize.Y), 0), 0.5f))
            .AppendInterval(0.1f)
            .Append(btnGiveUp.EnterFrom(Edge.Bottom, 0.2f, Ease.OutQuart))
            .Join(boxBannerIAP.EnterFrom(Edge.Bottom, 0.2f, Ease.OutQuart))
            .Append(imgBear.EnterFrom(Edge.Left, 0.5f))
            .AppendCallback(() => imgBear.RotateBy(5, 0.25f, Ease.InOutQuad).Yoyo().Delayed(1))
            .AppendInterval(0.5f)
            .Append(btnESC.EnterFrom(Edge.Right, 0.4f))
            .AppendCallback(() => btnRevive.Throb(1.02f));
    }

    public override Tween AnimationClosePopup()
    {
        // A quick player answers while parts are still coming in.
        KillTweens();
        // Joined parts run together, so the whole takes as long as its longest, 0.5 s. LeavingTime
        // in the click handlers counts on that; change the two together. The offer buttons slide
        // left inside the panel while the panel itself drops.
        return Sequence()
            .Append(imgFade.FadeTo(0, 0.5f, Ease.InQuart))
            .Join(content.FadeTo(0, 0.5f, Ease.InQuart))
            .Join(imgContinue.LeaveTo(Edge.Top, 0.5f))
            .Join(btnRevive.LeaveTo(Edge.Left, 0.4f))
            .Join(btnReviveWithADS.LeaveTo(Edge.Left, 0.4f))
            .Join(btnESC.LeaveTo(Edge.Right, 0.4f))
            .Join(panelWatchADS.LeaveTo(Edge.Bottom, 0.5f));
    }

    /// <summary>
    /// Adds the backing of one offer, a clock beside its seconds, and returns the label so that the
    /// text can be changed later. The caller places the offer's button at the same x, -222 for the
    /// advert and 222 for the coins.
    /// </summary>
    private Label AddOffer(float x, string seconds)
    {
        var well = panelWatchADS.Add(Theme.Well(420, 300)).At(x, 10);
        well.Add(Theme.Icon("clock", 96)).At(-96, 84);
        return well.Add(Theme.InkText(seconds, FontSize.Title, 220)).At(64, 82);
    }
}
