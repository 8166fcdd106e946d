/*
 * Builds the two-step leave dialog and moves it in and out. The warning and the losses are two
 * panels of one size in one place, between a title and a pair of buttons, so that one can flip
 * into the other. The constructor wires the clicks, except for the confirm button's, which the
 * subclass that made the button adds. ShowPopup then chooses the panel and fills both rows.
 */
namespace Orbisk.Gameplay.UI;

public abstract partial class PopupLeaveLevel
{
    private readonly Button btnESC;
    protected readonly Button btnConfirm;
    private readonly Button btnStay;
    private readonly Button btnTapToContinue;
    private readonly Button btnInfoStreak;
    private readonly Widget phaseHaveStreak;
    private readonly Widget phaseNoStreak;
    private readonly Widget hoderStreack;
    private readonly Widget hoderStreakInfo;
    private readonly Widget imgQuitLevel;
    private readonly Widget layoutButton;
    private readonly Image imgHeart;
    private readonly StakesRow stakes;
    private readonly LossesRow losses;

    /// <summary>
    /// An alpha of 1 makes the cover fade in fully, where the base's default stops at 0.85.
    /// </summary>
    protected PopupLeaveLevel(string title, Button confirm)
        : base(maxFadeAlpha: 1)
    {
        // Added first, so that the panels and buttons added after it lie over the tap area.
        btnTapToContinue = content.Add(Theme.TapArea("outside"));
        btnTapToContinue.Add(Theme.Text("Tap to continue")).At(0, -720);

        phaseHaveStreak = content.Add(Theme.Panel(920, 780)).At(0, 80);
        hoderStreack = phaseHaveStreak.Add(new Widget());
        hoderStreack.Add(Theme.InkText("This is at stake:", FontSize.Large)).At(0, 240);
        stakes = hoderStreack.Add(new StakesRow(height: 380)).At(0, -20);
        hoderStreack.Add(Theme.InkText("Leave now, and it is gone.", width: 600)).At(0, -280);
        // The back of the streak card; the info button flips between it and hoderStreack.
        hoderStreakInfo = phaseHaveStreak.Add(new Widget()).Hidden();
        hoderStreakInfo.Add(Theme.Icon("chest-gold-open", 280)).At(0, 150);
        const string rule = "Win levels in a row, and a chest throws out clocks and growth tokens as each one starts.";
        hoderStreakInfo.Add(Theme.Paragraph(rule, 780, 220)).At(0, -120);
        btnInfoStreak = phaseHaveStreak.Add(Theme.IconButton("streakInfo", "info", size: 100)).At(366, -280);

        phaseNoStreak = content.Add(Theme.Panel(920, 780)).At(0, 80);
        phaseNoStreak.Add(Theme.Rays(420, Hue.Red)).At(0, 150).Faded(0.6f).Spin(12);
        imgHeart = phaseNoStreak.Add(Theme.Icon("heart-broken", 270)).At(0, 150);
        phaseNoStreak.Add(Theme.InkText("You will lose:", FontSize.Large)).At(0, -40);
        losses = phaseNoStreak.Add(Theme.Well(820, 230)).At(0, -215).Add(new LossesRow(iconSize: 140));

        imgQuitLevel = content.Add(Theme.Slab(Hue.Violet, 680, 156, radius: 46)).At(0, 480);
        imgQuitLevel.Add(Theme.Text(title, FontSize.Title, 620)).At(0, SlabButton.FaceLift);
        layoutButton = content.Add(new Widget(920, 160)).At(0, -440);
        btnConfirm = layoutButton.Add(confirm).At(-240, 0);
        btnStay = layoutButton.Add(Theme.Button("stay", "Stay", Hue.Green, 420, 160)).At(240, 0);
        btnESC = content.Add(Theme.CloseButton()).At(426, 436);

        btnInfoStreak.Clicked += () => OnClickBtnInfoStreak();
        btnESC.Clicked += OnClickBtnESC;
        btnStay.Clicked += OnCLickBtnStay;
        // To continue is to go on with the level: this tap ends in the same method as the stay
        // button.
        btnTapToContinue.Clicked += OnClickBtnTapToContinue;
    }

    public override Tween AnimationShowPopup()
    {
        // The base animation is not called, so the cover is faded here and the content is not
        // scaled up. The title takes 0.2 seconds and the buttons the next 0.2; the close button
        // arrives at 1.4.
        imgFade.FadeTo(maxFadeAlpha, 0.2f, Ease.InOutQuad);
        return Sequence()
            .Append(imgQuitLevel.EnterFrom(Edge.Top, 0.2f))
            .Append(layoutButton.EnterFrom(Edge.Bottom, 0.2f))
            .Join(btnTapToContinue.EnterFrom(Edge.Bottom, 0.2f))
            // The close button waits a second from the opening, while the rest comes in.
            .Insert(1, btnESC.EnterFrom(Edge.Right, 0.4f));
    }

    public override Tween AnimationClosePopup()
    {
        // Stops an entrance still under way, as the close button's can be until 1.4 seconds, so
        // that it does not pull against the exit.
        KillTweens();
        // The two buttons came in as one row but leave separately, to opposite sides. The panels
        // and the cover stay until ClosePopup destroys the popup at the end of this sequence.
        return Sequence()
            .Append(imgQuitLevel.LeaveTo(Edge.Top, 0.2f, Ease.InExpo))
            .Join(btnConfirm.LeaveTo(Edge.Left, 0.2f, Ease.InExpo))
            .Join(btnStay.LeaveTo(Edge.Right, 0.2f, Ease.InExpo))
            .Join(btnTapToContinue.LeaveTo(Edge.Bottom, 0.2f, Ease.InExpo))
            .Join(btnESC.LeaveTo(Edge.Right, 0.2f, Ease.InExpo));
    }
}
