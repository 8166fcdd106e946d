/*
 * Drives the profile and edit panels: fills in the names, spawns the counters, and switches panels
 * and tabs. Init must run before UpdateUserUI or SpawnUiGeneralStats, because both read references
 * it fetches. After a change of name, avatar or frame, UserProfileManager calls UpdateUserUI,
 * which rewrites the names and tells the avatar widgets to redraw. Button handlers go through
 * Click, which plays the sound before the action.
 */
namespace Orbisk.UserProfile;

public enum UserProfileTabName
{
    Avatar = 0,
    Frame = 1,
}

/// <summary>The profile panel, and the panel in which name, avatar and frame are changed.</summary>
public sealed partial class UserProfileUI : Widget
{
    private DataUserProfileManager _dataUserProfileManager = null!;
    private DBUserProfileController _db = null!;

    /// <summary>How each stat is shown.</summary>
    private UserGeneralStatData UserGeneralStatDataSO = null!;
    /// <summary>
    /// Remembers the open tab, so that a click on the frame button can tell whether there is
    /// anything to switch.
    /// </summary>
    private UserProfileTabName userProfileTabName;

    private UserInfoData Profile => _db.USER_INFO_DATA;

    public void Init()
    {
        (_dataUserProfileManager, _db) = (DataUserProfileManager.Instance, DBUserProfileController.Instance);
        UserGeneralStatDataSO = _dataUserProfileManager.UserGeneralStatDataSO;
        OpenTab(UserProfileTabName.Avatar);
        UpdateUserUI();
    }

    /// <summary>
    /// Reads the profile afresh on each call, so the new values must be stored beforehand. The
    /// logged percentage is a fraction: 500 experience at level 2 gives 0.25.
    /// </summary>
    public void UpdateUserUI()
    {
        var (level, exp) = (Profile.ShownLevel, Profile.expUserProfile);
        EventDispatcher.Push(EventId.UpdateUIAvatar);
        txtNameProfile.Text = txtNameEditProfile.Text = Profile.userName;
        Log.Info(
            $"Current EXP: {exp}, Current Level: {level}, Percent EXP: {(float)exp / UserInfoData.ExpToLeave(level)}"
        );
        TrackingController.Instance.TrackingUserProfile(Profile.userName, Profile.avatarID, Profile.frameID);
    }

    public void SpawnUiGeneralStats()
    {
        // The counters are rebuilt on each opening of the screen; without this they would pile up.
        hoderUiGeneralStats.DestroyChildren();
        var entries = UserGeneralStatDataSO.userGeneralStats;
        // Cells follow the order of the profile's list, not the catalogue's. A stat without a
        // catalogue entry is logged and left out.
        foreach (var stat in Profile.userStatList)
            if (entries.Find(entry => entry.statType == stat.UserStatType) is { } entry)
                hoderUiGeneralStats.Add(new UiStatData()).Init(entry, stat.Amount);
            else
                Log.Info($"UserGeneralStat not found for stat type: {stat.UserStatType}");
    }

    /// <summary>
    /// One flag sets both panels, so they are never both shown or both hidden after this call.
    /// </summary>
    public void ShowEditPanel(bool isShown) =>
        (frameProfileEdit.Active, FrameProfilePlayer.Active) = (isShown, !isShown);

    private void OnClickEditProfilePlayer() => Click(() => ShowEditPanel(true));

    private void OnClickCloseEditProfile() => Click(() => ShowEditPanel(false));

    private void OnClickTabAvatar() => Click(() => OpenTab(UserProfileTabName.Avatar));

    private void OnClickTabFrame() =>
        Click(() =>
        {
            // The sound still plays when the tab is already open. The avatar handler has no such
            // check, and opening that tab again merely sets the same values.
            if (userProfileTabName != UserProfileTabName.Frame)
                OpenTab(UserProfileTabName.Frame);
        });

    private static void Click(Action action)
    {
        AudioController.Play(SoundName.Click);
        action();
    }

    private void OpenTab(UserProfileTabName tabName)
    {
        userProfileTabName = tabName;
        // Anything other than Avatar opens the frame tab, so a third tab would need more than this
        // flag.
        bool isAvatar = tabName == UserProfileTabName.Avatar;
        (isAvatar ? tabAvatar : tabFrame).OnOpenTab();
        (isAvatar ? tabFrame : tabAvatar).OnCloseTab();
        (btnTabAvatar.Hue, btnTabFrame.Hue) = isAvatar ? (Hue.Gold, Hue.Blue) : (Hue.Blue, Hue.Gold);
    }
}
