namespace Orbisk.MainMenu.Spin;

/// <summary>Rolls the wheel, or leads to the spin packs when there is nothing to roll with.</summary>
public sealed class SpinButtonHandler : Widget
{
    private readonly SlabButton btnSpin;
    private readonly Widget price;
    private readonly float priceY;

    /// <summary>How far the texts have sunk below their places.</summary>
    private float sunk;
    private Tween? sinking;

    public SpinButtonHandler()
    {
        btnSpin = Add(Theme.Button("roll", "Spin", Hue.Green, 480, 190));
        price = btnSpin.Add(new Image(Shapes.Outlined(Palette.Track), 190, 70)).AtEdge(Edge.Bottom, 0, 6);
        priceY = price.Y;
        price.Add(Theme.Icon("spin", 64)).At(-48, 0);
        price.Add(Theme.Text($"{LuckySpinController.SPINS_REQUIRED_FOR_ONE_ROLL}", FontSize.Body, 90)).At(30, 0);
        btnSpin.Clicked += () =>
        {
            OnPointerDown();
            OnPointerUp();
        };
    }

    /// <summary>The button stays down for the whole of a roll.</summary>
    public void SetSpriteButton(bool isButtonPressed)
    {
        bool isFree = DBController.Instance.SPIN_DATA.IsFreeSpin;
        (btnSpin.Text, btnSpin.Hue, price.Active) = isFree ? ("Free", Hue.Gold, false) : ("Spin", Hue.Green, true);
        btnSpin.Interactable = !isButtonPressed;
        // A new text is laid out at its place; it stays as low as the one before.
        Sink(sunk);
    }

    /// <summary>The texts on the button sink while it is held for a roll.</summary>
    public void AnimateSpinButtonText(bool isButtonClicked)
    {
        sinking?.Kill();
        sinking = this.Animate(0.1f, () => sunk, (from, t) => Sink(float.Lerp(from, isButtonClicked ? -20 : 0, t)));
    }

    /// <summary>With nothing to roll with, the packs of spins come instead.</summary>
    public static void OnClickBtnADSSpin() => LuckySpinController.Instance.OnShowLuckySpinPack();

    private void Sink(float by)
    {
        sunk = by;
        btnSpin.Label.Y = SlabButton.FaceLift + by;
        price.Y = priceY + by;
    }

    /// <summary>A tap is a press and a release in one.</summary>
    private static void OnPointerDown() => AudioController.Play(SoundName.Click);

    /// <summary>The button is down, with its face sunk, for the whole of the roll.</summary>
    private async Step OnPointerUp()
    {
        var wheel = LuckySpinController.Instance;
        if (wheel.IsSpinInProgress)
            return;
        if (!LuckySpinController.IsRedDotVisible())
        {
            OnClickBtnADSSpin();
            return;
        }
        AnimateSpinButtonText(true);
        SetSpriteButton(true);
        await wheel.OnClickBtnSpin();
        AnimateSpinButtonText(false);
        SetSpriteButton(false);
    }
}

/// <summary>The spins held. It counts to a new amount when it is told to.</summary>
public sealed class SpinPanel : Widget
{
    private readonly CounterPill pill;
    private int currentTextSpin;

    public SpinPanel()
        : base(280, 110)
    {
        pill = Add(new CounterPill("spins", "spin", Size.X));
        pill.ShowPlus(false);
        pill.Value.Sized(150, pill.Value.Size.Y).At(46, 0);
    }

    public Image Icon => pill.Icon;

    private static int Held => DBController.Instance.SPIN_DATA.SpinAmount;

    protected override void OnEnable()
    {
        Show(Held);
        Gameplay.UI.EventDispatcher.ListenWhileActive(this, Gameplay.UI.EventId.UpdateSpin, UpdateSpin);
    }

    private void UpdateSpin(object? payload)
    {
        Log.Info($"Current Spin Amount: {currentTextSpin}, New Spin Amount: {Held}");
        this.Animate(0.25f, () => currentTextSpin, (from, t) => Show((int)MathF.Round(float.Lerp(from, Held, t))));
    }

    private void Show(int spins) => pill.Value.Text = $"{currentTextSpin = spins}";
}

/// <summary>One segment's reward, written on the wheel.</summary>
public sealed class UiItemSpin(float size) : RewardVisual(size)
{
    public Label txtAmountValue => amountTxt;
    public Image imgReward => icon;

    /// <param name="isTime">The amount is minutes of infinite lives: 15m.</param>
    public UiItemSpin Init(int valueAmount, Sprite? sprItem, bool isTime = false)
    {
        ShowVisual(sprItem, valueAmount, isTime);
        return this;
    }
}
