/*
 * Base of small event popups: the constructor lays turning rays, the character and a titled panel
 * on the popup's content, and subclasses can fill that panel through AddPoints and AddAction.
 */
namespace Orbisk.GamePlay.Event;

/// <summary>An event's small popup: its character over a titled panel.</summary>
public abstract class MascotPopup : EventPopup
{
    protected readonly Panel panel;

    protected MascotPopup(string mascot, Hue rays, string title, Hue hue, SoundName? sound)
        : base(sound: sound)
    {
        content.Add(Theme.Rays(800, rays)).At(0, 520).Spin(20);
        content.Add(Theme.Icon(mascot, 380)).At(0, 600);
        panel = content.Add(Theme.Panel(900, 1000, title, hue)).At(0, -140);
    }

    /// <summary>Up to three short texts, each beside a picture.</summary>
    protected void AddPoints(params (string Icon, string Text)[] points)
    {
        // Rows step down by 214, so three sit at 290, 76 and -138; a fourth, at -352, would
        // collide with the button that AddAction puts at -370.
        foreach (var (i, (icon, text)) in points.Index())
        {
            var row = panel.Add(Theme.Well(780, 190)).At(0, 290 - i * 214);
            row.Add(Theme.Icon(icon, 160)).At(-290, 0);
            row.Add(Theme.Paragraph(text, 540, 160).Aligned(TextAlign.Left)).At(90, 0);
        }
    }

    protected void AddAction(Button button, Action onClick) =>
        panel.Add(button).At(0, -370).Clicked += () =>
        {
            AudioController.Play(SoundName.Click);
            onClick();
        };
}
