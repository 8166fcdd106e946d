namespace Orbisk;

/// <summary>A coin counter that is driven by the global hub alone.</summary>
public sealed class CoinPanel : Widget
{
    private const float Seconds = 0.8f;
    private const int FlyingCoins = 20;

    private readonly Label txtCoin;
    private readonly CoinFlyAnim coinFlyAnim;

    public CoinPanel()
        : base(320, 110)
    {
        var pill = Add(new CounterPill("coins", "coin", Size.X));
        pill.ShowPlus(false);
        txtCoin = pill.Value;
        coinFlyAnim = Add(new CoinFlyAnim(tfmDestination: pill.Icon, FlyingCoins));
    }

    protected override void OnEnable()
    {
        EventDispatcher.ListenWhileActive(this, EventId.UpdateCoinUI, Count);
        EventDispatcher.ListenWhileActive(this, EventId.MakeCoinFly, Fly);
        Count(null);
        coinFlyAnim.Active = false;
    }

    /// <param name="data">The number to count from; the stored coins without one.</param>
    private void Count(object? data)
    {
        long target = DBController.Instance.COIN;
        long start = data as long? ?? target;
        KillTweens();
        txtCoin.Text = start.ConvertToCurrency();
        this.Animate(
            Seconds,
            t => txtCoin.Text = (start + (long)((target - start) * (double)t)).ConvertToCurrency(),
            Ease.Linear
        );
    }

    /// <param name="data">The point of the canvas at which the coins start.</param>
    private void Fly(object? data)
    {
        if (data is Vector2 start)
            coinFlyAnim.PlayCoinFlyWithPos(Seconds, start, FlyingCoins);
    }
}
