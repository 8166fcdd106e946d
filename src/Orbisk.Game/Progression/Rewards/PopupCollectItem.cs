namespace Orbisk.Gameplay.UI;

/// <summary>The overlay that plays a grant, and the owner of the header strip to which the icons fly.</summary>
public sealed partial class PopupCollectItem : Widget
{
    private const float HeaderHiddenY = 400;
    private const int MostIcons = 10;

    /// <summary>Displays that are playing; overlapping grants share the cover.</summary>
    private int displays;

    /// <summary>Counts the calls for the header, so that a grant can tell whether it is still wanted by others.</summary>
    private int headerCalls;

    public bool IsPlaying => displays > 0;

    public static bool IsHeart(RewardData reward) =>
        reward.userRewardType is UserRewardType.Heart or UserRewardType.HeartInfinite;

    /// <summary>+3, and for infinite lives +45m, +2h or +2h 30m.</summary>
    public static string AmountText(RewardData reward) =>
        (reward.userRewardType, Math.DivRem(reward.rewardValue, 60)) switch
        {
            (not UserRewardType.HeartInfinite, _) => $"+{reward.rewardValue}",
            (_, (0, var minutes)) => $"+{minutes}m",
            (_, (var hours, 0)) => $"+{hours}h",
            (_, var (hours, minutes)) => $"+{hours}h {minutes}m",
        };

    public async Step ShowHeaderTop(float animationDuration)
    {
        headerCalls++;
        objHeaderTop.KillTweens();
        EventDispatcher.Push(EventId.LifeChanged);
        await objHeaderTop.MoveYTo(0, animationDuration, Ease.OutBack);
    }

    public async Step HideHeaderTop(float animationDuration)
    {
        objHeaderTop.KillTweens();
        await objHeaderTop.MoveYTo(HeaderHiddenY, animationDuration, Ease.InBack);
    }

    public async Step ShowReward(
        List<RewardData> data,
        Vector2? posStartCanvas = null,
        float headerTransitionTime = 0.2f,
        bool isShowHeader = true,
        bool isHideHeader = true,
        int delayHideHeader = 200,
        bool isEnablePlusBtnCoin = true,
        bool isEnablePlusBtnLife = true
    )
    {
        var scene = Runtime.Current.Scene;
        header.EnablePlusButtons(false, false);
        RaiseCover();
        if (isShowHeader)
            await ShowHeaderTop(headerTransitionTime);
        int calls = headerCalls;
        lstRewardData = data as List<RewardData>;
        await ShowEachReward(posStartCanvas ?? Vector2.Zero);
        if (isHideHeader)
            await Delay(delayHideHeader);
        // A grant can outlast its popup or its scene, and then the header belongs to whoever asked for it since.
        if (isHideHeader && scene.IsAlive && calls == headerCalls)
            await HideHeaderTop(headerTransitionTime);
        if (!IsPlaying)
            DestroyAndClearRewardTargets();
        header.EnablePlusButtons(isEnablePlusBtnCoin || !scene.IsAlive, isEnablePlusBtnLife || !scene.IsAlive);
    }

    public async Step ShowHeartAnim(RewardData rewardData)
    {
        if (SettingOf(rewardData.userRewardType) is not { } setting)
            return;
        RaiseCover();
        txtHeart.Text = AmountText(rewardData);
        imgFade.FadeTo(setting.fadeAmount, 0.2f);
        (imgHeart.Sprite, imgHeart.Active) = (rewardData.Icon, true);
        DelayedRewardSound(setting, 0.2f, 0);
        await imgHeart.Scaled(0).ScaleTo(1, 0.4f, Ease.OutBack);
        await Delay(1000);
        imgFade.FadeTo(0.2f, 0.2f);
        await imgHeart.ScaleTo(0, 0.3f, Ease.InBack);
        imgHeart.Active = false;
        LowerCover();
    }

    /// <summary>Makes a list of rewards the one being shown; anything else clears it.</summary>
    public void SetUpRewardData(object data) => lstRewardData = data as List<RewardData>;

    protected override void OnEnable() => Runtime.Current.SceneLoaded += ResetHeader;

    protected override void OnDisable() => Runtime.Current.SceneLoaded -= ResetHeader;

    /// <summary>Every scene begins with the header out of sight and up to date.</summary>
    private void ResetHeader()
    {
        objHeaderTop.KillTweens();
        objHeaderTop.Y = HeaderHiddenY;
        header.Init();
    }

    private void RaiseCover()
    {
        if (displays++ > 0)
            return;
        imgFade.KillTweens();
        (imgFade.Alpha, imgFade.Active, blocker.Active) = (0, true, true);
    }

    private void LowerCover() => imgFade.Active = blocker.Active = --displays > 0;

    /// <summary>Walks the list being shown, as it stands when the walk begins.</summary>
    private async Step ShowEachReward(Vector2 start)
    {
        var shown = new List<Step>();
        foreach (var reward in (lstRewardData ?? []).Where(reward => !IsHeart(reward)))
        {
            int iconCount = Math.Clamp(reward.rewardValue, 0, Math.Min(MostIcons, lstImageSingle.Count));
            shown.Add(ShowOneReward(reward, iconCount, start));
            await Delay(iconCount * 90 + 1000);
        }
        await Step.WhenAll(shown);
        LowerCover();
    }

    private async Step ShowOneReward(RewardData reward, int iconCount, Vector2 start)
    {
        var clone = CloneRewardTargetsTemp(reward);
        if (SettingOf(reward.userRewardType) is not { } setting)
            return;
        imgFade.FadeTo(TempTargetOf(reward.userRewardType)?.fadeAmount ?? setting.fadeAmount, 0.25f);
        await (
            setting.isSingleFlyIcon || reward.rewardValue == 1
                ? ShowOneIconFly(reward, setting, start)
                : ShowMultiIconFly(reward, setting, iconCount, start)
        );
        if (clone is not null && rewardTypeTargetDict.Remove(reward.userRewardType))
            clone.ScaleTo(0, 0.25f, Ease.InBack).OnComplete(clone.Destroy);
    }

    private RewardDisplayInfo? SettingOf(UserRewardType type) =>
        rewardDisplayDataList.Find(setting => setting.rewardType == type);

    private void DelayedRewardSound(RewardDisplayInfo setting, float duration, int delayOffset) =>
        After(duration - delayOffset / 1000f, () => AudioController.Play(setting.SoundName));
}

/// <param name="rewardTarget">Where the icons fly, and what pulses as each arrives.</param>
/// <param name="targetScaleItem">An icon's scale on arrival.</param>
/// <param name="isSingleFlyIcon">The amount label itself flies, whatever the amount.</param>
/// <param name="fadeAmount">The cover's alpha while the reward plays.</param>
public sealed record RewardDisplayInfo(
    UserRewardType rewardType,
    SoundName SoundName,
    Widget rewardTarget,
    float targetScaleItem,
    bool isSingleFlyIcon,
    float fadeAmount
);
