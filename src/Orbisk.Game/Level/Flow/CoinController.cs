namespace Orbisk;

/// <summary>Changes the coin balance at once, and tells a display of it later.</summary>
public sealed class CoinController : Node, ISingleton
{
    /// <summary>Takes the change and the seconds over which to show it.</summary>
    public Action<long, float>? OnCoinsChanged;

    public async Step CoinChange(int coinChange, float duration, int delayMilliseconds)
    {
        DBController.Instance.COIN += coinChange;
        await Delay(delayMilliseconds);
        OnCoinsChanged?.Invoke(coinChange, duration);
    }
}
