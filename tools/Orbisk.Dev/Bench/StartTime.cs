namespace Orbisk.Dev;

/// <summary>From the start of the real executable, on a fresh data folder, to its first frame on the screen.</summary>
public sealed class StartTime : IMeasurement
{
    private const int Starts = 5;

    public IEnumerable<Figure> Measure()
    {
        var samples = new Samples();
        for (int i = 0; i < Starts; i++)
        {
            using var display = new VirtualDisplay();
            using var game = new GameProcess();
            samples.Add(game.WaitForFirstFrame());
        }
        return [new Figure("startMs", samples.Median, Limit: 1000)];
    }
}
