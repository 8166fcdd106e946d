/*
 * Sells coins for watching an advert. A click disables the button and asks for a rewarded advert;
 * the reward callback stores the coins, plays the flight and enables the button again, so the
 * player can go round repeatedly. ShowPopup fills in the amount and prepares the coin bar before
 * the base class shows the popup, and AnimationShowPopup brings the parts in.
 */
namespace Orbisk.Gameplay.UI;

public sealed class GetFreeCoinData
{
    public int CoinValue;
}

/// <summary>Pays coins for each advert watched, for as long as it stays open.</summary>
public sealed class PopupGetFreeCoin : PopupBase<GetFreeCoinData>
{
    private readonly Button btnESC;
    private readonly Button btnGetFreeCoin;
    private readonly UiCoinPanelMenu uiCoinTop;
    private readonly Label textCoinValue;
    private readonly Widget imageText;
    private readonly Particles shower;

    public PopupGetFreeCoin()
        : base(maxFadeAlpha: 1)
    {
        content.Add(Theme.Rays(1000)).At(0, 110).Faded(0.8f).Spin(14);
        content.Add(Theme.Icon("coins-4", 520)).At(0, 130);
        textCoinValue = content.Add(Theme.Text("", FontSize.Huge)).At(0, -170);
        content.Add(Theme.Text("Watch an advert, get the coins!")).At(0, -300);
        imageText = content.Add(Theme.Slab(Hue.Gold, 700, 166, radius: 50)).At(0, 570);
        imageText.Add(Theme.Text("Free coins", FontSize.Title, 640)).At(0, SlabButton.FaceLift);
        btnGetFreeCoin = content.Add(Theme.Button("advert", "Watch", Hue.Green, 540, 180, "play-ad")).At(0, -500);
        btnESC = content.Add(Theme.CloseButton()).AtCorner(Corner.TopRight, -100, -110);
        uiCoinTop = content.Add(new UiCoinPanelMenu()).AtCorner(Corner.TopLeft, 200, -110);
        shower = content
            .Add(
                new Particles(Sprite.Named("coin"))
                {
                    Speed = 1400,
                    Gravity = 1500,
                    Lifetime = 1.3f,
                    ParticleSize = 100,
                }
            )
            .At(0, 160);

        btnGetFreeCoin.Clicked += OnClickBtnGetFreeCoin;
        btnESC.Clicked += OnClickBtnESC;
    }

    public override void ShowPopup()
    {
        textCoinValue.Text = $"+{Data.CoinValue}";
        uiCoinTop.Init();
        uiCoinTop.SetPlusLifeActive(false);
        base.ShowPopup();
    }

    public override void ClosePopup()
    {
        // The stored total may have grown while this popup was open, so the coin popups are told
        // on the way out. Without a controller the call is skipped.
        PopupController.Existing?.UpdateAllCoinPopups();
        base.ClosePopup();
    }

    public override Tween AnimationShowPopup()
    {
        // Runs beside the returned sequence, which neither contains nor waits for it.
        uiCoinTop.TweenShowCoin();
        return Sequence()
            .Append(imgFade.FadeTo(maxFadeAlpha, 0.2f))
            .Append(imageText.EnterFrom(Edge.Top, 0.4f))
            .Join(btnGetFreeCoin.EnterFrom(Edge.Bottom, 0.4f))
            .AppendInterval(0.1f)
            .Append(btnESC.EnterFrom(Edge.Right, 0.4f))
            .AppendCallback(() => btnGetFreeCoin.Throb());
    }

    private void OnClickBtnGetFreeCoin()
    {
        PopupController.Existing?.PlaySoundButton();
        // Stays disabled until AllowAnother, so a second press can't ask for another advert while
        // one is pending. The reward path enables it after the flight, the other two callbacks at
        // once.
        btnGetFreeCoin.Enabled = false;
        AdsController.Instance.ShowReward(RewardAdsPos.RW_FREE_COIN, () => MoveCoin(), AllowAnother, AllowAnother);
    }

    private async Step MoveCoin()
    {
        // Stored before any animation, so closing the popup during the flight doesn't cost the
        // player the coins: 500 stored and a CoinValue of 100 make 600 straight away.
        DBController.Instance.COIN += Data.CoinValue;
        uiCoinTop.RefreshCoin();
        await uiCoinTop.CoinMove(btnGetFreeCoin.CanvasPosition, Data.CoinValue);
        // Game time stands still under the advert, so this comes once it has gone.
        await Delay(100);
        shower.Burst(18);
        AudioController.Play(SoundName.CollectCoinUiTop);
        AllowAnother();
    }

    private void AllowAnother() => btnGetFreeCoin.Enabled = true;

    private void OnClickBtnESC()
    {
        PopupController.Existing?.PlaySoundButton();
        ClosePopup();
    }
}
