/*
 * A button for one booster that can be taken into a level, showing it as locked, in stock, out of
 * stock, chosen or free for its tutorial. The choice itself is kept in the shared
 * IngameData.BOOSTER_SELECTED, and stock comes from the player's inventory, so RefreshUI redraws
 * the slot from those. Init sets the lock state whenever the slot is enabled, and the
 * UpdateBoosterUI event refreshes it while it is active. A tap changes the choice, or opens the
 * popup for adding boosters when there is no stock; on the start popup it also moves the tutorial
 * hand on to Play.
 */
namespace Orbisk;

/// <summary>The slot of one pre-level booster, on the start popup and on the lose popup.</summary>
public sealed class BoosterStart : Button
{
    private readonly Image imgFrame;
    private readonly Image imgBooster;
    private readonly Widget gobjLock;
    private readonly Label txtLevelUnlock;
    private readonly Badge count;
    private readonly Image selectedMark;
    private readonly Image imgPlusBooster;
    private readonly Image imgFree;
    private readonly PointingHand handAnimationSprite;

    /// <summary>
    /// Private, so slots are made through AddRow, which places them at x = -264, 0 and 264.
    /// </summary>
    private BoosterStart(BoosterType boosterType)
        : base($"{boosterType}", 210, 220)
    {
        BoosterType = boosterType;
        imgFrame = Add(new Image()).Stretch();
        imgBooster = Add(Theme.Icon(BoosterDataController.Instance.GetBoosterData(boosterType)?.SpriteBoosterIcon, 140))
            .At(0, 10);
        gobjLock = Add(new Widget());
        gobjLock.Add(Theme.Icon("lock", 96)).At(0, 36);
        txtLevelUnlock = gobjLock.Add(Theme.Text("", FontSize.Body, 180)).At(0, -42);
        count = Add(new Badge("", Hue.Red, 76)).At(82, -76);
        // Shares its place with the count badge; RefreshUI shows at most one of the two.
        imgPlusBooster = Add(new Badge("+", Hue.Green, 76)).At(82, -76);
        selectedMark = Add(Theme.Icon("check", 100)).At(82, -70);
        imgFree = Add(new Image(Shapes.Outlined(Hue.Red.Bottom), 160, 64)).At(0, 112).Hidden();
        imgFree.Add(Theme.Text("Free", FontSize.Body, 140));
        handAnimationSprite = Add(new PointingHand()).At(30, -40).Hidden();
        Clicked += OnSelectClick;
    }

    public BoosterType BoosterType { get; }
    public bool IsUnlocked => DBController.Instance.LEVEL >= LevelUnlock;
    public bool IsSelected => IngameData.BOOSTER_SELECTED.Contains(BoosterType);

    private static SettingData.BoosterInventory Inventory => DBController.Instance.BOOSTER_INVENTORY;
    private int Amount => Inventory.GetBoosterCount(BoosterType);
    /// <summary>
    /// Null when there is no PopupMainController; the tutorial steps that need the start popup are
    /// then skipped.
    /// </summary>
    private static PopupStartLevel? StartPopup =>
        PopupMainController.Existing?.GetPopup<PopupStartLevel>(PopupType.StartLevel);
    private int LevelUnlock => BoosterDataController.Instance.GetLevelUnlockBooster(BoosterType);

    /// <summary>Lays the three slots out side by side.</summary>
    public static List<BoosterStart> AddRow(Widget parent) =>
        [.. BoosterData.Types.Take(3).Select((type, i) => parent.Add(new BoosterStart(type)).At((i - 1) * 264, 0))];

    /// <summary>True on the booster's unlock level, until its tutorial has been done.</summary>
    public bool IsBoosterTutorial() =>
        DBController.Instance.LEVEL == LevelUnlock && !Inventory.IsBoosterTutorialActive(BoosterType);

    /// <param name="levelUnlock">The level from which the booster can be chosen.</param>
    public void Init(int levelUnlock)
    {
        // The unlock level itself counts as unlocked: with levelUnlock 10, level 9 shows the lock
        // and level 10 the booster. The flags are set before RefreshUI, which reads them to pick
        // the frame and badges.
        bool isUnlocked = DBController.Instance.LEVEL >= levelUnlock;
        (Enabled, imgBooster.Active, gobjLock.Active) = (isUnlocked, isUnlocked, !isUnlocked);
        txtLevelUnlock.Text = $"LV.{levelUnlock}";
        RefreshUI();
    }

    public void DisplayTutorialGuide()
    {
        // Set before RefreshUI, because the free mark suppresses the count and plus badges.
        imgFree.Active = handAnimationSprite.Active = true;
        RefreshUI();
        UITutorialController.Instance.ShowGuideButton(this, BoosterType);
    }

    public void HideTutorial()
    {
        Log.Info("HideTutorial");
        imgFree.Active = handAnimationSprite.Active = false;
        RefreshUI();
    }

    protected override void OnEnable()
    {
        Init(LevelUnlock);
        EventDispatcher.ListenWhileActive(this, EventId.UpdateBoosterUI, ChangeBoosterAmount);
    }

    private void ChangeBoosterAmount(object? data) => RefreshUI();

    private void RefreshUI()
    {
        // An unlocked, unchosen slot with 3 in stock shows "3", and with 0 the plus; once chosen
        // it shows only the check mark.
        bool showsStock = imgBooster.Active && !IsSelected && !imgFree.Active;
        imgFrame.Sprite = Shapes.Slab(
            gobjLock.Active ? Hue.Grey
                : IsSelected ? Hue.Gold
                : Hue.Blue,
            radius: 52
        );
        count.Label.Text = $"{Amount}";
        (count.Active, imgPlusBooster.Active, selectedMark.Active) = (
            showsStock && Amount > 0,
            showsStock && Amount <= 0,
            IsSelected
        );
    }

    private void OnSelectClick()
    {
        AudioController.Play(SoundName.Click);
        // Two cases pass with no stock: a booster already chosen, so that it can be put back, and
        // the tutorial's booster, which is offered free. Choosing does not change the stock;
        // SpendSelectedBoosters takes it when Play is pressed.
        if (Amount <= 0 && !IsSelected && !IsBoosterTutorial())
        {
            PopupAddBooster.Open(BoosterType);
            return;
        }
        // The tutorial's booster cannot be put back: the guide is waiting for it.
        if (!IsSelected)
            IngameData.BOOSTER_SELECTED.Add(BoosterType);
        else if (!imgFree.Active)
            IngameData.BOOSTER_SELECTED.Remove(BoosterType);
        RefreshUI();
        SetIndexTutorialMainMenu();
        StartPopup?.ShouldShowHandTutorial();
    }

    /// <summary>Once this slot's tutorial booster is chosen, the start popup's hand moves on to Play.</summary>
    private void SetIndexTutorialMainMenu()
    {
        if (StartPopup is not { } popup)
            return;
        // When two slots have a tutorial, TutorialSlot is the later one, so choosing the other
        // leaves the hands where they are.
        if (popup.TutorialSlot != this)
            return;
        popup.PlayHandAnimation();
        HideTutorial();
    }
}
