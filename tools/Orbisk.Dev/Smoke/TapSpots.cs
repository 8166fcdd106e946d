namespace Orbisk.Dev;

/// <summary>Where the game's buttons lie on the canvas, learnt from a headless player going through its screens.</summary>
public sealed class TapSpots
{
    /// <summary>Keeps the claims from drowning out the ways on, and the dull buttons from never coming up.</summary>
    private const double LeastLiking = 0.2,
        MostLiking = 10;

    /// <summary>A player of the headless runs seldom shops, and this one is to shop often.</summary>
    private static readonly (string Path, double Liking)[] Errands =
    [
        ("MainMenuBarController/shop", 3),
        ("ItemIAPBundleUI/buy", 3),
        ("PurchaseSheet/buy", 6),
    ];

    private readonly Dictionary<Vector2, double> likings = [];
    private readonly HashSet<Vector2> dull = [];

    /// <summary>Plays the saved game headless for a few levels and a visit to the shop, noting every button.</summary>
    public TapSpots(TestGame game, int seed, int levels)
    {
        game.Tapping = _ =>
        {
            foreach (var button in game.TappableButtons)
                if (game.AimAt(button) is { } spot)
                    likings[Vector2.Round(spot / 10) * 10] = LikingFor(button);
        };
        new Career(game, seed).PlayThrough(game.Save.LEVEL + levels);
        // The career may end at home, or already in the next level.
        if (game.CanTap("LevelPathController/play"))
        {
            game.OpenShopTab();
            foreach (var buy in game.TappableButtons.Where(button => button.Name == "buy").Take(3).ToList())
                game.Tap(buy).AnswerStore("buy").AwaitGrants().Advance(1);
        }
        game.Tapping = null;
    }

    private static double LikingFor(Button button) =>
        Errands.FirstOrDefault(errand => TestGame.Matches(button, errand.Path)) is { Path: not null } errand
            ? errand.Liking
            : Math.Clamp(Habits.LikingFor(button), LeastLiking, MostLiking);

    /// <summary>A spot of some button, the more likely the keener a player is on it.</summary>
    public Vector2 Any(Random random)
    {
        if (dull.Count == likings.Count)
            dull.Clear();
        var live = likings.Where(spot => !dull.Contains(spot.Key)).ToList();
        double draw = random.NextDouble() * live.Sum(spot => spot.Value);
        foreach (var (spot, liking) in live)
            if ((draw -= liking) < 0)
                return spot;
        return live[^1].Key;
    }

    /// <summary>Nothing answers there on this screen.</summary>
    public void Dull(Vector2 spot) => dull.Add(spot);

    /// <summary>The screen has changed, so every spot is worth a try again.</summary>
    public void Refresh() => dull.Clear();
}
