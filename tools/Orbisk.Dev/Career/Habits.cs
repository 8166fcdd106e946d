namespace Orbisk.Dev;

/// <summary>
/// Which button a player taps next. Any button may be tried, so a new screen needs a line here only to be sought out
/// or avoided. Interest in a button fades with each tap, and that leads out of every screen in the end.
/// </summary>
public sealed class Habits(Random random)
{
    private const double Curiosity = 0.15;
    private const double WayOn = 3;

    /// <summary>The first line that fits holds. "X/*" is every button of X.</summary>
    private static readonly (string Path, double Liking)[] Likings =
    [
        ("UiGamePlayController/*", 0),
        ("LocalAdView/*", 0),
        ("AdvertPage/skip", 0.05),
        ("AdvertPage/more", 0.01),
        ("PopupSetting/quit", 30),
        ("PopupSetting/restart", 15),
        ("PopupQuitGamePlay/quit", 60),
        ("PopupRetryGamePlay/restart", 60),
        ("PopupWin/advert", 1),
        ("PopupReviver/advert", 2),
        ("PopupReviver/revive", 2),
        ("PopupLife/advert", 6),
        ("PopupLife/refill", 6),
        ("PopupLose/home", 2),
        ("PopupStartLevel/play", 8),
        ("MainMenuBarController/toys", 0.6),
        ("PurchaseSheet/buy", 2),
        ("shelves/buy", 0.04),
        ("ItemIAPBundleUI/buy", 0.1),
        ("cancel", 1),
        ("buy", 1),
        ("premium", 0.5),
        ("festival", 1),
        ("claim", 200),
        ("start", 60),
        ("roll", 8),
        ("accept", WayOn),
        ("play", WayOn),
        ("continue", WayOn),
        ("close", WayOn),
        ("home", WayOn),
        ("retry", WayOn),
        ("giveUp", WayOn),
    ];

    private readonly Dictionary<string, int> taps = [];

    /// <summary>Everything is as interesting as at first again.</summary>
    public void Forget() => taps.Clear();

    /// <summary>Null to wait a moment, which is likely while only dull buttons are to be had.</summary>
    public Button? Choose(List<Button> buttons)
    {
        const double Patience = 0.5;
        var likings = buttons.ConvertAll(button =>
            LikingFor(button) / Math.Pow(1 + taps.GetValueOrDefault(TestGame.PathOf(button)), 2)
        );
        double draw = random.NextDouble() * (likings.Sum() + Patience);
        foreach (var (button, liking) in buttons.Zip(likings))
            if ((draw -= liking) < 0)
            {
                if (LikingFor(button) != WayOn)
                    taps[TestGame.PathOf(button)] = taps.GetValueOrDefault(TestGame.PathOf(button)) + 1;
                return button;
            }
        return null;
    }

    /// <summary>How keen a player is on the button before tapping it at all.</summary>
    public static double LikingFor(Button button)
    {
        if (button.Layer == Art.Layers.Tutorial + 1)
            return WayOn;
        foreach (var (path, liking) in Likings)
            if (TestGame.Matches(button, path.Replace("*", button.Name)))
                return liking;
        return WearsRedDot(button) ? 12 : Curiosity;
    }

    private static bool WearsRedDot(Node node) =>
        node.Children.Any(child =>
            child.IsActiveInTree && (child.Name == nameof(Art.Theme.RedDot) || WearsRedDot(child))
        );
}
