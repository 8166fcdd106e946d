namespace Orbisk.Dev;

/// <summary>The heaviest level's frames as the player sees them, at the quality the run keeps.</summary>
public sealed class PlayedLevelFrame : IMeasurement
{
    public IEnumerable<Figure> Measure()
    {
        var heaviest = LevelsCommand.Recipes.MaxBy(recipe => recipe.Build().Records().Count)!;
        DevCommand.Progress($"  level {heaviest.Number}");
        using var studio = new Studio();
        using var game = TestGame.EnterLevel(heaviest.Number);
        var (pilot, samples) = (new Autopilot(game), new Samples());
        while (game.State is GameState.Play or GameState.Pause)
        {
            pilot.Steer();
            if (game.State == GameState.Play)
                samples.Time(() => studio.Show(game.Frame().Runtime, asPlayed: true));
            else
                game.Frame();
        }
        return [new("playedLevelMs", samples.Median), new("playedLevelP99Ms", samples.P99)];
    }
}
