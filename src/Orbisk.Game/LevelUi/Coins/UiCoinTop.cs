/*
 * Shows the coin total in a pill that slides in from the right, and flies coin icons into it. Init
 * comes first, since it parks the pill off screen for TweenShowCoin to bring in. While the bar is
 * active, an UpdateCoin event rewrites the text from the stored coins. CoinMove stores the new
 * coins, then launches the same set of icons each time, and the first icon to land starts the
 * count-up.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>The coin bar of the revive and lose popups. Its plus offers coins for an advert.</summary>
public sealed class UiCoinTop : Widget
{
    private const int FlyingCoins = 8;
    private const float SlideSeconds = 0.1f;

    private readonly CounterPill btnGetCoin;
    private readonly List<Image> fxCoinsMove = [];
    private readonly Particles vfxCollectGoal;

    public UiCoinTop()
        : base(320, 110)
    {
        this.AtCorner(Corner.TopLeft, 200, -110);
        btnGetCoin = Add(new CounterPill("coins", "coin", Size.X));
        for (int i = 0; i < FlyingCoins; i++)
            fxCoinsMove.Add(Add(Theme.Icon("coin", 100)).Hidden());
        vfxCollectGoal = btnGetCoin.Icon.Add(Theme.Sparkles());
        btnGetCoin.Clicked += OnClickAddCoin;
    }

    private static long Coins => DBController.Instance.COIN;
    /// <summary>
    /// One bar's width more than the whole canvas, which puts the pill beyond the right edge: on a
    /// canvas 1080 wide it is 320 + 1080 = 1400.
    /// </summary>
    private float HiddenX => Size.X + Canvas.Width;

    /// <summary>Shows the stored coins and waits off the right of the screen.</summary>
    public void Init()
    {
        UpdateCoinText();
        btnGetCoin.X = HiddenX;
        TurnOffCoinsFx();
    }

    public Tween TweenShowCoin() => btnGetCoin.MoveXTo(0, SlideSeconds, Ease.OutBack);

    public Tween TweenHideCoin() => btnGetCoin.MoveXTo(HiddenX, SlideSeconds, Ease.InBack);

    public void UpdateCoinText() => btnGetCoin.Value.Text = $"{Coins}";

    public void SetOpenPopupGetCoin(bool isOpen) => btnGetCoin.Enabled = isOpen;

    /// <summary>Stores the coins at once, then flies them in from that point of the canvas.</summary>
    public async Step CoinMove(Vector2 collectPosition, int coinAddValue)
    {
        // The icons are reused, so one may still be flying from an earlier call. Its tweens are
        // killed and its scale set to 0 before it is scattered up to 50 units round the starting
        // point.
        foreach (var coin in fxCoinsMove)
        {
            coin.KillTweens();
            coin.Scaled(0).CanvasPosition = collectPosition + new Vector2(Rng.Range(-50f, 50), Rng.Range(-50f, 50));
        }
        DBController.Instance.COIN += coinAddValue;
        AudioController.Play(SoundName.CollectCoinUiTop);
        var (target, flights) = (btnGetCoin.Icon.CanvasPosition, new List<Step>());
        foreach (var (index, coin) in fxCoinsMove.Index())
        {
            coin.Active = true;
            var bend = (collectPosition + target) / 2 + new Vector2(Rng.Range(-400, 400), 0);
            // Flights are only started here and awaited together below. The pause after each start
            // staggers them, so the eighth icon leaves about 700 ms after the first.
            flights.Add(CreatePathCoinMove(coin, index, coinAddValue, [bend, target]).GetAwaiter());
            await Delay(100);
        }
        await Step.WhenAll(flights);
    }

    protected override void OnEnable() =>
        EventDispatcher.ListenWhileActive(this, EventId.UpdateCoin, _ => UpdateCoinText());

    private static void OnClickAddCoin() =>
        PopupController.Existing?.ShowPopup(
            PopupType.GetFreeCoin,
            new GetFreeCoinData { CoinValue = GameConfig.WATCH_ADS_COIN }
        );

    private void TurnOffCoinsFx() => fxCoinsMove.ForEach(coin => coin.Active = false);

    /// <summary>
    /// One flight takes 0.2 + 0.25 + 1 + 0.15 = 1.6 s: the icon pops up while drifting aside,
    /// hangs, follows the path and shrinks into the pill.
    /// </summary>
    private Tween CreatePathCoinMove(Image coin, int indexCoin, int coinAddValue, Vector2[] pathPoints) =>
        coin.Sequence()
            .Append(coin.ScaleTo(1, 0.2f, Ease.OutBack))
            .Join(
                coin.FlyTo(
                    coin.CanvasPosition + new Vector2(Rng.Range(-200, 200), Rng.Range(-100, 100)),
                    0.2f,
                    Ease.OutBack
                )
            )
            .AppendInterval(0.25f)
            .Append(coin.FlyThrough(pathPoints, 1, Ease.InOutQuad))
            .Append(coin.ScaleTo(0, 0.15f, Ease.InBack))
            .OnComplete(() =>
            {
                coin.Active = false;
                vfxCollectGoal.Burst(5);
                // Just the first icon starts the count; otherwise each of the eight landings would
                // start it again.
                if (indexCoin == 0)
                    CountUp(coinAddValue);
            });

    private void CountUp(int added)
    {
        // The coins are already stored by now, so the old total is worked back: 600 stored with
        // 100 added gives 500, and at t = 0.5 the pill reads 550. UpdateCoinText at the end reads
        // the store again, so a change made during the count still shows.
        long before = Coins - added;
        Log.Info($"Coin before: {before}");
        this.Animate(1.5f, t => btnGetCoin.Value.Text = $"{before + (long)(added * t)}").OnComplete(UpdateCoinText);
    }
}
