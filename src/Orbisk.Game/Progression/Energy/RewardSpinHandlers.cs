namespace Orbisk;

/// <summary>What a wheel's prize does when it is paid.</summary>
public interface IRewardSpinHandler
{
    void ApplyReward();
}

/// <summary>The energy wheel pays nothing into the save: a prize is only logged.</summary>
public abstract class LoggedReward(string kind, int value) : IRewardSpinHandler
{
    public void ApplyReward() => Log.Info($"{kind}: {value}");
}

public sealed class CoinReward(int value) : LoggedReward("Coin", value);

public sealed class EnergyReward(int value) : LoggedReward("Energy", value);

public sealed class ExpReward(int value) : LoggedReward("Exp", value);
