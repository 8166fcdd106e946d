namespace Orbisk;

/// <summary>The coin counter, in the header and in popups. Its plus opens the shop.</summary>
public sealed class UiCoinPanelMenu : Widget
{
    private readonly CounterPill btnAddCoin;
    private long currentCoin;
    private Tween? counting;

    public UiCoinPanelMenu()
        : base(320, 110)
    {
        btnAddCoin = Add(new CounterPill("coins", "coin", Size.X));
        btnAddCoin.Clicked += OnClickAddCoin;
    }

    public Image Icon => btnAddCoin.Icon;
    public Label TxtCoin => btnAddCoin.Value;
    public bool IsPlusActive => btnAddCoin.Plus.Active;

    private static long Coins => DBController.Instance.COIN;

    public void Init() => RefreshCoin();

    public void RefreshCoin()
    {
        counting?.Kill();
        Show(Coins);
    }

    public void UpdateCoinText()
    {
        Log.Info("UpdateCoinText called");
        TxtCoin.Text = $"{Coins}";
    }

    /// <summary>Puts the counter off the right of the screen, and returns the tween that brings it back.</summary>
    public Tween TweenShowCoin() => btnAddCoin.At(Canvas.Width + btnAddCoin.Size.X, 0).MoveXTo(0, 0.1f, Ease.OutBack);

    /// <summary>Switches the taps only; the look stays.</summary>
    public void EnableAddCoinButton(bool isOpen) => btnAddCoin.Enabled = isOpen && btnAddCoin.Plus.Active;

    public void SetPlusLifeActive(bool isPlusActive) => btnAddCoin.ShowPlus(isPlusActive);

    /// <summary>Counts down to the stored total from what it was before the coins were taken.</summary>
    public void AnimationMinusCoin(int coinMinus, float timeAnimation) => Count(Coins + coinMinus, timeAnimation);

    /// <summary>This counter shows no flight of its own.</summary>
    public Step CoinMove(Vector2 collectPosition, int coinAddValue) => Step.Done;

    protected override void OnEnable()
    {
        RefreshCoin();
        Gameplay.UI.EventDispatcher.ListenWhileActive(this, Gameplay.UI.EventId.UpdateCoin, updateCoinWithDuratuion);
    }

    private void OnClickAddCoin()
    {
        IngameData.SHOP_PLACEMENT = ShopPlacement.COIN_PANEL;
        ShopIAPController.Global.OnShowPopupShop();
    }

    private void updateCoinWithDuratuion(object? data) => Count(currentCoin, 0.4f);

    private void Count(long from, float seconds)
    {
        long to = Coins;
        counting?.Kill();
        counting = this.Animate(seconds, t => Show(from + (long)Math.Round((to - from) * (double)t)));
    }

    private void Show(long coins) => TxtCoin.Text = $"{currentCoin = coins}";
}
