/*
 * Describes the energy wheel's segments and gives them the handlers that pay their prizes. Start
 * calls SetUpReward, which turns a segment's type and value into an IRewardSpinHandler; until then
 * rewardSpin is null.
 */
namespace Orbisk.Spin;

public enum SpinRewardType
{
    None = 0,
    Energy = 1,
    Coin = 2,
    Exp = 3,
}

/// <summary>One segment of the energy wheel.</summary>
/// <param name="percent">Its weight in the pick.</param>
public sealed record ModelDataSpin(SpinRewardType rewardType, int value, int percent, Sprite sprReward)
{
    public IRewardSpinHandler? rewardSpin;
}

/// <summary>The segments, in the wheel's order.</summary>
public sealed class DataRewardSpin : Node
{
    /// <summary>
    /// The default weights add up to 100, so a weight reads as a percentage: 1000 coins has 2, and
    /// the three Energy and Exp rows below 20 have 15, 6 and 7. Keep the total in mind when
    /// changing one.
    /// </summary>
    public List<ModelDataSpin> Data { get; init; } =
    [
        new(SpinRewardType.Coin, 50, 25, Sprite.Named("coin")),
        new(SpinRewardType.Energy, 5, 15, Sprite.Named("power-speed")),
        new(SpinRewardType.Exp, 10, 20, Sprite.Named("exp")),
        new(SpinRewardType.Coin, 200, 10, Sprite.Named("coins-2")),
        new(SpinRewardType.Energy, 10, 6, Sprite.Named("power-speed")),
        new(SpinRewardType.Coin, 100, 15, Sprite.Named("coins-1")),
        new(SpinRewardType.Exp, 50, 7, Sprite.Named("exp")),
        new(SpinRewardType.Coin, 1000, 2, Sprite.Named("coins-4")),
    ];

    /// <summary>
    /// The index is a position in Data, 0 to 7 for the default list; one outside it throws.
    /// </summary>
    public ModelDataSpin GetDataSpinByIndex(int index) => Data[index];

    public void SetUpReward()
    {
        foreach (var (index, segment) in Data.Index())
        {
            segment.rewardSpin = segment.rewardType switch
            {
                SpinRewardType.Energy => new EnergyReward(segment.value),
                SpinRewardType.Coin => new CoinReward(segment.value),
                SpinRewardType.Exp => new ExpReward(segment.value),
                _ => null,
            };
            // None has no handler, so such a segment is logged and keeps a null rewardSpin.
            if (segment.rewardSpin is null)
                Log.Error($"Reward {index} type none");
        }
    }

    protected override void Start() => SetUpReward();
}
