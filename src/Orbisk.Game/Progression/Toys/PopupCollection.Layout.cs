/*
 * Builds the widgets of the popup in which won pieces become a toy, and connects its two ways
 * onward. The constructor lays out a first phase with the piece icon and its count, and beside it
 * the content with the toy view, progress bar, piece counter, new-toy banner and buttons. What
 * belongs to a later moment starts hidden, and LegoController reports to this popup as the pieces
 * land and when the set is done.
 */
using Orbisk.Gameplay.Lego;
using Orbisk.GamePlay.UISwipeRotation;

namespace Orbisk.Gameplay.UI;

public sealed partial class PopupCollection
{
    private readonly Widget phaseOneTransform;
    private readonly Image animatorLogo;

    /// <summary>Holds the count of pieces found.</summary>
    private readonly Widget canvasGroupLogoCollectCount;
    private readonly Label textCollect;

    /// <summary>The toy's picture, and the drag that turns it.</summary>
    private readonly ToyView rawImgLego;
    private readonly UISwipeRotationHandler swipeRotationHandler;

    /// <summary>Where the win popup's coin starts: the middle of the popup.</summary>
    private readonly Widget StarCoinMove;
    private readonly Widget canvasImageLegoAndText;
    private readonly Label textNumLego;
    private readonly Image fx1;
    private readonly Image canvasGroupFx;
    private readonly Particles particleFx;
    private readonly Image imagNewToy;
    private readonly Label txtToyName;
    private readonly ProgressBar progress;
    private readonly Label txtBuilding;
    private readonly Button btnTapToContinue;
    private readonly Label txtTapToContinue;
    private readonly Button btnContinue;

    /// <summary>
    /// LegoController.Instance must exist by now, because the toy view is built on it.
    /// </summary>
    public PopupCollection()
        : base(maxFadeAlpha: 0.96f)
    {
        fx1 = content.Add(Theme.Glow(1300, Hue.Blue)).At(0, 0);
        canvasGroupFx = content.Add(Theme.Rays(1500)).Hidden();
        canvasGroupFx.Spin(16);
        // A tap anywhere goes on, but a drag on the toy turns it.
        btnTapToContinue = content.Add(Theme.TapArea("continue")).Hidden();
        txtTapToContinue = btnTapToContinue.Add(Theme.Text("Tap to continue", FontSize.Large)).At(0, -720);
        rawImgLego = content.Add(new ToyView(LegoController.Instance, 1040)).At(0, 60);
        swipeRotationHandler = rawImgLego.Swipe;
        // The toy view takes the touches that fall on it, so its taps are passed on by hand. The
        // check keeps a tap on the toy from going on while the button is hidden or takes no taps.
        swipeRotationHandler.Tapped += () =>
        {
            if (btnTapToContinue is { Active: true, TakesTaps: true })
                OnClickBtnTapToContinue();
        };
        particleFx = content.Add(Theme.Confetti()).At(0, 200);
        // The toy's name below is a child of the bar, so it shows and hides with it.
        progress = content.Add(new ProgressBar(640, 76, Hue.Green)).At(0, -530).Hidden();
        // Which toy the pieces build, from the first piece on.
        txtBuilding = progress.Add(Theme.Text("", FontSize.Body, 640).Colored(Hue.Gold.Top)).At(0, 92);

        canvasImageLegoAndText = content.Add(Theme.Slab(Hue.Cream, 380, 190, Shapes.Round)).At(0, 700);
        canvasImageLegoAndText.Add(Theme.Icon("toy-piece", 130)).At(-80, 10);
        textNumLego = canvasImageLegoAndText.Add(Theme.InkText("", FontSize.Title, 150)).At(76, 10);
        // Overlaps the piece counter, at height 760 against 700, so the two should not be shown
        // together.
        imagNewToy = content.Add(Theme.Slab(Hue.Violet, 700, 170)).At(0, 760).Hidden();
        imagNewToy.Add(Theme.Text("New toy!", FontSize.Title)).At(0, SlabButton.FaceLift);
        txtToyName = imagNewToy.Add(Theme.Text("", FontSize.Title, 900).Colored(Hue.Gold.Top)).At(0, -150);
        btnContinue = content.Add(Theme.Button("continue", "Continue", width: 520)).At(0, -720).Hidden();

        // Added to the popup itself and not to content, so this phase can be shown or hidden apart
        // from the toy and the buttons.
        phaseOneTransform = Add(new Widget());
        animatorLogo = phaseOneTransform.Add(Theme.Glow(900)).At(0, 80);
        animatorLogo.Add(Theme.Icon("toy-piece", 400));
        canvasGroupLogoCollectCount = phaseOneTransform.Add(new Widget()).At(0, -240);
        textCollect = canvasGroupLogoCollectCount.Add(Theme.Text("", FontSize.Huge));
        StarCoinMove = content.Add(new Widget());

        btnTapToContinue.Clicked += OnClickBtnTapToContinue;
        btnContinue.Clicked += () => OnClickBtnContinue();
    }
}
