using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

// Playing a level.
public sealed partial class TestGame
{
    /// <summary>The level number of a fixture unless the save says otherwise: past the opening tutorial.</summary>
    public const int FixtureLevel = 5;

    /// <summary>Where the finger comes down to steer: clear of the HUD.</summary>
    private static readonly Vector2 Thumb = new(0, -520);

    public GameState State => GameplayController.Instance.GameState;

    /// <summary>A level is in play and nothing lies over its joystick.</summary>
    public bool CanSteer =>
        GameplayController.Existing?.GameState == GameState.Play && Runtime.Input.ControlAt(Thumb) is Joystick;
    public HoleController Hole => HoleController.Instance;
    public GoalController Goals => GoalController.Instance;
    public List<FoodHole> Items => [.. GameMapLoader.Instance.AllItems.Select(item => item.food)];

    /// <summary>Launches into the level and plays on until it is in play and its items are awake.</summary>
    public static TestGame InLevel(
        GameMapData level,
        Action<DBController>? save = null,
        ELevelType kind = ELevelType.Normal,
        HeadlessHost? host = null,
        int seed = 1
    ) => EnterLevel(level, save, kind, host, seed).AwaitPlay();

    /// <summary>Launches into the level and runs only its first frame. Every level number plays this level.</summary>
    public static TestGame EnterLevel(
        GameMapData level,
        Action<DBController>? save = null,
        ELevelType kind = ELevelType.Normal,
        HeadlessHost? host = null,
        int seed = 1
    ) =>
        In(
            SceneType.GamePlay,
            store =>
            {
                SkipToLevel(store, FixtureLevel);
                save?.Invoke(store);
            },
            Serving(Json.Write(level), kind, host),
            seed
        );

    /// <summary>Launches into a shipped level and runs only its first frame.</summary>
    public static TestGame EnterLevel(int level, int seed = 1) =>
        In(SceneType.GamePlay, save => SkipToLevel(save, level), seed: seed);

    /// <summary>A machine on which every level number plays this text.</summary>
    public static HeadlessHost Serving(
        string? levelText,
        ELevelType kind = ELevelType.Normal,
        HeadlessHost? host = null
    )
    {
        var mappings = Enumerable
            .Range(1, 100)
            .Select(n => new GameMapLevelMapping
            {
                level = n,
                levelMapping = 1,
                levelType = kind,
            });
        host ??= new HeadlessHost();
        host.Content[GameMapAsset.FileName] = Json.Write(new GameMapAsset { levelMappings = [.. mappings] });
        host.Content[$"{GameMapLoader.GetLevelPath(1)}.json"] = levelText;
        return host;
    }

    public TestGame AwaitPlay() => AdvanceUntil(() => State == GameState.Play && Find<HoleRange>()!.IsInited);

    /// <summary>Taps away a lesson that holds the level back, if one is up.</summary>
    public TestGame DismissLevelTutorial() =>
        TappableButtons.Find(button => button.Layer > Art.Layers.Tutorial) is { } button ? Tap(button) : this;

    /// <summary>Drags the joystick that way and keeps holding it; a zero direction lets go. Runs no frame.</summary>
    public TestGame Steer(Vector2 direction)
    {
        Runtime.Input.Send(new PointerReleased(Input.Pointer));
        if (direction == Vector2.Zero)
            return this;
        Runtime.Input.Send(new PointerPressed(Thumb));
        Runtime.Input.Send(new PointerMoved(Thumb + Vector2.Normalize(direction) * 90));
        return this;
    }

    /// <summary>Steers straight to a point of the ground and lets go; stops early when the level leaves play.</summary>
    public TestGame DriveTo(float x, float z)
    {
        Vector2 Way() => new(x - Hole.Position.X, z - Hole.Position.Z);
        Steer(Way()).AdvanceUntil(() => State != GameState.Play || Way().Length() <= Hole.MoveSpeed / FramesPerSecond);
        return Steer(Vector2.Zero).Frame();
    }

    /// <summary>Drops the item into the hole from wherever it is, and plays on until it has been reported.</summary>
    public TestGame Swallow(FoodHole item)
    {
        DropIn(item);
        return AdvanceUntil(() => item.IsEarned, atMostSeconds: 2);
    }

    /// <summary>Puts the item deep in the hole. Runs no frame.</summary>
    public void DropIn(FoodHole item)
    {
        item.TogglePhysic(true);
        item.rbFood!.Shift(Hole.Position - Vector3.UnitY * 9 - item.Position);
    }

    /// <summary>Swallows target items until the level is won. What follows the win is still to come.</summary>
    public TestGame Win()
    {
        foreach (var item in GameMapLoader.Instance.TargetItems)
            if (State == GameState.Play && item.food is { IsEarned: false, Active: true })
                Swallow(item.food);
        return AdvanceUntil(() => State == GameState.Win, atMostSeconds: 1);
    }

    /// <summary>Skips to the clock's last second and plays on until the level has ended and a revive would be on offer.</summary>
    public TestGame RunOutTheClock()
    {
        Goals.Timer = Math.Min(Goals.Timer, 1);
        return AdvanceUntil(() => State is GameState.Fail or GameState.Win).Advance(3);
    }

    public TestGame WinToPopup() => Win().AwaitWinPopup();

    /// <summary>After a win: taps past the toy set and plays on until the win popup takes taps.</summary>
    public TestGame AwaitWinPopup()
    {
        AdvanceUntil(() => CanTap("continue"));
        while (!CanTap("PopupWin/continue"))
            Tap("continue").AdvanceUntil(() => CanTap("continue"));
        return this;
    }

    /// <summary>Runs out of time, turns the revive down and plays on until the lose popup is up.</summary>
    public TestGame Lose()
    {
        RunOutTheClock();
        while (State == GameState.Fail)
            TapWhenReady("giveUp").Advance(0.6);
        return this;
    }

    /// <summary>The booster bar's lessons count as done, so that no level waits for one or starts with a booster running.</summary>
    private static void SkipToLevel(DBController save, int level)
    {
        var boosters = save.BOOSTER_INVENTORY;
        boosters.IsInGameSizeUpTutorial = boosters.IsInGameMagnetTutorial = true;
        boosters.IsInGameFreezeTimeTutorial = boosters.IsInGameCompassTutorial = true;
        (save.LEVEL, save.BOOSTER_INVENTORY) = (level, boosters);
    }
}
