namespace Orbisk.Gameplay.UI;

/// <summary>A button of the booster bar: it uses one of the booster, or offers more when none is left.</summary>
public sealed partial class UiBoosterGamePlay : Button
{
    private Action? onBoosterButtonClick;
    private Action? onBuyBoosterPopupOpen;
    private int boosterAmount;

    /// <summary>The fill when the booster's time is up, and when it begins.</summary>
    private readonly float fillValueMin = 0;
    private readonly float fillValueMax = 1;

    /// <summary>Seconds of play for which a use keeps the button busy.</summary>
    private float boosterDuration;

    public BoosterType BoosterType { get; }
    public BoosterData BoosterData { get; private set; } = new();
    public bool BoosterIsLock { get; private set; }

    public bool IsTutorialDue =>
        BoosterData.boosterLevelUnlock == DBController.Instance.LEVEL
        && !Inventory.IsBoosterTutorialActive(BoosterType);

    private static SettingData.BoosterInventory Inventory => DBController.Instance.BOOSTER_INVENTORY;
    private static bool IsPlaying => GameplayController.Existing?.GameState == GameState.Play;

    /// <param name="offsetDuration">Seconds that the booster's intro adds to its duration.</param>
    public void Init(BoosterData boosterData, float offsetDuration)
    {
        (BoosterData, boosterDuration) = (boosterData, boosterData.boosterDuration + offsetDuration);
        BoosterIsLock = DBController.Instance.LEVEL < boosterData.boosterLevelUnlock;
        imgBackground.Sprite = Shapes.Slab(BoosterIsLock ? Hue.Grey : Hue.Blue, Radius);
        (imgIconBooster.Sprite, txtLevelUnLock.Text) = (
            boosterData.SpriteBoosterIcon,
            $"LV.{boosterData.boosterLevelUnlock}"
        );
        imgIconLock.Active = BoosterIsLock;
        // A drag that starts on a locked button steers.
        Enabled = BlocksInput = !BoosterIsLock;
        imgIconBooster.Active = amountBadge.Active = imgPlusBooster.Active = !BoosterIsLock;
        RefreshPlusBoosterDisplay();
        PlayEffect();
        imgFillCountDown.Active = false;
    }

    public void AddListenerBooster(Action onClickBooster, Action onBuyBoosterOpen) =>
        (onBoosterButtonClick, onBuyBoosterPopupOpen) = (onClickBooster, onBuyBoosterOpen);

    /// <summary>A fault here is logged, and the display stays as far as it got.</summary>
    public void RefreshPlusBoosterDisplay()
    {
        try
        {
            if (BoosterIsLock)
                return;
            amountBadge.Label.Text = $"{boosterAmount = Inventory.GetBoosterCount(BoosterType)}";
            (amountBadge.Active, imgPlusBooster.Active) = (boosterAmount > 0, boosterAmount <= 0);
            HideBoosterTutorial();
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }

    public void TurnOnTutorialBooster()
    {
        GetBoosterBoderTransform()?.Active = true;
        imgFree.Active = handAnimationSprite.Active = true;
        amountBadge.Active = imgPlusBooster.Active = false;
    }

    /// <summary>The lesson's border, which only the in-level boosters have.</summary>
    public Image? GetBoosterBoderTransform() =>
        BoosterType
            is BoosterType.BoosterInGameSizeUp
                or BoosterType.BoosterInGameCompass
                or BoosterType.BoosterInGameMagnet
                or BoosterType.BoosterInGameFreezeTime
            ? imgBoder
            : null;

    public void HideBoosterTutorial() => imgBoder.Active = imgFree.Active = handAnimationSprite.Active = false;

    public void ChangeBoosterAmount(object? data) => RefreshPlusBoosterDisplay();

    public void AddBoosterInventory() => PopupAddBooster.Open(BoosterType);

    public void OnClickButtonBooster()
    {
        // Outside play a booster would be spent for nothing, and a busy button could never end its own tutorial.
        if (BoosterIsLock || !(IsPlaying || imgFree.Active))
            return;
        KillTweens();
        Sequence().Append(this.Scaled(1).ScaleTo(1.2f, 0.1f)).Append(this.ScaleTo(1, 0.1f));
        if (boosterAmount <= 0)
        {
            AudioController.Play(SoundName.Click);
            AddBoosterInventory();
            onBuyBoosterPopupOpen?.Invoke();
            return;
        }
        Enabled = false;
        onBoosterButtonClick?.Invoke();
        AnimateFillCountDown(() => Enabled = true);
        Inventory.UseBooster(BoosterType, ItemType.gameplay, "booster");
        TrackingController.Instance.TrackingBoosters(BoosterType);
        RefreshPlusBoosterDisplay();
    }

    /// <summary>Runs down only while the level is being played. A booster without a duration keeps the button busy.</summary>
    public async Step AnimateFillCountDown(Action actionComplete)
    {
        if (boosterDuration <= 0)
            return;
        float elapsed = 0;
        (imgFillCountDown.Active, imgFillCountDown.FillAmount) = (true, fillValueMax);
        await NextFrame();
        await WaitUntil(() =>
        {
            if (IsPlaying && !Time.IsHalted)
                imgFillCountDown.FillAmount =
                    fillValueMax
                    + (fillValueMin - fillValueMax)
                        * Math.Clamp((elapsed += Time.UnscaledDelta) / boosterDuration, 0, 1);
            return elapsed >= boosterDuration;
        });
        (imgFillCountDown.FillAmount, imgFillCountDown.Active) = (fillValueMin, false);
        actionComplete();
    }

    /// <summary>Makes the icon glint now and then.</summary>
    public void PlayEffect()
    {
        StopEffect();
        var glint = uiEffect.ScaleTo(1, 0.3f, Ease.InOutSine).Yoyo(2);
        uiEffect.Sequence().AppendInterval(Rng.Range(2.5f, 4)).Append(glint).Loop();
    }

    public void StopEffect() => uiEffect.Scaled(0).KillTweens();

    protected override void OnEnable() =>
        Orbisk.EventDispatcher.ListenWhileActive(this, Orbisk.EventId.UpdateBoosterUI, ChangeBoosterAmount);
}
