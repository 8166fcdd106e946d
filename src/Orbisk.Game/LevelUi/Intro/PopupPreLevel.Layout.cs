/*
 * Places the intro's bear, goals panel, level title and timer, and leaves the goals and the
 * title's text to ShowPopup.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupPreLevel
{
    private readonly Widget panelParent;
    private readonly Row layoutGoals;
    private readonly Label textLevel;
    private readonly Image imgFxTimer;
    private readonly UiTimer uiTimer;
    private readonly Image imgBear;

    public PopupPreLevel()
    {
        Layer = Layers.Intro;
        // The swings in AnimationShowPopup turn the bear about this pivot.
        imgBear = content.Add(Theme.Icon("bear-cheer", 440)).Pivoted(0.5f, 0.2f).At(290, 270);
        panelParent = content.Add(new Widget());
        var panel = panelParent.Add(Theme.Panel(1000, 470, "Goals")).At(0, -20);
        layoutGoals = panel.Add(Theme.Well(920, 310)).At(0, -36).Add(new Row(50));
        textLevel = panelParent.Add(Theme.Text("", FontSize.Huge)).At(0, 420);
        // Added before the timer at the same spot, so that the glow lies behind it.
        imgFxTimer = panelParent.Add(Theme.Glow(620)).At(0, -390);
        uiTimer = panelParent.Add(new UiTimer()).At(0, -390).Scaled(1.35f);
    }
}
