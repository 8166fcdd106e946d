namespace Orbisk.Gameplay.UI;

/// <summary>Says that there is no connection. It does not close itself: that is for its opener's callback.</summary>
public sealed class PopupNetwork : PopupBase
{
    public PopupNetwork()
    {
        var panel = content.Add(Theme.Panel(880, 860, "No connection", Hue.Red));
        panel.Add(Theme.Icon("wifi-off", 300)).At(0, 160);
        panel.Add(Theme.Paragraph("Check your internet connection and try again.", 740, 150)).At(0, -80);
        panel.Add(Theme.Button("ok", "OK")).At(0, -280).Clicked += OnClickButtonOkey;
    }

    public Action? OnClickBtnOkey { get; set; }

    public void AddListenerToBtnOkey(Action callback) => OnClickBtnOkey = callback;

    private void OnClickButtonOkey() => OnClickBtnOkey?.Invoke();
}
