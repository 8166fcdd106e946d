/*
 * Builds the profile screen once in the constructor, from a cover, the two panels of a
 * UserProfileUI and the level widgets, and leaves it hidden. Show activates it on the profile
 * panel rather than the edit panel, animates it in and reads the level figures from the store;
 * Hide only deactivates it. The figures are read at no other moment, so experience gained while
 * the screen is open appears at the next Show.
 */
using Orbisk.UserProfile;

namespace Orbisk;

/// <summary>The frame of the profile screen: its cover, the experience bar and the way to support.</summary>
public sealed class PopupUserProfile : Widget
{
    private readonly Widget gobjProfileUser;
    private readonly Widget gobjEditProfile;
    private readonly Image imgFade;
    private readonly Button btnHidePopup;
    private readonly Label txtLevelExpUserProfile;
    private readonly Label txtLevelProfile;
    private readonly ProgressBar imgProgress;

    public PopupUserProfile()
    {
        this.FillLayer(Layers.OverHeader).Hidden();
        imgFade = Add(Theme.Cover());
        UserProfileUI = Add(new UserProfileUI());
        var panel = UserProfileUI.FrameProfilePlayer;
        (gobjProfileUser, gobjEditProfile) = (panel, UserProfileUI.FrameProfileEdit);
        btnHidePopup = panel.AddCloseButton();
        imgProgress = panel.Add(new ProgressBar(700, 72, Hue.Violet)).At(40, 70);
        txtLevelExpUserProfile = imgProgress.Label;
        txtLevelProfile = panel.Add(new Badge("", Hue.Blue, 116)).At(-330, 70).Label;
        panel.Add(Theme.Button("support", "Support", Hue.Blue, 520, icon: "mail")).At(0, -470).Clicked +=
            OnCustomerSendMailClick;
        btnHidePopup.Clicked += Hide;
    }

    public UserProfileUI UserProfileUI { get; }

    public void Show()
    {
        Active = true;
        (gobjProfileUser.Active, gobjEditProfile.Active) = (true, false);
        // Opacity and scale are set back to 0 before each tween, or a second showing would start
        // from the end values of the first.
        imgFade.Faded(0).FadeTo(0.95f, 0.3f, Ease.InOutSine);
        gobjProfileUser.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
        AudioController.Play(SoundName.Click);
        UpdateUserLevelEXP();
    }

    public void Hide()
    {
        Active = false;
        AudioController.Play(SoundName.Click);
    }

    private static void OnCustomerSendMailClick() => SupportEmail.Compose("");

    private void UpdateUserLevelEXP()
    {
        var profile = DBUserProfileController.Instance.USER_INFO_DATA;
        // At level 3 the cost is 3000, so 750 experience reads "750/3000" and fills the bar to
        // 0.25.
        int needed = UserInfoData.ExpToLeave(profile.ShownLevel);
        (txtLevelProfile.Text, txtLevelExpUserProfile.Text) = (
            $"{profile.ShownLevel}",
            $"{profile.expUserProfile}/{needed}"
        );
        // Without the cast this would be integer division, and the bar would stay empty until the
        // level was full.
        imgProgress.Fill.FillAmount = (float)profile.expUserProfile / needed;
    }
}
