namespace Orbisk;

/// <summary>A wall of surveys. It pays the game's server, from which the game reads the player's totals.</summary>
public interface ISurveyWall
{
    /// <param name="onReward">Called with the payout when the player has earned something.</param>
    void Init(string apiKey, string userId, Action<string> onReward);
    void Launch();
}

/// <summary>A wall of offers that reports each reward to the game itself.</summary>
public interface IWebOfferwall
{
    event Action<OfferwallReward> RewardReceived;
    event Action<Exception> RewardFailed;
    event Action Closed;

    string AdUnitId { get; }

    void Show();

    /// <summary>Asks for rewards that have not been reported yet. The wall also does so by itself at launch.</summary>
    void CheckReward();
}

public sealed record OfferwallReward(double totalRevenue, double virtualCurrencyReward);
