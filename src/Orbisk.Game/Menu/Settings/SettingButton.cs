namespace Orbisk;

/// <summary>The cog that opens the settings.</summary>
public sealed class SettingButton : Widget
{
    private readonly Button button;

    public SettingButton()
        : base(124, 134)
    {
        button = Add(Theme.IconButton("settings", "cog"));
        button.Clicked += OnSettingClick;
    }

    /// <summary>Keeps the button grey during the first five levels.</summary>
    public bool isShowAfterLevel5 { get; init; }

    protected override void OnEnable() => button.Interactable = !isShowAfterLevel5 || DBController.Instance.LEVEL > 5;

    private static void OnSettingClick()
    {
        AudioController.Play(SoundName.Click);
        PopupSetting.Instance.Show();
    }
}
