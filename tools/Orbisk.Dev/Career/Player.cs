using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>Plain taps did not lead on.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Finds the way through whatever is on the screen by tapping what can be tapped.</summary>
public sealed class Player(TestGame game, Random random)
{
    private const double LongestWaySeconds = 900;

    private readonly Habits habits = new(random);

    /// <summary>Runs after each tap, with the button's path.</summary>
    public Action<string>? Tapped { get; init; }

    /// <summary>Taps and waits until the hole can be steered, or until the goal is reached if that comes first.</summary>
    /// <exception cref="StuckException" />
    public void FindWayToPlay(Func<bool>? goal = null)
    {
        habits.Forget();
        double deadline = game.SecondsPlayed + LongestWaySeconds;
        while (!IsThere())
        {
            if (game.SecondsPlayed > deadline)
                throw new StuckException($"No level to play after {LongestWaySeconds} s. {game.Describe()}");
            if (habits.Choose(game.TappableButtons) is not { } button)
            {
                Wait(0.5);
                continue;
            }
            string path = TestGame.PathOf(button);
            game.Tap(button);
            Tapped?.Invoke(path);
            if (path.EndsWith("PopupLife/close") && !LifeController.Instance.CanStartLevel)
                game.Sleep(HeartConfig.LIFE_RECOVERY_TIME_SPAN);
            Wait(0.7 + random.NextDouble());
        }

        bool IsThere() => game.CanSteer && !Time.IsHalted || goal?.Invoke() == true;

        void Wait(double seconds)
        {
            for (; seconds > 0 && !IsThere(); seconds -= 0.1)
                game.Advance(0.1);
        }
    }
}
