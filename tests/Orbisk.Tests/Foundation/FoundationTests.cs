/*
 * Checks the services the rest of the game stands on: scene changes, the offline hold, events,
 * sound, object pools, sprite animation and the shortening of numbers and times. Tests start
 * either a full launch, when scenes matter, or a bare game from TestGame.With holding just the
 * node under test. Time moves only when a test advances it, so what is asserted before an advance
 * must have happened within the call itself.
 */
namespace Orbisk.Tests;

public class FoundationTests
{
    [Theory]
    [InlineData(4, SceneType.GamePlay)]
    [InlineData(5, SceneType.MainMenu)]
    public void The_loading_screen_leads_new_players_to_a_level_and_others_home(int level, SceneType expected)
    {
        using var game = TestGame.Launch(save => save.LEVEL = level);
        game.AdvanceToScene(expected);
        // Coming from the loading screen is a first arrival, not a return, so the counter must
        // stay at zero.
        Assert.Equal(0, IngameData.COUNT_BACK_HOME);
    }

    [Fact]
    public void A_scene_change_blocks_input_at_once_and_ignores_a_second_call()
    {
        using var game = TestGame.With(() => new Button("play", 100, 100));
        int loads = 0;
        game.Runtime.SceneLoaded += () => loads++;
        SceneController.Instance.ChangeScene(SceneType.GamePlay);
        Assert.False(game.CanTap("play"));
        game.Advance(0.3);
        // Comes while the first change is still under way, and is dropped without being queued:
        // two seconds later there has been one load and the scene is GamePlay.
        SceneController.Instance.ChangeScene(SceneType.MainMenu);
        game.Advance(2);
        Assert.Equal((1, "GamePlay"), (loads, game.Scene));

        SceneController.Instance.ChangeScene(SceneType.MainMenu);
        // The counter rises at the call, before the scene loads. It would be 2 if the dropped call
        // above had been counted too.
        Assert.Equal(1, IngameData.COUNT_BACK_HOME);
    }

    [Fact]
    public void Going_offline_holds_the_game_until_the_player_is_back_and_says_so()
    {
        using var game = TestGame.Launch();
        game.Host.IsReachable = false;
        game.Advance(10).Tap("NetworkCheckerHub/retry").Advance(10);
        Assert.Equal("Loading", game.Scene);

        // Being reachable again does not release the game by itself; the player still has to tap
        // retry, and a double tap must do no harm.
        game.Host.IsReachable = true;
        game.DoubleTap("NetworkCheckerHub/retry").AdvanceToScene(SceneType.GamePlay);
    }

    [Fact]
    public void A_push_calls_the_listeners_it_began_with_in_order()
    {
        using var game = TestGame.With();
        var (calls, id, owner) = (new List<string>(), EventId.UpdateReddot, game.Runtime.Scene.Add(new Node()));
        Action<object?> twice = _ => calls.Add("twice");
        EventDispatcher.Register(id, twice);
        // Destroys the owner in the middle of a push. Its listener comes later in the same push
        // and is still called, because the push works through the listeners it started with; the
        // next push leaves it out.
        EventDispatcher.Register(id, _ => owner.Destroy());
        EventDispatcher.Listen(owner, id, _ => calls.Add("owned"));
        EventDispatcher.Register(id, twice);

        EventDispatcher.Push(id);
        // Removes one of the two registrations of this callback, so the second push adds a single
        // entry to the three from the first.
        EventDispatcher.RemoveCallback(id, twice);
        EventDispatcher.Push(id);
        Assert.Equal(["twice", "owned", "twice", "twice"], calls);
    }

    [Fact]
    public void An_effect_sounds_at_most_ten_times_at_once_and_follows_the_switch()
    {
        using var game = TestGame.With();
        game.Host.CanVibrate = true;
        // Eleven calls within one frame give ten sounds. Two seconds later a place is free and the
        // next call is heard, which makes 11; the call after the switch is turned off adds neither
        // a sound nor a vibration.
        for (int i = 0; i < 11; i++)
            AudioController.Play(SoundName.Click);
        game.Advance(2);
        AudioController.Play(SoundName.Click);
        game.Save.SETTING_DATAS.ChangeValueSound(false);
        AudioController.Play(SoundName.Click);

        Assert.Equal((11, 11), (game.Host.PlayedSounds.Count(name => name == "Click"), game.Host.Vibrations.Count));
        Assert.Contains("GameMusic", game.Host.PlayedSounds);
    }

    [Fact]
    public void A_pool_grows_when_empty_and_takes_back_only_its_own()
    {
        using var game = TestGame.With();
        var (scene, made) = (game.Runtime.Scene, 0);
        scene.Container.Bind<IGameObjectFactory>(new GameObjectFactory(scene));
        var pool = scene.Add(
            new PelquinPooling(
                new PelquinRegister(PelquinPrefabName.UpSizeVFX, () => new Spatial { Name = $"{made++}" }, 1)
            )
        );
        Spatial Take() => pool.CreateFromPool(PelquinPrefabName.UpSizeVFX, Vector3.One, null)!;

        // The pool starts with one object, so the second take has to make another.
        var (first, second) = (Take(), Take());
        // The new name makes the object foreign to the pool: it is switched off but not taken
        // back, so the next take gives the second object and nothing new is made.
        pool.ReturnToPool(first.Named("stray"));
        pool.ReturnToPool(second);
        Assert.Equal((second, 2, false), (Take(), made, first.Active));
        Assert.Null(pool.CreateFromPool(PelquinPrefabName.FoodBullet, Vector3.Zero, null));
    }

    [Fact]
    public void A_pool_registered_twice_ends_the_set_up_and_the_pools_before_it_serve()
    {
        using var game = TestGame.With();
        var (scene, made) = (game.Runtime.Scene, 0);
        scene.Container.Bind<IGameObjectFactory>(new GameObjectFactory(scene));
        PelquinRegister Register(PelquinPrefabName name) => new(name, () => new Spatial { Name = $"{made++}" }, 2);
        // The repeated name stops the set-up without an exception reaching the test. Only the
        // first entry's 2 objects are made, and the third entry never becomes a pool.
        var pool = scene.Add(
            new PelquinPooling(
                Register(PelquinPrefabName.UpSizeVFX),
                Register(PelquinPrefabName.UpSizeVFX),
                Register(PelquinPrefabName.ImpactWater)
            )
        );

        Assert.NotNull(pool.CreateFromPool(PelquinPrefabName.UpSizeVFX, Vector3.Zero, null));
        Assert.Null(pool.CreateFromPool(PelquinPrefabName.ImpactWater, Vector3.Zero, null));
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_sprite_animation_advances_one_frame_a_tick_and_stays_on_its_last()
    {
        using var game = TestGame.With(() => new SpriteAnimationPlayer(10, 10));
        var player = game.Find<SpriteAnimationPlayer>()!;
        // At this rate a picture lasts a millisecond, far less than a game frame, yet one frame
        // moves on by one picture and skips none.
        player.Play([Sprite.Named("a"), Sprite.Named("b"), Sprite.Named("c")], frameRate: 1000, loop: false);
        game.Frame();
        Assert.Equal(1, player.CurrentFrame);
        game.Advance(1);
        Assert.Equal("c", player.Sprite!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_animation_whose_frames_are_taken_away_stands_still(bool awaited)
    {
        using var game = TestGame.With(() => new SpriteAnimationPlayer(10, 10));
        var player = game.Find<SpriteAnimationPlayer>()!;
        player.Play([Sprite.Named("a"), Sprite.Named("b")], frameRate: 1000, loop: true);
        // A looping animation has no end of its own, so the awaited case shows that taking the
        // frames away also releases whoever waits for it. Without waiting, Step.Done is complete
        // from the start.
        var played = awaited ? player.PlayCoroutine() : Step.Done;
        player.spriteFrames = [];
        game.Advance(1);
        Assert.Equal(("a", true), (player.Sprite!.Name, played.IsCompleted));
    }

    /// <summary>
    /// The next unit is used only from 10,000 of the one before, so a million still reads 1000K,
    /// and B is the largest unit, however long the number gets.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(10_000_000_000_000, "10000B")]
    [InlineData(-5000, "-5K")]
    public void Coins_are_shortened(long coins, string text) => Assert.Equal(text, coins.ConvertToCurrency());

    [Theory]
    [InlineData(5, "05m")]
    [InlineData(60, "1h")]
    [InlineData(125, "2h05m")]
    [InlineData(-30, "-30m")]
    public void Minutes_are_shortened(int minutes, string text) =>
        Assert.Equal(text, TimeConverter.ConvertMinutesToHoursAndMinutes(minutes));

    /// <summary>
    /// Hours run on past a day, so 90,000 seconds are 25 hours, and a negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90_000, "25:00:00")]
    [InlineData(-5, "00:00:00")]
    public void Clocks_show_whole_hours(long seconds, string text) =>
        Assert.Equal(text, TimeConverter.HoursMinutesAndSeconds(seconds));
}
