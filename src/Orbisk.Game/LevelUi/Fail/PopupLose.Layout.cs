/*
 * Builds the lose popup's widgets and animates them in and out. The constructor reads the level
 * number and the booster advice once, while the coin bar and the booster slots are filled on
 * showing, by ShowPopup. Clicks on the two buttons go to OnClickButtonRetry and OnClickButtonESC.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupLose
{
    private const float timeShowPopup = 0.35f;

    private readonly Button btnRetry;
    private readonly Button btnESC;
    private readonly Widget textLevel;
    private readonly Widget textFail;
    private readonly UiCoinTop uiCoinTop;
    private readonly List<BoosterStart> listBooster;

    public PopupLose()
        : base(maxFadeAlpha: 0.97f)
    {
        content.Add(Theme.Glow(900, Hue.Violet)).At(0, 160).Faded(0.6f);
        content.Add(Theme.Icon("bear-sad", 480)).At(-80, 150);
        content.Add(Theme.Icon("heart-broken", 250)).At(230, 90).Rotated(-16).RotateBy(10, 1.1f, Ease.InOutSine).Yoyo();
        var panel = content.Add(Theme.Panel(920, 430)).At(0, -290);
        listBooster = BoosterStart.AddRow(panel.Add(new Widget()).At(0, -30));
        // One unlocked slot is enough for the first text.
        string advice = listBooster.Exists(slot => slot.IsUnlocked)
            ? "Try again with a booster"
            : "Boosters unlock soon";
        panel.Add(Theme.InkText(advice)).At(0, 145);

        textLevel = content.Add(Theme.Text($"Level {DBController.Instance.LEVEL}", FontSize.Title)).At(0, 700);
        textFail = content.Add(Theme.Slab(Hue.Red, 700, 200, radius: 60)).At(0, 535);
        textFail.Add(Theme.Text("Failed", FontSize.Huge, 640)).At(0, SlabButton.FaceLift);
        btnRetry = content.Add(Theme.Button("retry", "Retry", Hue.Green, 560, 180, "retry")).At(0, -680);
        btnESC = content.Add(Theme.IconButton("home", "house")).AtCorner(Corner.TopRight, -100, -110);
        uiCoinTop = content.Add(new UiCoinTop());

        btnRetry.Clicked += OnClickButtonRetry;
        btnESC.Clicked += OnClickButtonESC;
    }

    public override Tween AnimationShowPopup()
    {
        // Set outright instead of faded in, so the backdrop is dark before the first part arrives.
        imgFade.Alpha = maxFadeAlpha;
        uiCoinTop.TweenShowCoin();
        // The long pause holds the home button back: 0.35 + 0.05 + 0.35 + 0.05 + 0.3 + 1.5 means
        // it starts to enter at 2.6 s, while Retry is in place at 1.1 s.
        return Sequence()
            .Append(textLevel.EnterFrom(Edge.Top, timeShowPopup))
            .AppendInterval(0.05f)
            .Append(textFail.EnterFrom(Edge.Top, timeShowPopup))
            .AppendInterval(0.05f)
            .Append(btnRetry.EnterFrom(Edge.Bottom, 0.3f))
            .AppendInterval(1.5f)
            .Append(btnESC.EnterFrom(Edge.Right, 0.4f))
            .AppendCallback(() => btnRetry.Throb());
    }

    public override Tween AnimationClosePopup()
    {
        // Retry can be pressed before the home button has come in. The entrance is stopped first,
        // or it would go on moving parts that are now leaving.
        KillTweens();
        return Sequence()
            .Append(btnRetry.LeaveTo(Edge.Bottom, 0.3f))
            .Join(textFail.LeaveTo(Edge.Top, 0.3f))
            .Join(textLevel.LeaveTo(Edge.Top, 0.3f))
            .Join(uiCoinTop.TweenHideCoin());
    }
}
