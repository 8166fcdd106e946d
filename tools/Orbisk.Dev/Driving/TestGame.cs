namespace Orbisk.Dev;

/// <summary>
/// The whole game on a headless machine, driven frame by frame through the pointer and the keys. Tests, the gallery
/// and the other tools all play through it. A fault in any step is thrown from the frame in which it happens.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private int seed;

    private TestGame(HeadlessHost host, int seed) =>
        (Host, this.seed, Runtime) = (host, seed, new Runtime(host.ToHost(), seed));

    public HeadlessHost Host { get; }
    public Runtime Runtime { get; private set; }
    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Off: faults pile up in the host instead, for tools that count them.</summary>
    public bool ThrowsFaults { get; set; } = true;

    /// <summary>Told of the point of each tap before it is made.</summary>
    public Action<Vector2>? Tapping { get; set; }

    /// <summary>Seconds of frames run so far, over all launches.</summary>
    public double SecondsPlayed { get; private set; }

    public DBController Save => DBController.Instance;

    /// <summary>The running scene's name.</summary>
    public string Scene => Runtime.Scene.Name;

    /// <summary>The very first launch of an installation. It is the only one that meets the consent form.</summary>
    public static TestGame FirstLaunch(HeadlessHost? host = null, int seed = 1)
    {
        var game = new TestGame(host ?? new HeadlessHost(), seed);
        OrbiskGame.Launch(game.Runtime);
        return game.Frame();
    }

    /// <summary>Launches as a player does, on the loading screen.</summary>
    public static TestGame Launch(Action<DBController>? save = null, HeadlessHost? host = null, int seed = 1) =>
        In(SceneType.Loading, save, host, seed);

    public static TestGame In(
        SceneType scene,
        Action<DBController>? save = null,
        HeadlessHost? host = null,
        int seed = 1
    ) => In(() => OrbiskGame.Build(scene), save, host, seed);

    /// <summary>Launches straight into a scene and runs its first frame.</summary>
    /// <param name="save">Changes the save before the scene is built and before anything starts.</param>
    public static TestGame In(
        Func<Scene> scene,
        Action<DBController>? save = null,
        HeadlessHost? host = null,
        int seed = 1
    )
    {
        var game = new TestGame(host ?? new HeadlessHost(), seed);
        Store.CheckDependency(Vask.Ad.Consent.LocalConsentService.AnswerKey, key => Store.Save(key, true));
        OrbiskGame.Launch(
            game.Runtime,
            () =>
            {
                save?.Invoke(game.Save);
                return scene();
            }
        );
        return game.Frame();
    }

    /// <summary>The run-wide controllers around a scene that holds only these nodes.</summary>
    public static TestGame With(params Func<Node>[] nodes) =>
        In(() =>
        {
            var scene = new Scene();
            foreach (var node in nodes)
                scene.Add(node());
            return scene;
        });

    /// <summary>Kills the run without letting it say goodbye, and launches again on the same machine.</summary>
    public TestGame Relaunch(TimeSpan later = default, SceneType scene = SceneType.Loading)
    {
        Host.UtcNow += later;
        Runtime = new Runtime(Host.ToHost(), ++seed);
        OrbiskGame.Launch(Runtime, () => OrbiskGame.Build(scene));
        return Frame();
    }

    public TestGame Frame() => Frame(TimeSpan.FromSeconds(1.0 / FramesPerSecond), 1.0 / FramesPerSecond);

    /// <summary>One frame after a long stall: real time and the device clock jump, game time does not.</summary>
    public TestGame Sleep(TimeSpan time) => Frame(time, time.TotalSeconds);

    public TestGame Advance(double seconds)
    {
        for (int frames = (int)Math.Round(seconds * FramesPerSecond); frames > 0; frames--)
            Frame();
        return this;
    }

    public TestGame AdvanceUntil(
        Func<bool> condition,
        double atMostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (double frames = atMostSeconds * FramesPerSecond; !condition(); Frame())
            if (frames-- <= 0)
                throw new TimeoutException($"Still not true after {atMostSeconds} s: {awaited}. {Describe()}");
        return this;
    }

    /// <summary>Plays on until the scene has loaded and the curtains are open.</summary>
    public TestGame AdvanceToScene(SceneType scene)
    {
        var left = Runtime.Scene;
        return AdvanceUntil(() => Runtime.Scene != left && Scene == $"{scene}").Advance(0.35);
    }

    /// <summary>Does something to the game in the middle of a chain of calls.</summary>
    public TestGame Do(Action<TestGame> action)
    {
        action(this);
        return this;
    }

    public void Dispose() => Runtime.Dispose();

    private TestGame Frame(TimeSpan onTheClock, double seconds)
    {
        Host.UtcNow += onTheClock;
        SecondsPlayed += 1.0 / FramesPerSecond;
        Runtime.Frame(seconds);
        if (ThrowsFaults && Host.Faults is [var fault, ..])
        {
            Host.Faults.Clear();
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        }
        return this;
    }
}
