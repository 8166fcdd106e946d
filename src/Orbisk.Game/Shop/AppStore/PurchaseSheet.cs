/*
 * Asks the player to buy or cancel, over a blocker that covers the layer. The constructor builds
 * the panel, OnEnable halts the game and slides the panel in, and either button goes through
 * Close, which hands true or false to the callback from LocalAppStore.Buy.
 */
namespace Orbisk;

/// <summary>The local store's question. The game stands still while it is up.</summary>
public sealed class PurchaseSheet : Widget
{
    private readonly Panel panel;
    private readonly Action<bool> onAnswer;

    public PurchaseSheet(ModelIAPUI pack, string price, Action<bool> onAnswer)
    {
        this.onAnswer = onAnswer;
        this.FillLayer(Layers.Service);
        Add(Theme.Blocker());
        panel = Add(Theme.Panel(1000, 740, "Test store", Hue.Blue)).AtEdge(Edge.Bottom, 0, 410);
        var well = panel.Add(Theme.Well(890, 260)).At(0, 125);
        well.Add(Theme.Icon(pack.sprIcon, 220)).At(-305, 0);
        well.Add(Theme.InkText(pack.productName, FontSize.Large, 580)).Aligned(TextAlign.Left).At(130, 48);
        well.Add(Theme.InkText(price, FontSize.Title, 580)).Aligned(TextAlign.Left).At(130, -46);
        panel.Add(Theme.InkText("Test purchase: no money is charged", width: 890)).At(0, -70);
        panel.Add(Theme.Button("cancel", "Cancel", Hue.Blue, 420)).At(-228, -225).Clicked += () => Close(false);
        panel.Add(Theme.Button("buy", "Buy", Hue.Green, 420)).At(228, -225).Clicked += () => Close(true);
    }

    protected override void OnEnable()
    {
        Time.HaltWhileActive(this);

        // The second click of a double click must not land on Buy.
        var blocker = Add(Theme.Blocker());
        // The slide runs on real time because game time has just been halted; on game time it
        // would not finish, and the blocker would stay over the buttons.
        panel.EnterFrom(Edge.Bottom, 0.3f, Ease.OutQuad).Realtime().OnComplete(blocker.Destroy);
    }

    private void Close(bool isBuying)
    {
        AudioController.Play(SoundName.Click);
        Destroy();
        onAnswer(isBuying);
    }
}
