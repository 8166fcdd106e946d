/*
 * Plays a headless game by weighted random actions until the asked game minutes are up or
 * something throws. Run sets up the host, the audit and the game and then repeats Act, which draws
 * one antic, performs it and lets the game advance a little. The antics share one Random, so the
 * order and number of draws are part of what a seed means: a draw added or moved changes the rest
 * of the run. FindWayToPlay undoes the breakages and shows that a level can still be reached.
 * Faults and dead ends reach Run as exceptions and become the result's Failure.
 */
namespace Orbisk.Dev;

/// <summary>Does anything at any moment, to the game and to the machine under it. The seed decides all of it.</summary>
public sealed class Monkey
{
    /// <summary>
    /// Offsets in hours; 14 is the most that CreateCustomTimeZone accepts. The format puts a sign
    /// in each name, so -11 gives UTC-11 and 0 gives UTC+0.
    /// </summary>
    private static readonly TimeZoneInfo[] Zones =
    [
        .. new[] { -11, 0, 5.5, 14 }.Select(hours =>
            TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0.#;-0.#}", TimeSpan.FromHours(hours), null, null)
        ),
    ];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Action<string>? trace;
    private readonly (int Weight, Func<string> Act)[] antics;
    /// <summary>
    /// Taps so far by KindOf, not by button, so the counts still hold when a screen is rebuilt or
    /// the game relaunched.
    /// </summary>
    private readonly Dictionary<string, int> taps = [];
    private int actions;

    private Monkey(TestGame game, Random random, Action<string>? trace)
    {
        (this.game, this.random, this.trace) = (game, random, trace);
        // Each weight is a share of their sum, 835: a single tap takes about 48 draws in 100, a
        // relaunch about one in 209. Act walks the list in order, so reordering it also changes
        // what a seed does.
        antics =
        [
            (400, () => TapAButton(times: 1)),
            (120, () => TapAButton(times: 2)),
            (30, TapTwoButtons),
            (50, TapAnywhere),
            (40, DragAnywhere),
            (20, TurnTheWheel),
            (30, StrikeAKey),
            (15, ChangeFocus),
            (80, MeddleWithTheLevel),
            (6, GoOffline),
            (10, BreakAService),
            (10, JumpTheClock),
            (4, Relaunch),
            (5, FindWayToPlay),
            (15, Rest),
        ];
    }

    private HeadlessHost Host => game.Host;

    /// <summary>Stops at the first fault or dead end.</summary>
    /// <param name="trace">Told of every action.</param>
    public static MonkeyResult Run(int seed, double minutes, Action<string>? trace = null)
    {
        var (random, host) = (new Random(seed), new HeadlessHost());
        _ = new Audit(host);
        // Stays null if Launch throws, and the result then counts 0 actions.
        Monkey? monkey = null;
        try
        {
            using var game = Launch(host, random, seed);
            // 30 stands twice and so gets half of the draws, 20 and 60 a quarter each.
            game.FramesPerSecond = random.GetItems([20, 30, 30, 60], 1)[0];
            monkey = new Monkey(game, random, trace);
            while (game.SecondsPlayed < minutes * 60)
                monkey.Act();
            // Running out of time is not enough to pass: what this throws is the run's failure
            // like any other.
            monkey.FindWayToPlay();
            return new(seed, monkey.actions, Failure: null);
        }
        catch (Exception e)
        {
            // Turning the exception into a result keeps one bad seed from ending the other runs of
            // MonkeyCommand.
            return new(seed, monkey?.actions ?? 0, e);
        }
    }

    /// <summary>A fresh install, or a save from early or late in the game.</summary>
    private static TestGame Launch(HeadlessHost host, Random random, int seed)
    {
        host.UtcNow += TimeSpan.FromDays(random.NextDouble() * 365);
        if (random.Next(6) == 0)
            return TestGame.FirstLaunch(host, seed);
        int level = random.Next(2) == 0 ? random.Next(2, 25) : random.Next(25, 125);
        int lives = random.Next(6);
        // The first coin factor is 0, 1 or 2, so at least a third of these saves are expected to
        // be penniless; the most is 2 * 4999 = 9998.
        return TestGame.Launch(
            save =>
            {
                (save.LEVEL, save.COIN) = (level, random.Next(3) * random.Next(5000));
                (save.WIN_STREAK, save.SPIN_DATA.SpinAmount) = (random.Next(5), random.Next(level * 2));
                // Each life short of five moves the restore time 1800 seconds on: 2 lives put it
                // 5400 seconds ahead, 5 lives put it at now.
                save.LIFE_TIME_DATA = new()
                {
                    LifeCount = lives,
                    NextLifeRestoreTime = host.UtcNow.ToUnixTimeSeconds() + (5 - lives) * 1800,
                };
                UserProfile.DBUserProfileController.Instance.USER_INFO_DATA.AddExpAndLevelUp(random.Next(level * 20));
                TestGame.GiveToyPieces(random.Next(level * 5));
            },
            host,
            seed
        );
    }

    private void Act()
    {
        int draw = random.Next(antics.Sum(antic => antic.Weight));
        // Takes off weights until the draw falls below zero: 450 leaves 50 after the first antic
        // and -70 after the second, so the double tap is chosen. The draw is less than the sum, so
        // First finds a match.
        string deed = antics.First(antic => (draw -= antic.Weight) < 0).Act();
        // Reached only when the antic returns, so one that throws is neither counted nor traced.
        actions++;
        trace?.Invoke($"{game.SecondsPlayed, 7:0.00} {game.Scene}: {deed}");
        // Mostly in the middle of an animation, sometimes after it.
        game.Advance(Math.Pow(random.NextDouble(), 3) * 1.5);
    }

    private string TapAButton(int times)
    {
        if (game.TappableButtons is not { Count: > 0 } buttons)
            return "nothing to tap";
        // On a bare level the cog is nearly the only button, and would end every level before it began.
        if (buttons.Exists(button => TestGame.Matches(button, "UiGamePlayController/settings")) && random.Next(12) > 0)
            return MeddleWithTheLevel();
        // Left to chance alone it would spend its time among the avatars and never get far.
        var button = (random.Next(2) == 0 ? new Habits(random).Choose(buttons) : null) ?? LeastTapped(buttons);
        // Path and kind are read before the tap, which may take the button away.
        string path = TestGame.PathOf(button);
        taps[KindOf(button)] = taps.GetValueOrDefault(KindOf(button)) + 1;
        game.Tap(button);
        if (times == 1)
            return $"tap {path}";
        // The second tap goes to the pointer's place, not to the button, and so hits whatever has
        // come there in up to 0.3 seconds.
        game.Advance(random.NextDouble() * 0.3).TapAt(Input.Pointer);
        return $"double click {path}";
    }

    /// <summary>
    /// Draws three times, repeats allowed, so one button is enough but an empty list would throw;
    /// TapAButton returns before that.
    /// </summary>
    private Button LeastTapped(List<Button> buttons) =>
        random.GetItems([.. buttons], 3).MinBy(button => taps.GetValueOrDefault(KindOf(button)))!;

    /// <summary>
    /// Without digits, paths that differ only in a number, such as Item3 and Item12, count as one
    /// kind.
    /// </summary>
    private static string KindOf(Button button) => string.Concat(TestGame.PathOf(button).Where(c => !char.IsDigit(c)));

    private string TapTwoButtons() => $"{TapAButton(times: 1)}, and at once {TapAButton(times: 1)}";

    private string TapAnywhere()
    {
        var point = AnyPoint();
        string target = game.Runtime.Input.ControlAt(point) is { } control ? TestGame.PathOf(control) : "nothing";
        game.TapAt(point);
        return $"tap {point:0} on {target}";
    }

    private string DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        game.Drag(from, to, random.NextDouble());
        return $"drag {from:0} to {to:0}";
    }

    private string TurnTheWheel() => Send(new PointerMoved(AnyPoint()), new WheelTurned(random.Next(-9, 10)));

    private string StrikeAKey()
    {
        var key = Any(Enum.GetValues<KeyCode>());
        return random.Next(4) == 0
            ? Send(new TextTyped(Any(["a", " ", "\"\\", "小熊🐻", new string('W', 200)])))
            : Send(new KeyPressed(key)) + Send(new KeyReleased(key));
    }

    private string ChangeFocus() => Send(new FocusChanged(random.Next(3) > 0));

    /// <summary>Random steering ends no level in time, so the level is helped to each of its ends.</summary>
    private string MeddleWithTheLevel()
    {
        // TapAButton and the antics both come here at any moment, so the check for a running level
        // has to be made here.
        if (!game.CanSteer || Time.IsHalted)
            return "wait";
        switch (random.Next(8))
        {
            case 0 or 1:
                // Leaves less than a second, and never adds time to a timer that is already lower.
                game.Goals.Timer = Math.Min(game.Goals.Timer, random.NextSingle());
                return "run the clock down";
            case 2:
                game.Steer(AnyPoint()).Advance(2);
                return "steer and hold";
            case 3 or 4:
                var items = game.Items.FindAll(item =>
                    item is { IsEarned: false, Active: true } and (Lego or FoodEvent)
                );
                // At most one bomb, and at the end of the list, so it goes in only when all the
                // rest does: with 3 pieces before it, in one draw of 5.
                items.AddRange(game.Items.Where(item => item is Bomb { IsEarned: false, Active: true }).Take(1));
                items.Take(random.Next(items.Count + 1)).ToList().ForEach(game.DropIn);
                return "swallow pieces, keys or a bomb";
            // Without a booster button a 5 goes on to the default, which makes a win three chances
            // in eight instead of two.
            case 5 when game.TappableButtons.FindAll(button => button is Gameplay.UI.UiBoosterGamePlay) is [_, ..] bar:
                var booster = Any(bar);
                game.Tap(booster);
                return $"tap {booster.Name}";
            default:
                GameplayController.Instance.OnWinGame();
                return "win";
        }
    }

    private string GoOffline()
    {
        // The one to seven actions are full ones, counted and traced on their own. One of them may
        // be FindWayToPlay or another GoOffline, which brings the host back online early.
        Host.IsReachable = false;
        for (int i = random.Next(1, 8); i > 0; i--)
            Act();
        Host.IsReachable = true;
        return "back online";
    }

    private string BreakAService()
    {
        string setting = Any(FailureSettings());
        Host.Settings[setting] = $"{random.Next(2) == 0}";
        return $"set {setting} to {Host.Settings[setting]}";
    }

    private string JumpTheClock()
    {
        var time = AnyWhile();
        switch (random.Next(4))
        {
            case 0:
                return $"move to {(Host.TimeZone = Any(Zones)).Id}";
            case 1:
                game.Sleep(time);
                return $"sleep for {time}";
            default:
                // Moves only the host's clock, without putting the game to sleep, and half of the
                // time backwards.
                Host.UtcNow += random.Next(2) == 0 ? time : -time;
                return $"set the clock to {Host.UtcNow:u}";
        }
    }

    private string Relaunch()
    {
        // A relaunch would cure a dead end unseen.
        if (random.Next(4) == 0)
            FindWayToPlay();
        var later = AnyWhile();
        game.Relaunch(later);
        return $"kill, and launch {later} later";
    }

    private string FindWayToPlay()
    {
        // Puts back what could itself bar the way, the connection, the services, the focus and a
        // held pointer, before the search, so that a dead end is the game's own. The clock and the
        // time zone stay as they are.
        Host.IsReachable = true;
        FailureSettings().ForEach(setting => Host.Settings[setting] = "false");
        game.Send(new FocusChanged(true), new PointerReleased(Input.Pointer));
        new Player(game, random)
        {
            Tapped = path => trace?.Invoke($"        looks for the way: {path}"),
        }.FindWayToPlay();
        return "has found a level to play";
    }

    /// <summary>Once everything has come to rest, a bare screen must have its own controls and true figures.</summary>
    private string Rest()
    {
        // The screen must be bare now and again 3, 6 and 7 seconds on; the first miss ends the
        // antic without any check.
        if (!IsBare() || !IsBare(after: 3) || !IsBare(after: 3) || !IsBare(after: 1))
            return "rest";
        bool isHome = !game.CanSteer;
        // At home both header buttons must be tappable, and in a level neither.
        if (game.CanTap("HeaderBar/settings") != isHome || game.CanTap("HeaderBar/lives") != isHome)
            throw new StuckException($"The header is out of place. {game.Describe()}");
        if (isHome && HeaderBar.Instance.UiCoinPanelMenu.TxtCoin.Text is var shown && shown != $"{game.Save.COIN}")
            throw new AuditException($"The header shows {shown} coins of {game.Save.COIN}.");
        return "rest on a bare screen";

        bool IsBare(double after = 0) =>
            (game.Advance(after).CanSteer || game.CanTap("LevelPathController/play"))
            && !Gameplay.UI.CollectItemController.Instance.PopupCollectItem.IsPlaying;
    }

    /// <summary>The switches, such as <c>Ads:FailLoads</c>, that make a local service fail.</summary>
    private List<string> FailureSettings() => [.. Host.Settings.Keys.Where(key => key.Contains(":Fail"))];

    /// <summary>
    /// Reports only the last event, so TurnTheWheel does not tell where the pointer went. At least
    /// one event is needed.
    /// </summary>
    private string Send(params InputEvent[] events)
    {
        game.Send(events);
        return $"{events[^1]}";
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Reaches from -575 to 575 across and from -1000 to 1000 in height, around the origin.
    /// </summary>
    private Vector2 AnyPoint() =>
        new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * new Vector2(1150, 2000);

    /// <summary>From a second to about a month.</summary>
    private TimeSpan AnyWhile() => TimeSpan.FromSeconds((long)Math.Pow(10, Math.Sqrt(random.NextDouble()) * 6.4));
}

/// <param name="Failure">The fault, or the <see cref="StuckException"/>, that ended the run early.</param>
public sealed record MonkeyResult(int Seed, int Actions, Exception? Failure);
