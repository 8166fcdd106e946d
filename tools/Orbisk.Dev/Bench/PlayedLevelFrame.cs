namespace Orbisk.Dev;

/// <summary>The heaviest level's frames as the player sees them, at the quality the run keeps.</summary>
public sealed class PlayedLevelFrame : LevelFrame
{
    protected override bool AsPlayed => true;

    protected override Figure[] Figures(Samples samples) =>
        [new("playedLevelMs", samples.Median), new("playedLevelP99Ms", samples.P99)];
}
