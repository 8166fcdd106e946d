using Orbisk.GamePlay.Event;

namespace Orbisk;

/// <summary>The level path and Play, between two columns of event and offer buttons.</summary>
public sealed class TabHome : MainMenuTabBase
{
    public TabHome()
    {
        Add(Theme.Backdrop("backdrop-home"));
        Add(new LevelPathController());
        Add(Theme.Icon("bear", 280)).At(-410, -620);

        var events = Add(new Column(HomeButton.Gap)).Pivoted(0.5f, 1).AtCorner(Corner.TopLeft, 120, -270);
        events.Add(new LuckySpinHomeUI());
        events.Add(new DailyLoginHomeUI());
        events.Add(new BattlePassHomeUI());
        events.Add(new JungleChasingHomeUI());

        var offers = Add(new Column(HomeButton.Gap)).Pivoted(0.5f, 1).AtCorner(Corner.TopRight, -120, -270);
        offers.Add(new UiButtonBalloonHome());
        offers.Add(new BtnMainController());
    }

    public override void Init(int index)
    {
        base.Init(index);
        GoToThisTab();
    }

    /// <summary>The home tab has nothing to put away when it is switched on or leaves.</summary>
    public override void ExitThisTab() { }

    /// <summary>Only a click: Play itself stands on the level path, whose own step starts the level.</summary>
    public void OnClickPlay() => AudioController.Play(SoundName.Click);
}
