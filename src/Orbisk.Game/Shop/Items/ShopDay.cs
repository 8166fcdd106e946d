namespace Orbisk;

/// <summary>The shop's day ends at local midnight, and the free coins come back.</summary>
public static class ShopDay
{
    /// <summary>The local date, as a day number, for which the stored count of free coins holds.</summary>
    private static readonly RunLocal<Stored<int>> RationDay = new(() =>
        Stored<int>.Loaded(DBKey.FREE_COIN_DAY, () => Today)
    );

    private static int Today => DateOnly.FromDateTime(Time.LocalNow.DateTime).DayNumber;

    /// <summary>The time left until midnight. Whatever shows it calls this every frame.</summary>
    public static TimeSpan CountDown()
    {
        var remaining = IngameData.TIME_SPAN_STATER_IAP = TimeSpan.FromDays(1) - Time.LocalNow.TimeOfDay;
        if (remaining.TotalSeconds <= 1)
        {
            Log.Info("00:00 reached — reset daily!");
            DBController.Instance.CountRwCoinShop = GameConfig.AMOUNT_FREE_COIN_RW;
        }
        return remaining;
    }

    /// <summary>Free-coin adverts left, renewed at the first look on a later date.</summary>
    public static int FreeCoinsLeft()
    {
        if (RationDay.Value.Value < Today)
            (RationDay.Value.Value, DBController.Instance.CountRwCoinShop) = (Today, GameConfig.AMOUNT_FREE_COIN_RW);
        return DBController.Instance.CountRwCoinShop;
    }
}
