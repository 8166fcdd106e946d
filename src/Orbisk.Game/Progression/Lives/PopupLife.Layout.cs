/*
 * Builds the lives popup's widgets and wires its three buttons. The panel carries three phase
 * groups, for missing, full and infinite lives, which CheckShowPhase switches between. The texts
 * left empty here are filled in by ShowPopup and by the refresh on each LifeChanged event.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupLife
{
    /// <summary>
    /// UpdateLifeTimeUI counts the filled hearts by comparing with this sprite, so every filled
    /// heart must use it.
    /// </summary>
    private static readonly Sprite spriteHeartFilled = Sprite.Named("heart");
    private static readonly Sprite spriteHeartEmpty = Sprite.Named("heart-empty");

    private readonly SlabButton btnRefill;
    private readonly Button btnRefillWithAdd;
    private readonly Button btnClose;
    private readonly Label txtLifeTimeRefill;
    private readonly Label txtLifeRefillInfinite;
    private readonly Row hearts;
    /// <summary>
    /// Place i stands for life i + 1, so the current life count is also the index of the next heart
    /// to fill.
    /// </summary>
    private readonly List<Image> listImageHeart = [];
    private readonly Image imageBear;
    private readonly Image fx1;
    private readonly Image fx2;
    private readonly Widget phaseFillHeart;
    private readonly Widget phaseFullHeart;
    private readonly Widget phaseInfiniteHeart;

    /// <summary>Holds the hearts that fly in, over the panel.</summary>
    private readonly Widget flyHeartRootCanvas;

    public PopupLife()
    {
        var panel = content.Add(Theme.Panel(900, 1280, "Lives", Hue.Red)).At(0, -70);
        btnClose = panel.AddCloseButton();
        fx1 = panel.Add(Theme.Rays(560)).At(0, 320);
        fx2 = panel.Add(Theme.Rays(440, Hue.Red)).At(0, 320).Faded(0.5f);
        // The mascot rocks at the middle of its own place, to which it returns as the popup closes.
        imageBear = panel.Add(new Widget()).At(0, 320).Add(Theme.Icon("bear", 420)).Rotated(-2.5f);
        hearts = panel.Add(Theme.Well(800, 170)).At(0, 10).Add(new Row(Theme.Gap));
        for (int i = 0; i < HeartConfig.MAX_LIFE; i++)
            listImageHeart.Add(hearts.Add(Theme.Icon(spriteHeartEmpty, 124)));
        txtLifeTimeRefill = panel.Add(Theme.InkText("", FontSize.Large, 780)).At(0, -140);

        phaseFillHeart = panel.Add(new Widget());
        // The price is written as the popup shows.
        btnRefill = phaseFillHeart.Add(Theme.Button("refill", "", Hue.Green, 620, icon: "coin")).At(0, -300);
        btnRefillWithAdd = phaseFillHeart.Add(Theme.AdButton("advert", "+1 Life", 620)).At(0, -480);

        phaseFullHeart = panel.Add(new Widget());
        phaseFullHeart
            .Add(Theme.Paragraph("Your lives are full.\nGo and swallow something!", 760, 240, FontSize.Large))
            .At(0, -380);

        // Sits at the height of the heart row, which CheckShowPhase hides while this phase shows.
        phaseInfiniteHeart = panel.Add(new Widget());
        phaseInfiniteHeart.Add(Theme.Icon("heart-infinite", 130)).At(-300, 10);
        txtLifeRefillInfinite = phaseInfiniteHeart.Add(Theme.InkText("", FontSize.Title, 560)).At(80, 10);
        phaseInfiniteHeart
            .Add(
                Theme.Paragraph(
                    "Infinite lives!\nPlay as often as you like until the time is up.",
                    760,
                    340,
                    FontSize.Large
                )
            )
            .At(0, -320);

        // A child of the content rather than of the panel; flying hearts are placed in its
        // coordinates and destroyed on landing.
        flyHeartRootCanvas = content.Add(new Widget());

        // The lambda drops the returned step, so the click does not wait for the hearts to land.
        btnRefill.Clicked += () => OnClickBtnRefill();
        btnRefillWithAdd.Clicked += OnClickBtnRefillWithAdd;
        btnClose.Clicked += OnClickBtnESC;
    }
}
