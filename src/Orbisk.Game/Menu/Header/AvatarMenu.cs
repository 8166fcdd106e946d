/*
 * Shows the profile level and experience in the header and animates gains. currentLevelUI and
 * currentExpUI hold what is on display, which may lag behind the stored profile; Show and ShowExp
 * update them together with the label and the bar. OnEnable shows the stored values and then
 * listens: UserProfileUpdateEXP jumps straight to them, while UpdateExp runs AnimateExpBarUI from
 * the displayed values.
 */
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
        // Reaching the cost exactly counts as passed. If levels 1 and 2 cost 100 and 200, a total
        // of 250 gives level 2 with 150 points, and a total of 100 gives level 2 with 0.
        int level = 1;
        for (; totalExp >= UserInfoData.ExpToLeave(level); level++)
            totalExp -= UserInfoData.ExpToLeave(level);
        return (level, totalExp);
    }

    public void UpdateUserUI(object? data) => Portrait.UpdateUI(data);

    public void ShowSliderExpBarUI(object? data)
    {
        // A fill still running would write over the values shown next.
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
        UserProfile.EventDispatcher.ListenWhileActive(this, UserProfile.EventId.UpdateUIAvatar, UpdateUserUI);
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
        var (level, from, target) = (currentLevelUI, currentExpUI, Profile.ShownLevel);
        // With the stored level below the displayed one there is nothing to fill, and a running
        // fill is left alone.
        if (target < level)
            return;
        tfmSliderLevelExp.KillTweens();
        var sequence = tfmSliderLevelExp.Sequence();
        // Going from level 2 at 150 of 200 to level 4 with 30 points, the bar runs 150 to 200 in
        // one second, level 3 from 0 to full in another, then 0 to 30 in half a second.
        for (; level < target; level++, from = 0)
        {
            (long full, int next) = (UserInfoData.ExpToLeave(level), level + 1);
            // full and next are new in each round because the callback runs after the loop has
            // ended, when level already equals target.
            sequence.Append(TweenExpValue(from, full, full, 1)).AppendCallback(() => Show(next, 0));
        }
        // Read once, so the last tween and the closing Show agree even if the stored points change
        // meanwhile.
        long exp = Profile.expUserProfile;
        sequence
            .Append(TweenExpValue(from, exp, UserInfoData.ExpToLeave(target), 0.5f))
            .AppendCallback(() => Show(target, exp));
    }

    /// <param name="totoalValue">The points that fill the bar.</param>
    private Tween TweenExpValue(long startValue, long endValue, long totoalValue, float duration) =>
        this.Animate(
            duration,
            t => ShowExp(startValue + (long)Math.Round((endValue - startValue) * t), totoalValue),
            Ease.Linear
        );

    private void Show(int level, long exp)
    {
        (currentLevelUI, txtLevelProfile.Text) = (level, $"{level}");
        ShowExp(exp, UserInfoData.ExpToLeave(level));
    }

    /// <summary>A new gain starts from the points shown, even in the middle of a fill.</summary>
    private void ShowExp(long exp, long totoalValue)
    {
        (currentExpUI, tfmSliderLevelExp.Label.Text) = (exp, $"{exp}");
        // Without the cast, whole-number division would keep the bar empty until it is full: 150 /
        // 200 would give 0, not 0.75.
        tfmSliderLevelExp.Fill.FillAmount = (float)exp / totoalValue;
    }
}
