namespace Orbisk.Dev;

/// <summary>Where the game's buttons lie on the canvas, learnt from a headless player going through its screens.</summary>
public sealed class TapSpots
{
    /// <summary>Keeps the claims from drowning out the ways on, and the shop and the toys from hardly coming up.</summary>
    private const double LeastLiking = 1,
        MostLiking = 10;

    private readonly Dictionary<Vector2, double> likings = [];

    /// <summary>Plays the saved game headless for a few levels and a visit to the shop, noting every button.</summary>
    public TapSpots(TestGame game, int seed, int levels)
    {
        game.Tapping = _ =>
        {
            foreach (var button in game.TappableButtons)
                if (game.AimAt(button) is { } spot)
                    likings[Vector2.Round(spot / 10) * 10] = Math.Clamp(
                        Habits.LikingFor(button),
                        LeastLiking,
                        MostLiking
                    );
        };
        new Career(game, seed).PlayThrough(game.Save.LEVEL + levels);
        game.SettleAtHome().OpenShopTab();
        foreach (var buy in game.TappableButtons.Where(button => button.Name == "buy").Take(3).ToList())
            game.Tap(buy).AnswerStore("buy").AwaitGrants().Advance(1);
        game.Tapping = null;
    }

    /// <summary>A spot of some button, the more likely the keener a player is on it.</summary>
    public Vector2 Any(Random random)
    {
        double draw = random.NextDouble() * likings.Values.Sum();
        foreach (var (spot, liking) in likings)
            if ((draw -= liking) < 0)
                return spot;
        return likings.Keys.Last();
    }
}
