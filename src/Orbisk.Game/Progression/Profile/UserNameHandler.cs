namespace Orbisk.UserProfile;

/// <summary>The player's name, and the field in which they change it.</summary>
public sealed class UserNameHandler : Widget
{
    private readonly TextInput ipfName;

    /// <summary>The shown name.</summary>
    private readonly Label gobjTextName;
    private readonly Button gobjButtonChangeName;
    private UserProfileManager userProfileManager = null!;
    private DBUserProfileController _db = null!;

    public UserNameHandler()
    {
        gobjTextName = Add(Theme.InkText("", FontSize.Large, 420)).At(-70, 0);
        gobjButtonChangeName = Add(Theme.IconButton("rename", "pencil", Hue.Green)).At(222, 0);
        var field = new Image(Shapes.Outlined(Color.White, radius: 32)).Stretch();
        ipfName = Add(new TextInput("name", 560, 130, field, Theme.InkText("", FontSize.Large, 520)) { MaxLength = 20 })
            .Hidden();
        gobjButtonChangeName.Clicked += OnClickChangeName;
        ipfName.Changed += _ => OnEditName();
        ipfName.EditEnded += _ => OnDoneChangeName();
    }

    public Label TxtName => gobjTextName;

    public static bool IsNameValid(string name) => name.Length > 0;

    /// <summary>Takes the profile's manager and store, which the name is written through.</summary>
    public void Init() => (userProfileManager, _db) = (UserProfileManager.Instance, DBUserProfileController.Instance);

    protected override void OnEnable() => ToggleButton(false);

    private void OnClickChangeName()
    {
        ipfName.Text = "";
        ToggleButton(true);
        ipfName.Focus();
        AudioController.Play(SoundName.Click);
    }

    private void ToggleButton(bool willChangeName) =>
        gobjTextName.Active = gobjButtonChangeName.Active = !(ipfName.Active = willChangeName);

    // The field has no caret, so every space is typed at the end: keep them there while the name is typed,
    // and drop those at its ends once it is done. A space typed first goes at once, so a blank name cannot be typed.
    private void OnEditName()
    {
        string text = ipfName.Text;
        if (!text.StartsWith(' '))
            return;
        Log.Info($"Remove char invalid : '{text[0]}'");
        ipfName.Text = text.TrimStart(' ');
    }

    private void OnDoneChangeName()
    {
        string text = ipfName.Text.Trim(' ');
        if (IsNameValid(text))
        {
            _db.USER_INFO_DATA.SetUserName(text);
            userProfileManager.UpdateUserUI();
        }
        ToggleButton(false);
    }
}
