using Orbisk.UserProfile;

namespace Orbisk;

/// <summary>The header's avatar, with the profile level and its experience bar. It opens the profile.</summary>
public sealed class AvatarMenu : Widget
{
    private readonly ProgressBar tfmSliderLevelExp;
    private readonly Label txtLevelProfile;
    private int currentLevelUI;
    private long currentExpUI;

    public AvatarMenu()
        : base(150, 150)
    {
        BtnProfileUser = Add(new Button("profile", 150, 150));
        Portrait = BtnProfileUser.Add(new ShortCutAvatar(150));
        tfmSliderLevelExp = BtnProfileUser.Add(new ProgressBar(170, 50, Hue.Violet)).At(22, -90);
        txtLevelProfile = BtnProfileUser.Add(new Badge("", Hue.Blue, 64)).At(-58, -88).Label;
        tfmSliderLevelExp.Label.Sized(116, 50).At(12, 0);
        BtnProfileUser.Clicked += OnClickBtnUserProfile;
    }

    public Button BtnProfileUser { get; }
    public ShortCutAvatar Portrait { get; }

    private static UserInfoData Profile => DBUserProfileController.Instance.USER_INFO_DATA;

    /// <summary>The level and the points within it that a total of experience comes to.</summary>
    public static (int Level, long Exp) GetLevelAndEXPBeforeAdd(long totalExp)
    {
        int level = 1;
        for (; totalExp >= UserInfoData.ExpToLeave(level); level++)
            totalExp -= UserInfoData.ExpToLeave(level);
        return (level, totalExp);
    }

    public void UpdateUserUI(object? data) => Portrait.UpdateUI(data);

    public void ShowSliderExpBarUI(object? data)
    {
        tfmSliderLevelExp.KillTweens();
        Show(Profile.ShownLevel, Profile.expUserProfile);
        tfmSliderLevelExp.Active = true;
    }

    public void HideSliderExpBarUI() => tfmSliderLevelExp.Active = false;

    public void SetSliderExpBarActive(bool isActive)
    {
        if (isActive)
            ShowSliderExpBarUI(null);
        else
            HideSliderExpBarUI();
    }

    protected override void OnEnable()
    {
        ShowSliderExpBarUI(null);
        UserProfile.EventDispatcher.ListenWhileActive(
            this,
            UserProfile.EventId.UserProfileUpdateEXP,
            ShowSliderExpBarUI
        );
        Gameplay.UI.EventDispatcher.ListenWhileActive(this, Gameplay.UI.EventId.UpdateExp, AnimateExpBarUI);
    }

    private static void OnClickBtnUserProfile()
    {
        if (UserProfileManager.Existing is { } manager)
            manager.OnShowPopupUserProfileClick();
        else
            Log.Error(
                "UserProfileManager instance is null. Please ensure it is initialized before calling this method."
            );
    }

    /// <summary>Fills the bar once for every level passed, then runs on to the stored points.</summary>
    private void AnimateExpBarUI(object? data)
    {
        var (level, from) = (currentLevelUI, currentExpUI);
        if (Profile.ShownLevel < level)
            return;
        tfmSliderLevelExp.KillTweens();
        var sequence = tfmSliderLevelExp.Sequence();
        for (; level < Profile.ShownLevel; level++, from = 0)
            sequence.Append(TweenExpValue(level, from, UserInfoData.ExpToLeave(level), 1));
        sequence.Append(TweenExpValue(level, from, Profile.expUserProfile, 0.5f));
    }

    private Tween TweenExpValue(int level, long startValue, long endValue, float duration) =>
        this.Animate(
            duration,
            t => Show(level, startValue + (long)Math.Round((endValue - startValue) * t)),
            Ease.Linear
        );

    private void Show(int level, long exp)
    {
        (currentLevelUI, currentExpUI) = (level, exp);
        (txtLevelProfile.Text, tfmSliderLevelExp.Label.Text) = ($"{level}", $"{exp}");
        tfmSliderLevelExp.Fill.FillAmount = (float)exp / UserInfoData.ExpToLeave(level);
    }
}
