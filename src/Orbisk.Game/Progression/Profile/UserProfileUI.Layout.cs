/*
 * Builds the widgets of the profile screen: the player panel, the edit panel, and the counters
 * shown on the former. The constructor only places widgets and connects clicks, and the texts stay
 * empty until Init and UpdateUserUI in the other half of the class fill them. Both panels are
 * children of the same widget, with the edit panel hidden at first, and ShowEditPanel swaps them.
 */
namespace Orbisk.UserProfile;

public sealed partial class UserProfileUI
{
    private readonly Panel frameProfileEdit;
    private readonly Label txtNameProfile;
    private readonly Label txtNameEditProfile;
    private readonly SlabButton btnEditProfilePlayer;
    private readonly Button btnCloseFrameEditProfile;
    private readonly Row hoderUiGeneralStats;
    private readonly UserNameHandler userNameHandler;
    private readonly SlabButton btnTabAvatar;
    private readonly SlabButton btnTabFrame;
    private readonly TabBase tabAvatar;
    private readonly TabBase tabFrame;

    public UserProfileUI()
    {
        var panel = FrameProfilePlayer = Add(Theme.Panel(940, 1240, "Profile"));
        // Neither avatar needs a field, as each redraws itself on the avatar event.
        panel.Add(new ShortCutAvatar(300)).At(-250, 330);
        txtNameProfile = panel.Add(Theme.InkText("", FontSize.Title, 480)).At(170, 410);
        btnEditProfilePlayer = panel
            .Add(Theme.Button("edit", "Edit", Hue.Green, 340, 130, icon: "pencil"))
            .At(170, 260);
        // Stays empty until SpawnUiGeneralStats adds a UiStatData for each counter.
        hoderUiGeneralStats = panel.Add(new Row(Theme.Gap)).At(0, -185);

        // From here on the local panel means the edit panel, so later additions land there.
        panel = frameProfileEdit = Add(Theme.Panel(940, 1400, "Edit profile")).Named("EditProfile").Hidden();
        btnCloseFrameEditProfile = panel.AddCloseButton();
        panel.Add(new ShortCutAvatar(230)).At(-295, 450);
        userNameHandler = panel.Add(new UserNameHandler()).At(130, 450);
        // This is the name handler's own label: UpdateUserUI writes the text, while the handler
        // hides it during typing.
        txtNameEditProfile = userNameHandler.TxtName;
        // Gold marks the open tab, so these starting colours agree with Init, which opens the
        // avatar tab.
        btnTabAvatar = panel.Add(Theme.Button("avatars", "Avatar", Hue.Gold, 400, 130)).At(-212, 230);
        btnTabFrame = panel.Add(Theme.Button("frames", "Frame", Hue.Blue, 400, 130)).At(212, 230);
        var well = panel.Add(Theme.Well(850, 720)).At(0, -230);
        tabAvatar = well.Add(new TabAvatar());
        // The tabs reach the notice through NotiUnlock.Instance, so no reference is kept here.
        well.Add(new NotiUnlock()).At(0, -285);
        // Shares the well with the avatar tab; OpenTab keeps just one of them active.
        tabFrame = well.Add(new TabFrame());
        btnEditProfilePlayer.Clicked += OnClickEditProfilePlayer;
        btnCloseFrameEditProfile.Clicked += OnClickCloseEditProfile;
        btnTabAvatar.Clicked += OnClickTabAvatar;
        btnTabFrame.Clicked += OnClickTabFrame;
    }

    public Panel FrameProfilePlayer { get; }
    public Panel FrameProfileEdit => frameProfileEdit;
    public UserNameHandler UserNameHandler => userNameHandler;
}

/// <summary>One of the profile's counters.</summary>
public sealed class UiStatData : Widget
{
    private readonly Image imgIcon;
    private readonly Label txtAmunt;
    private readonly Label txtStatDescription;

    public UiStatData()
        : base(264, 330)
    {
        Add(Theme.Well(Size.X, Size.Y));
        imgIcon = Add(Theme.Icon(sprite: null, 120)).At(0, 90);
        txtAmunt = Add(Theme.Text("", FontSize.Large, 240)).At(0, -10);
        txtStatDescription = Add(Theme.Paragraph("", 240, 100, FontSize.Small)).At(0, -102);
    }

    /// <summary>
    /// The description may hold a backslash followed by the letter n as two plain characters; they
    /// are turned into a real line break, or the player would read them.
    /// </summary>
    public void Init(UserGeneralStat userGeneralStatSO, int statAmount) =>
        (imgIcon.Sprite, txtStatDescription.Text, txtAmunt.Text) = (
            userGeneralStatSO.icStat,
            userGeneralStatSO.statDescription.Replace(@"\n", "\n"),
            $"{statAmount}"
        );
}
