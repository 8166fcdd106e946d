/*
 * Builds the settings panel once and refits it at each opening. The constructor creates the
 * controls and joins their clicks to the class's handlers, while LayOutFor picks the height, the
 * layer and the buttons for a level or for home. SetupBerforeShow calls LayOutFor, which has to
 * run before the popup is seen.
 */
namespace Orbisk;

public sealed partial class PopupSetting
{
    private readonly Panel panel;
    private readonly SwitchButton btnSound;
    private readonly SwitchButton btnMusic;
    private readonly SwitchButton btnVibra;
    private readonly Button gobjQuit;
    private readonly Button gobjRetry;

    public PopupSetting()
        : base(PopupType.Pause)
    {
        panel = gobjPopup.Add(Theme.Panel(900, 0, "Settings"));
        panel.AddCloseButton().Clicked += OnCloseClick;
        btnSound = panel.Add(new SwitchButton("sound", "Sound")).AtEdge(Edge.Top, 0, -200);
        btnMusic = panel.Add(new SwitchButton("music", "Music")).AtEdge(Edge.Top, 0, -370);
        btnVibra = panel.Add(new SwitchButton("vibration", "Vibration")).AtEdge(Edge.Top, 0, -540);
        gobjRetry = panel
            .Add(Theme.Button("restart", "Restart", Hue.Green, 560, icon: "retry"))
            .AtEdge(Edge.Top, 0, -740);
        gobjQuit = panel.Add(Theme.Button("quit", "Quit", Hue.Red, 560, icon: "house")).AtEdge(Edge.Top, 0, -914);
        panel.Add(Theme.Button("privacy", "Privacy", Hue.Blue, 378, 120)).AtEdge(Edge.Bottom, -201, 130).Clicked +=
            OnPrivacyClick;
        panel.Add(Theme.Button("terms", "Terms", Hue.Blue, 378, 120)).AtEdge(Edge.Bottom, 201, 130).Clicked +=
            OnTermsClick;

        btnSound.Clicked += OnClickSound;
        btnMusic.Clicked += OnClickMusic;
        btnVibra.Clicked += OnClickVibra;
        gobjRetry.Clicked += OnClickRestart;
        gobjQuit.Clicked += OnClickQuit;
    }

    /// <summary>In a level the confirmations open over this popup; at home it must cover the header.</summary>
    private void LayOutFor(bool isInLevel)
    {
        gobjQuit.Active = gobjRetry.Active = isInLevel;
        // The panel is built with a height of 0 and gets its real one here. Home needs 350 less
        // than a level (860 against 1210), because Restart and Quit are hidden.
        panel.Sized(panel.Size.X, isInLevel ? 1210 : 860);
        Layer = isInLevel ? Layers.MenuPopup : Layers.OverHeader;
    }
}
