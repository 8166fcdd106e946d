using System.Diagnostics;
using Orbisk.MainMenuBar;

namespace Orbisk.Dev;

/// <summary>
/// What a new player meets in the first minutes, on a fresh save in one process: the loading screen and the consent
/// form, the first levels with their lessons and wins, the first arrival home, a look at the shop, an event, the profile
/// and the toys, and a lost level with its revive offer. Each frame is drawn as the player sees it and comes at the
/// player's pace, so that what works beside the game has the time that it has there.
/// </summary>
public sealed class FirstPath(Studio studio)
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>How long a player looks at a button before tapping it.</summary>
    private const double Glance = 0.6;

    private readonly TestGame game = TestGame.FirstLaunch();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextFrame;
    private Scene? shown;
    private string step = "";
    private int level;
    private int tapsMade;
    private Autopilot? pilot;
    private GameplayController? playing;

    /// <summary>How many of the slowest frames are kept, so that a regression shows its neighbours too.</summary>
    private const int SlowestKept = 8;

    private readonly List<SlowFrame> slowest = [];

    /// <summary>The slowest frame but those that load a scene, and what was on the screen in it.</summary>
    public SlowFrame Worst => slowest.Count > 0 ? slowest[0] : new(0, 0, 0, 0, "nothing");

    /// <summary>The slowest frames but those that load a scene, the slowest first.</summary>
    public IReadOnlyList<SlowFrame> Slowest => slowest;

    /// <summary>
    /// How many frames left a picture out while it was being painted, the most of them in a row, and where that
    /// run began.
    /// </summary>
    public (int Frames, int Longest, string Where) LeftOut => (framesLeavingOut, longestLeavingOut, whereLeftOut);

    private int framesLeavingOut;
    private int leavingOut;
    private int longestLeavingOut;
    private string whereLeftOut = "nowhere";
    private string runBegan = "";

    public TestGame Walk()
    {
        // A tap, the autopilot's on a hint too, runs the frame that handles it, as the game's loop does in the frame
        // that reads it: that frame is the one measured and drawn.
        game.Tapping = _ => Start();
        Until("consent", () => !game.IsShowing("ConsentForm"), "ConsentForm/accept");
        Until("first levels", IsHome, "PopupStartLevel/play", "PopupCollection/continue", "PopupWin/continue");
        Until("arrival home", IsSettled, "close", "continue", "accept", "claim");
        Visit("shop", "MainMenuBarController/shop", "MainMenuBarController/home");
        Visit("event", "TabHome/spin", "close");
        Visit("profile", "HeaderBar/AvatarMenu/profile", "close");
        Visit("toys", "MainMenuBarController/toys", "MainMenuBarController/home");
        Until("lost level", () => game.CanSteer, "LevelPathController/play", "PopupStartLevel/play");
        For("lost level", seconds: 3);
        game.Goals.Timer = Math.Min(game.Goals.Timer, 2);
        Until("lost level", () => game.CanTap("PopupReviver/giveUp"));
        For("revive offer", seconds: 2);
        Until("lost level", () => game.CanTap("PopupLose/home"), "PopupReviver/giveUp");
        For("lost level", seconds: 2);
        return game;
    }

    private bool IsHome() => game.Scene == nameof(SceneType.MainMenu);

    private bool IsSettled() =>
        IsHome()
        && MainMenuBarController.Existing is { IsChainRunning: false }
        && game.CanTap("LevelPathController/play");

    /// <summary>Opens a screen from home, looks at it and goes back.</summary>
    private void Visit(string name, string open, string back)
    {
        int before = tapsMade;
        Until(name, () => tapsMade > before, open);
        For(name, seconds: 3);
        Until(name, IsSettled, back, "close");
    }

    private void For(string name, double seconds)
    {
        double end = game.SecondsPlayed + seconds;
        Until(name, () => game.SecondsPlayed >= end);
    }

    /// <summary>Plays frames until done, steering where it can and tapping the first of those buttons that it sees.</summary>
    private void Until(string name, Func<bool> isDone, params string[] taps)
    {
        step = name;
        double seen = double.MaxValue;
        for (double deadline = game.SecondsPlayed + 300; !isDone(); Frame())
        {
            if (game.SecondsPlayed > deadline)
                throw new TimeoutException($"The first path is stuck at {name}. {game.Describe()}");
            if (game.Scene == nameof(SceneType.GamePlay) && GameplayController.Existing is { } play)
            {
                if (play != playing)
                {
                    // Between the level's first picture, which its load put up, and the next.
                    (pilot, playing, level) = (new Autopilot(game), play, game.Save.LEVEL);
                    pilot.LookAround();
                }
                pilot!.Steer();
                if (game.CanSteer)
                    continue;
            }
            if (Array.Find(taps, game.CanTap) is not { } path)
                seen = double.MaxValue;
            else if (seen == double.MaxValue)
                seen = game.SecondsPlayed;
            else if (game.SecondsPlayed - seen >= Glance)
            {
                game.Tap(path);
                (seen, tapsMade) = (double.MaxValue, tapsMade + 1);
            }
        }
    }

    /// <summary>
    /// When the frame being played began, the time played then, the picture that the screen showed before its tick, and
    /// how long presenting the one drawn at the last tick took; null until it begins.
    /// </summary>
    private (long Timestamp, double Played, (long Timestamp, bool IsFirstOfScene) Before, double PresentMs)? begun;

    private long Start()
    {
        if (begun is null)
        {
            double now = clock.Elapsed.TotalSeconds;
            if (nextFrame > now)
            {
                studio.UseSpareTime(nextFrame - now);
                now = clock.Elapsed.TotalSeconds;
            }
            if (nextFrame > now)
                Thread.Sleep(TimeSpan.FromSeconds(nextFrame - now));
            nextFrame = Math.Max(now, nextFrame + FrameSeconds);
            long tick = Stopwatch.GetTimestamp();
            var before = studio.Presented;
            // As the game's loop does at its tick, before the frame is played.
            studio.PresentDrawn();
            begun = (tick, game.SecondsPlayed, before, Stopwatch.GetElapsedTime(tick).TotalMilliseconds);
        }
        return begun.Value.Timestamp;
    }

    /// <summary>
    /// A frame counts for the longer of its own time and the time that the picture it puts up replaced the one before:
    /// where the driver draws on the processor, a picture is drawn on while the game waits for its next tick, and a
    /// stall then shows only in how long the screen kept the picture before it. A scene's first picture, which its load
    /// put up and which is kept for a tick, stays aside with the load.
    /// </summary>
    private void Frame()
    {
        long start = Start();
        var (_, playedBefore, before, presentMs) = begun!.Value;
        if (game.SecondsPlayed == playedBefore)
            game.Frame();
        begun = null;
        double played = Stopwatch.GetElapsedTime(start).TotalMilliseconds - presentMs;
        studio.Show(game.Runtime, asPlayed: true);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var after = studio.Presented;
        CountLeftOut();
        double onScreen =
            after.Timestamp != before.Timestamp && before.Timestamp != 0 && !before.IsFirstOfScene
                ? Stopwatch.GetElapsedTime(before.Timestamp, after.Timestamp).TotalMilliseconds
                : 0;
        if (game.Runtime.Scene == shown)
            Keep(new SlowFrame(Math.Max(ms, onScreen), onScreen, ms, played, Where()));
        shown = game.Runtime.Scene;
    }

    /// <summary>How many frames showed a picture from another size of it while it was being painted at its own.</summary>
    public int StoodIn { get; private set; }

    private void CountLeftOut()
    {
        if (studio.PicturesStoodIn > 0)
            StoodIn++;
        if (studio.PicturesLeftOut == 0)
        {
            leavingOut = 0;
            return;
        }
        framesLeavingOut++;
        if (++leavingOut == 1)
            runBegan = Where();
        if (leavingOut > longestLeavingOut)
            (longestLeavingOut, whereLeftOut) = (leavingOut, runBegan);
    }

    private void Keep(SlowFrame frame)
    {
        if (slowest.Count == SlowestKept && frame.Ms <= slowest[^1].Ms)
            return;
        int at = slowest.FindIndex(kept => kept.Ms < frame.Ms);
        slowest.Insert(at < 0 ? slowest.Count : at, frame);
        if (slowest.Count > SlowestKept)
            slowest.RemoveAt(SlowestKept);
    }

    private string Where()
    {
        string scene = game.Scene == nameof(SceneType.GamePlay) ? $"level {level}" : game.Scene;
        var popup = game.Nodes.LastOrDefault(node =>
            node is Gameplay.UI.PopupBase or Gameplay.UI.PopupCollectItem { IsPlaying: true }
            || node is PopupBase { FadePanel.IsActiveInTree: true }
        );
        return $"{step}, {scene}, {popup?.GetType().Name ?? "no popup"}";
    }
}

/// <param name="Ms">What the frame counts for: the longer of the two below.</param>
/// <param name="OnScreenMs">How long the screen kept the picture that this frame's replaced; 0 if it put none up.</param>
/// <param name="MadeMs">The frame's own time, played and drawn.</param>
/// <param name="PlayedMs">Of which the game's own frame, before it is drawn.</param>
public readonly record struct SlowFrame(double Ms, double OnScreenMs, double MadeMs, double PlayedMs, string Where)
{
    public override string ToString() =>
        $"{Ms:0.#} ms ({OnScreenMs:0.#} on screen; made in {MadeMs:0.#}: {PlayedMs:0.#} played, {MadeMs - PlayedMs:0.#} drawn), in {Where}";
}
