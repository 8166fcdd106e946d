/*
 * Builds the energy wheel's screen, the prizes on it and the panel that shows a win. The
 * SpinController constructor places the widgets and joins the Spin and exit buttons to their
 * actions. ItemSpin draws a prize on the wheel. ScreenGetRW shows the prize that was won, and its
 * Claim button hides it and hands control back to SpinController through AddAccumalateCountSpin.
 */
using Orbisk.Energy;

namespace Orbisk.Spin;

public sealed partial class SpinController
{
    private readonly DataRewardSpin dataRewardSpin;
    private readonly EnergyController energyController;
    private readonly Widget wheelTransform;
    private readonly List<ItemSpin> lstItemSpin = [];
    private readonly Label txtAmountEnergySpin;
    private readonly Button btnSpin;
    private readonly Button btnExit;
    private readonly ScreenGetRW screenGetRW;
    private readonly Image imgFillAccumulate;
    private readonly Label txtAccumulate;

    public SpinController()
    {
        this.FillLayer(Layers.Screen);
        // Added as a child node so that its Start runs and sets up the reward handlers.
        dataRewardSpin = Add(new DataRewardSpin());
        Add(Theme.Backdrop("backdrop-carnival"));
        energyController = Add(new EnergyController()).At(-270, 846);
        btnExit = Add(Theme.CloseButton()).At(442, 846);
        Add(Theme.Slab(Hue.Blue, 680, 140))
            .At(0, 660)
            .Add(Theme.Text("Energy Wheel", FontSize.Title, 620))
            .At(0, SlabButton.FaceLift);
        var bar = Add(new ProgressBar(600, 68)).At(0, 520);
        bar.Add(Theme.Icon("spin", 110)).AtEdge(Edge.Left);
        (imgFillAccumulate, txtAccumulate) = (bar.Fill, bar.Label);

        wheelTransform = Add(Theme.Icon("spin-wheel", 900)).At(0, -80);
        // Each prize sits 295 from the centre of its own holder, and the holder is turned, which
        // carries the prize round to its segment. Holder 0 is not turned and holder 2 is turned by
        // twice SegmentDegrees. They are children of the wheel, so they turn with it, and the list
        // index equals the segment's number.
        for (int i = 0; i < NUM_SEGMENT; i++)
            lstItemSpin.Add(
                wheelTransform.Add(new Widget()).Rotated(i * SegmentDegrees).Add(new ItemSpin(130)).At(0, 295)
            );
        Add(Theme.Icon("spin-pointer", 150)).At(0, 356);

        btnSpin = Add(Theme.Button("spin", "Spin", Hue.Green, 480, 170)).At(0, -720);
        var cost = btnSpin.Add(Theme.Icon("power-speed", 120)).At(220, 60);
        txtAmountEnergySpin = cost.Add(Theme.Text("", FontSize.Large, 80)).At(46, -30);
        screenGetRW = Add(new ScreenGetRW());
        btnSpin.Clicked += OnSpinClick;
        // The scene controller is looked up at the click, not while the screen is being built.
        btnExit.Clicked += () => Inject<SceneController>().ChangeScene(SceneType.Loading);
    }
}

/// <summary>A prize and its amount.</summary>
public sealed class ItemSpin : Widget
{
    private readonly Image imgIcon;
    private readonly Label txtValue;

    public ItemSpin(float size)
    {
        imgIcon = Add(Theme.Icon(sprite: null, size));
        // Text size, width and offset follow the icon: a size of 130 gives text of about 43, a
        // width of 169 and a place 85.8 below the centre.
        txtValue = Add(Theme.Text("", size / 3, size * 1.3f)).At(0, -size * 0.66f);
    }

    public void Init(int value, Sprite sprIcon) => (imgIcon.Sprite, txtValue.Text) = (sprIcon, $"+{value}");
}

/// <summary>Shows what a spin has won, until it is claimed.</summary>
public sealed class ScreenGetRW : Widget
{
    /// <summary>
    /// Sets the won prize's icon and, by the same ratios as in ItemSpin, its amount: a width of
    /// 494, placed 250.8 below the centre.
    /// </summary>
    private const float PrizeSize = 380;

    private readonly Image imgIcon;
    private readonly Label txtValue;
    private readonly Widget gobjRW;
    private readonly Image gobjCover;
    private readonly Button btnClaim;

    public ScreenGetRW()
    {
        this.Stretch().Hidden();
        gobjCover = Add(Theme.Cover());
        gobjRW = Add(new Widget()).At(0, 120);
        gobjRW.Add(Theme.Rays(1000)).Spin(12);
        imgIcon = gobjRW.Add(Theme.Icon(sprite: null, PrizeSize));
        txtValue = gobjRW.Add(Theme.Text("", PrizeSize / 3, PrizeSize * 1.3f)).At(0, -PrizeSize * 0.66f);
        btnClaim = Add(Theme.Button("claim", "Claim", Hue.Green, 480, 170)).At(0, -520);
        btnClaim.Clicked += OnCloseClick;
    }

    /// <summary>
    /// Resets the parts that OnHideScreen switched off, so the panel can be shown again for the
    /// next win.
    /// </summary>
    public void OnShowScreen(int value, Sprite sprIcon)
    {
        Active = true;
        (gobjCover.Active, gobjRW.Active, btnClaim.Active) = (true, true, false);
        (gobjRW.Scale, imgIcon.Sprite, txtValue.Text) = (Vector2.Zero, sprIcon, $"+{value}");
        // Claim appears when the prize has finished growing from zero, so a win can't be claimed
        // during that half second.
        gobjRW.ScaleTo(1, 0.5f, Ease.OutCubic).OnComplete(() => btnClaim.Active = true);
    }

    public void OnHideScreen()
    {
        (gobjRW.Active, gobjCover.Active, btnClaim.Active) = (false, false, false);
        Active = false;
    }

    public void OnCloseClick()
    {
        // The panel is hidden before the spin is counted, so whatever the count sets off starts
        // with it closed.
        OnHideScreen();
        SpinController.Instance.AddAccumalateCountSpin();
    }
}
