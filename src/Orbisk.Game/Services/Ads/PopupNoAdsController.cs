namespace Orbisk;

/// <summary>Says that no advert is to be had. It is bound run-wide, and nothing opens it.</summary>
public sealed class PopupNoAdsController : PopupBase
{
    public PopupNoAdsController()
        : base(PopupType.PopupNoads, Layers.OverHeader)
    {
        var panel = gobjPopup.Add(Theme.Panel(820, 720, "No adverts"));
        panel.Add(Theme.Icon("no-ads", 240)).At(0, 130);
        panel.Add(Theme.Paragraph("There is no advert to show right now.", 700, 130)).At(0, -70);
        panel.Add(Theme.Button("ok", "OK")).At(0, -230).Clicked += OnOkClick;
    }

    public void OnOkClick() => StartHide(0.1f, 0.1f);
}
