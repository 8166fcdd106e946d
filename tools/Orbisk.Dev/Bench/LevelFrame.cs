namespace Orbisk.Dev;

/// <summary>Whole frames, drawn and presented, of the shipped level with the most items, under the autopilot.</summary>
public class LevelFrame : IMeasurement
{
    /// <summary>Drawn at the quality the run keeps, rather than plainly.</summary>
    protected virtual bool AsPlayed => false;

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
                samples.Time(() => studio.Show(game.Frame().Runtime, AsPlayed));
            else
                game.Frame();
        }
        return Figures(samples);
    }

    protected virtual Figure[] Figures(Samples samples) =>
        [new("levelMs", samples.Median, 3, Of: "floorMs"), new("levelP99Ms", samples.P99)];
}
