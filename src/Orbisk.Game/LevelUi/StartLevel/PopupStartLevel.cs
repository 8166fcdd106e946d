namespace Orbisk;

/// <summary>Names the next level, offers the three pre-level boosters and starts it.</summary>
public sealed partial class PopupStartLevel : PopupBase
{
    /// <summary>The slot whose booster unlocks on this level and has not been tried yet; of two, the later one.</summary>
    public BoosterStart? TutorialSlot => lstBoosterStart.FindLast(slot => slot.IsBoosterTutorial());

    /// <summary>The selection as the level-end analytics want it: {"BoosterTime":1}.</summary>
    public static string GetBoosterSelectedJson() =>
        IngameData.STR_BOOSTER_SELECTED = Json.Write(
            IngameData.BOOSTER_SELECTED.CountBy(type => $"{type}").ToDictionary()
        );

    /// <summary>Takes the selected boosters from the inventory. The level applies them as it starts.</summary>
    public static void SpendSelectedBoosters()
    {
        foreach (var type in IngameData.BOOSTER_SELECTED)
            DBController.Instance.BOOSTER_INVENTORY.UseBooster(type, ItemType.booster, "popup_start");
    }

    public override void SetupBerforeShow()
    {
        int level = DBController.Instance.LEVEL;
        var kind = LevelKinds.Of(level);
        Log.Info($" <color=yellow> Level {level} và {kind} </color>");
        winStreak.InitWinStreak();
        ShowBanner(level, kind);
        foreach (var slot in lstBoosterStart)
        {
            int unlock = BoosterDataController.Instance.GetLevelUnlockBooster(slot.BoosterType);
            Log.Info($"Init Booster {slot.BoosterType} with level unlock {level} == {unlock}");
            slot.Init(unlock);
            if (unlock == level)
                Log.Info($"Set curBoosterTypeTutorial: {slot.BoosterType}");
        }
        foreach (var slot in lstBoosterStart.Where(slot => slot.IsBoosterTutorial()))
            slot.DisplayTutorialGuide();
    }

    public override void Show(float animationDur, Action? onComplete)
    {
        base.Show(animationDur, onComplete);
        CollectItemController.Instance.HideHeaderTop();
    }

    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(this, EventId.UpdateBoosterUI, RefreshBoosterStartList);

    private void RefreshBoosterStartList(object? data) =>
        lstBoosterStart.ForEach(slot =>
            slot.Init(BoosterDataController.Instance.GetLevelUnlockBooster(slot.BoosterType))
        );

    /// <summary>The hand points at Play.</summary>
    public void PlayHandAnimation() => handAnimationSprite.Active = true;

    /// <summary>Once the tutorial's booster is chosen, the guide moves on to Play. False while no lesson waits on Play.</summary>
    public async Step<bool> ShouldShowHandTutorial()
    {
        if (TutorialSlot is not { IsSelected: true } slot)
            return false;
        UITutorialController.Instance.HideGuide();
        BlockInteract(true);
        await Delay(100);
        BlockInteract(false);
        UITutorialController.Instance.ShowGuideButton(btnPlay, slot.BoosterType);
        Log.Info("ShowHandBtNPlay And true");
        return true;
    }

    private void OnPlayClick()
    {
        if (TutorialSlot is { } slot)
        {
            if (!slot.IsSelected)
                return;
            DBController.Instance.BOOSTER_INVENTORY.AddBoosterTutorial(slot.BoosterType);
            handAnimationSprite.Active = false;
            UITutorialController.Instance.HideGuide();
            UITutorialController.Instance.DoneTutorial(slot.BoosterType);
            Log.Info("DoneTutorial Booster Start");
        }
        AudioController.Play(SoundName.Click);
        SpendSelectedBoosters();
        GetBoosterSelectedJson();
        Inject<SceneController>().ChangeScene(SceneType.GamePlay);
    }

    private void OnCloseClick()
    {
        AudioController.Play(SoundName.Click);
        StartHide();
        winStreak.HideInforPopup();
        CollectItemController.Instance.ShowHeaderTop();
    }
}
