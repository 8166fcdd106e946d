/*
 * Celebrates a new profile level and hands over its rewards on a tap. PopupController passes the
 * record in before it calls ShowPopup, which fills the reward grid from Data and starts the
 * sparkles. A level without a reward entry ends the popup before it is shown. The show and close
 * animations also hide and restore the header, as the flags in Data ask.
 */
using Orbisk.UserProfile;

namespace Orbisk.Gameplay.UI;

/// <summary>Shows the new profile level with its rewards, and grants them on a tap.</summary>
public sealed class PopupLevelUp : PopupBase<LevelUpPopupData>
{
    private const int Columns = 4;

    private readonly Button btnTapToContinue;
    private readonly Label txtLevel;
    private readonly List<Image> imgFx = [];
    private readonly Widget cvGroupDeco;
    private readonly Panel panel;
    private readonly Grid rewardGrid;
    private readonly Particles confetti;

    public PopupLevelUp()
        : base(maxFadeAlpha: 0.97f)
    {
        cvGroupDeco = content.Add(new Widget()).At(0, 400);
        cvGroupDeco.Add(Theme.Rays(1100)).Faded(0.7f).Spin(16);
        cvGroupDeco.Add(Theme.Icon("bear-cheer", 320)).At(-350, -170).Rotated(8);
        cvGroupDeco.Add(Theme.Icon("hamster-cheer", 280)).At(350, -190).Rotated(-8);
        txtLevel = content
            .Add(Theme.Icon("level-badge", 500))
            .At(0, 430)
            .Add(Theme.Text("", FontSize.Huge * 1.5f, 280))
            .At(0, 0);
        foreach (var (x, y) in new[] { (-330, 640), (310, 700), (400, 460), (-140, 770), (-430, 470) })
            imgFx.Add(content.Add(Theme.Icon("sparkle", 130)).At(x, y));
        panel = content.Add(Theme.Panel(920, 0, "Level up!")).Pivoted(0.5f, 1).At(0, 60);
        rewardGrid = panel.Add(new Grid(Columns, Theme.Gap)).At(0, -24);
        confetti = Add(Theme.Confetti()).At(0, 450);
        btnTapToContinue = Add(Theme.TapArea("continue"));
        btnTapToContinue.Add(Theme.Text("Tap to continue", FontSize.Large)).At(0, -700).Throb(1.05f);
        btnTapToContinue.Clicked += OnClickTapToContinue;
    }

    public override void ShowPopup()
    {
        AudioController.Play(SoundName.ShowUserLevelUp);
        int level = DBUserProfileController.Instance.USER_INFO_DATA.levelUserProfile;
        txtLevel.Text = $"{level}";
        // The lookup uses level - 1, so reaching level 5 reads entry 4. Without an entry the popup
        // must leave the controller's list as well as be destroyed, or GetPopup would keep
        // returning null for this type.
        if (DataUserProfileManager.Instance.UserLevelRewardDataSO.GetUserLevelReward(level - 1) is null)
        {
            PopupController.Existing?.RemoveActivePopup(this);
            Destroy();
            return;
        }
        ApplyRewardSprites();
        AnimateFx();
        base.ShowPopup();
    }

    public override Tween AnimationShowPopup()
    {
        if (Data.isHideHeaderOnShow)
            CollectItemController.Instance.HideHeaderTop();
        // The fade, the decoration and the content run together for 0.25 s; the confetti then
        // bursts, and the tap area pops in last.
        return Sequence()
            .Append(imgFade.FadeTo(maxFadeAlpha, 0.25f, Ease.InOutSine))
            .Join(cvGroupDeco.Faded(0).FadeTo(1, 0.25f, Ease.InOutSine))
            .Join(content.PopIn(0.25f))
            .AppendCallback(() => confetti.Burst(80))
            .Append(btnTapToContinue.PopIn(0.25f));
    }

    public override Tween AnimationClosePopup()
    {
        if (Data.isShowHeaderOnClose)
            CollectItemController.Instance.ShowHeaderTop();
        // Switched off at once, so that a second tap during the closing animation cannot grant the
        // rewards again.
        btnTapToContinue.Active = false;
        return base.AnimationClosePopup();
    }

    private void ApplyRewardSprites()
    {
        foreach (var reward in Data.rewards)
            rewardGrid.Add(Theme.Well(190, 210)).Add(new RewardIcon(reward, 136, prefix: "+"));
        rewardGrid.Arrange();
        // The panel is built with height 0 because its height depends on the number of reward
        // rows, so the grid is arranged before its size is read.
        panel.Sized(panel.Size.X, rewardGrid.Size.Y + 180);
    }

    private void AnimateFx()
    {
        // Each sparkle waits 0.1 to 0.5 s, turns for 1 s while fading in over the first half, then
        // fades out, ending after 1.6 to 2 s.
        foreach (var light in imgFx)
            Sequence()
                .AppendInterval(Rng.Range(0.1f, 0.5f))
                .Append(light.RotateTo(Rng.Range(0f, 360), 1))
                .Join(light.Faded(0).FadeTo(1, 0.5f, Ease.InOutSine))
                .Append(light.FadeTo(0, 0.5f, Ease.InOutSine));
    }

    private void OnClickTapToContinue()
    {
        // Both header flags are false because this popup's own animations already handle the
        // header.
        CollectItemController.Instance.CollectItem(Data.rewards, isShowHeader: false, isHideHeader: false);
        ClosePopup();
    }
}
