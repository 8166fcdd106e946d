/*
 * Plays the game level after level with seeded luck. `PlayThrough` alternates between the player,
 * who taps through menus until a level can be played, and `PlayLevel`, which steers until the
 * level ends or is covered. `hasFailed` carries the result of the last stretch of play to the next
 * turn of the loop, which then tells a revive, a loss and an abandoned level apart. What happens
 * is tallied in `Deeds`, and a dead end throws a `StuckException`.
 */
using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>Weeks of a person's play: mostly wins, some losses and quits, and breaks of hours or days.</summary>
public sealed class Career
{
    private const int MostAttempts = 15;
    private const double LongestLevelSeconds = 900;

    private readonly TestGame game;
    /// <summary>
    /// Shared with the player, so one seed decides every choice of both. An added or removed draw
    /// changes the choices that follow it for the same seed.
    /// </summary>
    private readonly Random random;
    private readonly Player player;
    private bool hasFailed;

    public Career(TestGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        player = new Player(game, random) { Tapped = AfterTap };
    }

    /// <summary>
    /// A keen player steers. A distracted one never does, though a booster may still be tapped. A
    /// bored one opens the settings once, if that button can be tapped.
    /// </summary>
    private enum Mood
    {
        Keen,
        Distracted,
        Bored,
    }

    /// <summary>How often each notable thing has happened.</summary>
    public SortedDictionary<string, int> Deeds { get; } = [];

    public Action<string>? Progress { get; init; }

    /// <summary>Plays until that level is won and its rewards have arrived.</summary>
    /// <exception cref="StuckException" />
    public void PlayThrough(int lastLevel)
    {
        var (level, attempts) = (0, 0);
        GameplayController? attempt = null;
        for (player.FindWayToPlay(IsDone); game.Save.LEVEL <= lastLevel; player.FindWayToPlay(IsDone))
        {
            // The same controller as before means that the attempt goes on: after a failure it was
            // revived, otherwise only something that covered it was closed. It is no new attempt,
            // and it goes on keenly.
            if (attempt == GameplayController.Instance)
            {
                if (hasFailed)
                    Count("revives");
                PlayLevel(Mood.Keen);
                continue;
            }
            // A new controller on an unchanged level means that the last attempt was not won.
            if (level == game.Save.LEVEL)
                Count(hasFailed ? "losses" : "abandoned");
            attempt = GameplayController.Instance;
            (attempts, level) = (level == game.Save.LEVEL ? attempts + 1 : 1, game.Save.LEVEL);
            // Thrown as the sixteenth attempt at one level begins, before it is played.
            if (attempts > MostAttempts)
                throw new StuckException($"Level {level} is not won in {MostAttempts} attempts.");
            // One draw decides: 10% distracted, 5% bored and 85% keen.
            var mood = random.NextDouble() switch
            {
                < 0.1 => Mood.Distracted,
                < 0.15 => Mood.Bored,
                _ => Mood.Keen,
            };
            PlayLevel(mood);
            Progress?.Invoke($"level {level}: {mood}, {game.State}, {game.Save.COIN} coins");
        }

        bool IsDone() => game.Save.LEVEL > lastLevel && game.CanTap("LevelPathController/play") && Audit.NothingWaits;
    }

    /// <summary>Until the level ends or something covers it.</summary>
    private void PlayLevel(Mood mood)
    {
        var pilot = new Autopilot(game) { CollectsExtras = random.NextDouble() < 0.8 };
        double start = game.SecondsPlayed;
        // The one whim of this stretch of play comes 2 to 12 seconds after its start.
        double whim = start + 2 + random.NextDouble() * 10;
        for (; game.CanSteer; game.Frame())
        {
            if (game.SecondsPlayed > start + LongestLevelSeconds)
                throw new StuckException($"The level has not ended after {LongestLevelSeconds} s.");
            if (game.SecondsPlayed > whim)
            {
                // Spent at once, so that it is acted on in one frame only, whether or not it leads
                // to a tap.
                whim = double.MaxValue;
                if (mood == Mood.Bored && game.CanTap("settings"))
                    game.Tap("settings");
                else if (random.NextDouble() < 0.3)
                    TapABooster();
            }
            else if (mood != Mood.Distracted)
                pilot.Steer();
        }
        // Lets go of the steering and plays one more frame before the outcome is read.
        game.Steer(Vector2.Zero).Frame();
        hasFailed = game.State == GameState.Fail;
        if (game.State == GameState.Win)
            Count("wins");
    }

    private void TapABooster()
    {
        if (game.TappableButtons.FindAll(button => button is UiBoosterGamePlay) is not { Count: > 0 } boosters)
            return;
        game.Tap(boosters[random.Next(boosters.Count)]);
        // Counted only if play goes on after the tap; a booster that brings up something over the
        // level is not.
        if (game.CanSteer)
            Count("boosters");
    }

    private void AfterTap(string path)
    {
        if (path.EndsWith("AdvertPage/close") || path.EndsWith("AdvertPage/continue"))
            Count("adverts");
        else if (path.EndsWith("PurchaseSheet/buy"))
            Count("purchases");
        // About one tap in 67 is followed by a relaunch. The break before it is up to 12 hours, or
        // up to 72 in one case of four.
        if (random.NextDouble() > 0.015)
            return;
        Count("relaunches");
        game.Relaunch(later: TimeSpan.FromHours(random.NextDouble() * (random.Next(4) == 0 ? 72 : 12)));
    }

    private void Count(string deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
}
