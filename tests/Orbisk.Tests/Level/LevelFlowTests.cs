namespace Orbisk.Tests;

public class LevelFlowTests
{
    [Fact]
    public void Dragging_the_hole_under_the_goal_wins_the_level()
    {
        using var game = TestGame.InLevel(Fixture.OneApple);
        game.DriveTo(0, 6).AdvanceUntil(() => game.State == GameState.Win, atMostSeconds: 1).Advance(2.1);
        Assert.Equal((1, 3), (game.Save.WIN_STREAK, IngameData.TRACKING_STAR));
    }

    [Fact]
    public void Helpers()
    {
        using var game = TestGame.InLevel(Fixture.Orchard);
        game.RunOutTheClock();
        GameplayController.Instance.OnRevive(60);
        game.Win();
    }
}
