namespace Orbisk.MainMenu.Spin;

/// <summary>The wheel's segments.</summary>
public sealed class DataRewardSpin
{
    public List<ModelDataSpin> listDataSpin = [];
}

public sealed class ModelDataSpin
{
    public RewardData rewardData = new();

    /// <summary>A weight; the weights need not add up to 100.</summary>
    public int percent;
}

/// <summary>The chests that are earned by numbers of rolls.</summary>
public sealed class DataSpinAccumulator
{
    public List<SpinAccumulator> spinAccumulators = [];

    public IEnumerable<SpinAccumulator> ReachedBy(int rolls) =>
        spinAccumulators.TakeWhile(milestone => (rolls -= milestone.totalSpinCount) >= 0);

    /// <summary>The milestone being worked towards and the rolls into it. Past the last one, its bar goes round and round.</summary>
    /// <param name="showsFullBar">At the very roll that reaches a milestone, stay on that one.</param>
    public (SpinAccumulator Milestone, int Rolls) Progress(int rolls, bool showsFullBar)
    {
        foreach (var milestone in spinAccumulators)
        {
            if (rolls < milestone.totalSpinCount || (showsFullBar && rolls == milestone.totalSpinCount))
                return (milestone, rolls);
            rolls -= milestone.totalSpinCount;
        }
        return (spinAccumulators[^1], rolls % spinAccumulators[^1].totalSpinCount);
    }
}

public sealed class SpinAccumulator
{
    public int id;

    /// <summary>Rolls since the milestone before.</summary>
    public int totalSpinCount;
    public UserRewardData userRewardData = new();
}
