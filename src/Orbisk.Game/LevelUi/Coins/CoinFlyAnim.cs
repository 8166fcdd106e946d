namespace Orbisk;

/// <summary>A handful of coins that rise round the widget's place and fly to a destination. It makes no sound.</summary>
public sealed class CoinFlyAnim : Widget
{
    private const float radius = 140;

    private readonly Widget tfmDestination;
    private readonly List<Image> lstImgCoins = [];

    public CoinFlyAnim(Widget tfmDestination, int coins)
    {
        this.tfmDestination = tfmDestination;
        for (int i = 0; i < coins; i++)
            lstImgCoins.Add(Add(Theme.Icon("coin", 90)).Hidden());
    }

    public async Step PlayCoinFlyWithPos(float dur, Vector2 startPos, int amount)
    {
        (CanvasPosition, Active) = (startPos, true);
        await PlayFlyCoinAnim(dur, amount);
        Active = false;
    }

    public Step PlayFlyCoinAnim(float dur, int amount) =>
        Step.WhenAll(lstImgCoins.Take(amount).Select(coin => MakeCoinFly(coin, dur, Scatter())));

    public void ToggleCoin(bool toggle) => lstImgCoins.ForEach(coin => coin.Active = toggle);

    private static Vector2 Scatter()
    {
        var (y, x) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector2(x, y) * radius * MathF.Sqrt(Rng.Value);
    }

    private async Step MakeCoinFly(Image rtfmCoin, float dur, Vector2 startPos)
    {
        await WaitSeconds(Rng.Range(0, 0.5f));
        (rtfmCoin.Scale, rtfmCoin.Position, rtfmCoin.Active) = (Vector2.Zero, startPos, true);
        var destination = tfmDestination.CanvasPosition;
        // The whole x, measured from the screen's left edge, is scaled: the further right, the wider the bend.
        var middle = (rtfmCoin.CanvasPosition + destination) / 2 + new Vector2(Canvas.Width / 2, 0);
        middle = middle * new Vector2(Rng.Range(0.7f, 1.4f), 1) - new Vector2(Canvas.Width / 2, 0);
        rtfmCoin.ScaleTo(1, 0.2f * dur);
        await rtfmCoin.FlyThrough([middle, destination], dur, Ease.InQuart);
        rtfmCoin.Active = false;
    }
}
