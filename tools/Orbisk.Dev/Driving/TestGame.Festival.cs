namespace Orbisk.Dev;

public sealed partial class TestGame
{
    /// <summary>On the balloon festival's open screen, some way into its first cycle.</summary>
    public static TestGame AtFestival(int pack = 0, int balloons = 0, HeadlessHost? host = null)
    {
        var game = AtHome(BalloonFesController.LEVEL_UNLOCK, host: host);
        game.Save.BALLOON_FESTIVAL_IN_DB.SetCurrentFestivalIndex(pack, balloons);
        return game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Tap("festival").Advance(0.4);
    }
}
