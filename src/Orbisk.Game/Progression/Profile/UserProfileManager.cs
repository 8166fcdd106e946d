namespace Orbisk.UserProfile;

/// <summary>The profile screen's entry point, and the profile's part in the level-up flow.</summary>
public sealed class UserProfileManager : Node, ISingleton
{
    private readonly UserNameHandler userNameHandler;
    private readonly PopupUserProfile popupUserProfile;

    public UserProfileManager()
    {
        popupUserProfile = Add(new PopupUserProfile());
        userNameHandler = UserProfileUI.UserNameHandler;
    }

    public UserProfileUI UserProfileUI => popupUserProfile.UserProfileUI;

    /// <summary>The rewards of every level that waits for its popup, summed by type in order of first appearance.</summary>
    public static List<RewardData> GetUserLevelRewards() =>
        DBUserProfileController
            .Instance.USER_INFO_DATA.collectedLevelRewards.Select(
                DataUserProfileManager.Instance.UserLevelRewardDataSO.GetUserLevelReward
            )
            .SelectMany(entry => entry?.levelRewards?.rewards ?? [])
            .OfType<RewardData>()
            .SummedByType();

    public void OnShowPopupUserProfileClick()
    {
        UserProfileUI.SpawnUiGeneralStats();
        popupUserProfile.Show();
    }

    public void UpdateUserUI() => UserProfileUI.UpdateUserUI();

    protected override void Start() => Init();

    /// <summary>Draws the profile once and opens the avatar tab.</summary>
    private void Init()
    {
        userNameHandler.Init();
        UserProfileUI.Init();
    }

    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(this, EventId.UserProfileLevelUp, ShowPopupLevelUp);

    private static void ShowPopupLevelUp(object? data) =>
        Gameplay.UI.PopupController.Instance.ShowPopup(Gameplay.UI.PopupType.LevelUp, new LevelUpPopupData());
}
