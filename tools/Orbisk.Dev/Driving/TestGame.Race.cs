using Orbisk.GamePlay.Event;

namespace Orbisk.Dev;

public sealed partial class TestGame
{
    /// <summary>At home, in a race that has just been started from its popup, with the race view closed again.</summary>
    public static TestGame Racing()
    {
        var game = AtHome(level: 31).Tap("race").TapWhenReady("start").Tap("start");
        return game.TapWhenReady($"{nameof(JungleChasingPopupUI)}/close").Advance(0.6);
    }
}
