/*
 * Builds the start popup's widgets once, in the constructor, and wires its Close and Play buttons.
 * Texts and pictures that depend on the level stay empty until SetupBerforeShow calls ShowBanner,
 * so one instance can present a different level each time it is shown.
 */
using Orbisk.GamePlay.Event;

namespace Orbisk;

public sealed partial class PopupStartLevel
{
    private readonly Panel panel;
    private readonly Image imgFxLevel;
    private readonly Label txtKind;
    private readonly WinStreak winStreak;
    private readonly List<BoosterStart> lstBoosterStart;
    private readonly Button btnPlay;
    private readonly PointingHand handAnimationSprite;

    /// <summary>"Level {0}": the panel's own title.</summary>
    private Label txtLevel => panel.Title;

    public PopupStartLevel()
        : base(PopupType.StartLevel)
    {
        gobjPopup.Add(Theme.Rays(900)).At(0, 520).Faded(0.7f).Spin(24);
        imgFxLevel = gobjPopup.Add(Theme.Icon(sprite: null, 330)).At(0, 610);
        panel = gobjPopup.Add(Theme.Panel(920, 1060, "")).At(0, -130);
        panel.AddCloseButton().Clicked += OnCloseClick;
        txtKind = panel.Add(Theme.InkText("")).At(0, 400);
        panel.Add(Theme.InkText("Select boosters")).At(0, 80);
        lstBoosterStart = BoosterStart.AddRow(panel.Add(new Widget()).At(0, -90));
        btnPlay = panel.Add(Theme.Button("play", "Play", Hue.Green, 560, 180)).At(0, -370);
        handAnimationSprite = btnPlay.Add(new PointingHand()).At(170, -10).Hidden();
        // Its info panel has the same size as this one and sits 250 below it, so at y = 250 it
        // covers this panel exactly. It is added after the slots and Play so that it lies over
        // them.
        winStreak = panel.Add(new WinStreak()).At(0, 250);

        gobjPopup.Add(new JungleChasingProgressUI()).At(0, -790);

        btnPlay.Clicked += OnPlayClick;
    }

    /// <summary>
    /// Normal levels get the violet title and other kinds their own hue; a kind without an emblem
    /// falls back to the bear.
    /// </summary>
    private void ShowBanner(int level, ELevelType kind)
    {
        (txtLevel.Text, panel.TitleHue) = ($"Level {level}", kind == ELevelType.Normal ? Hue.Violet : kind.Hue());
        imgFxLevel.Sprite = Sprite.Named(kind.Emblem() ?? "bear");
        txtKind.Text = kind switch
        {
            ELevelType.Hard => "Hard level: double rewards!",
            ELevelType.BonusCoins => "Bonus level: grab the gold!",
            ELevelType.NewArena => "A new place to explore!",
            _ => "Swallow every goal in time!",
        };
    }
}
