namespace Orbisk.Dev;

/// <summary>Whole frames, drawn and presented, of the home screen with every event unlocked.</summary>
public sealed class HomeFrame : IMeasurement
{
    public IEnumerable<Figure> Measure()
    {
        using var studio = new Studio();
        using var game = TestGame.AtHome(level: 60);
        var samples = Samples.Of(() => studio.Show(game.Frame().Runtime), count: 300, warmUps: 60);
        return [new("homeMs", samples.Median, 2, Of: "floorMs"), new("homeP99Ms", samples.P99)];
    }
}
