/*
 * Asks the player for consent with two buttons, and hands the choice to whoever awaits Answer.
 * LocalConsentService adds the form, awaits it and saves the result. The game is halted while the
 * form is active, so its opening animation runs on real time.
 */
namespace Orbisk.Vask.Ad.Consent;

public sealed class ConsentForm : Widget
{
    private readonly Panel panel;

    public ConsentForm()
    {
        this.FillLayer(Layers.Service);
        Add(Theme.Cover(0.7f));
        // Assigned before the facts are added, because AddFact puts its rows on this panel.
        panel = Add(Theme.Panel(940, 1130, "Your privacy")).At(0, -40);
        AddFact(350, "play-ad", "Adverts here are samples, made by the game itself.");
        AddFact(160, "lock", "Play statistics are kept in a file on this computer. Nothing is sent anywhere.");
        panel.Add(Theme.Paragraph("May sample adverts be chosen by how far you have played?", 800, 150, 50)).At(0, -40);
        panel.Add(Theme.Button("accept", "That's fine", width: 620)).At(0, -230).Clicked += () => Close(true);
        panel.Add(Theme.Button("decline", "No, thanks", Hue.Blue, 620)).At(0, -410).Clicked += () => Close(false);
    }

    /// <summary>True when the player consents.</summary>
    public Step<bool> Answer { get; } = new();

    protected override void OnEnable()
    {
        Time.HaltWhileActive(this);
        panel.Scaled(0.7f).ScaleTo(1, 0.25f, Ease.OutBack).Realtime();
    }

    private void AddFact(float y, string icon, string text)
    {
        var well = panel.Add(Theme.Well(830, 170)).At(0, y);
        // Icon and text share the 830 wide row: the icon covers -385 to -265, and the text, 630
        // wide around 75, covers -240 to 390.
        well.Add(Theme.Icon(icon, 120)).At(-325, 0);
        well.Add(Theme.Paragraph(text, 630, 150, 40)).Aligned(TextAlign.Left).At(75, 0);
    }

    private void Close(bool hasConsent)
    {
        AudioController.Play(SoundName.Click);
        Destroy();
        Answer.Complete(hasConsent);
    }
}
