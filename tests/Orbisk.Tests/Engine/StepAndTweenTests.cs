/*
 * Checks the engine's timing and node lifetime: delays, tweens, sequences, fixed updates, halted
 * time, faults of async steps, and singletons. WithWidget gives the tests a running game with one
 * widget in its scene. Time passes only when a test calls Advance or Frame, so a test can stop one
 * frame short of an event and look at both sides of it.
 */
namespace Orbisk.Tests;

public class StepAndTweenTests
{
    private static TestGame WithWidget(out Widget widget)
    {
        var game = TestGame.With();
        widget = game.Runtime.Scene.Add(new Widget(100, 100));
        return game;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void A_second_is_a_second_at_any_frame_rate(int framesPerSecond)
    {
        using var game = WithWidget(out var widget);
        game.FramesPerSecond = framesPerSecond;
        var counter = widget.Add(new FixedCounter());
        // Delay counts in milliseconds and the tween's duration in seconds, so both last exactly
        // one second.
        var (wait, tween) = (widget.Delay(1000), widget.MoveXTo(10, 1));

        // Stops one frame short of the second: at 30 frames per second that is 29 frames, and the
        // next Frame call must finish both. The fixed steps still come to 60, two per frame at 30
        // and one per two frames at 120.
        game.Advance(1 - 1.0 / framesPerSecond);
        Assert.False(wait.IsCompleted || tween.IsComplete);
        game.Frame();
        Assert.Equal((true, 10, 60), (wait.IsCompleted, widget.X, counter.Steps));
    }

    [Fact]
    public void Waits_and_tweens_end_with_their_owner_but_a_killed_tween_lets_its_waiter_go_on()
    {
        using var game = WithWidget(out var doomed);
        var survivor = game.Runtime.Scene.Add(new Widget());
        var log = new List<string>();
        // Await runs up to its await at once, so all three are already waiting when the owner is
        // destroyed and the tweens are killed.
        Await(doomed.Add(new Node()).Delay(100), "wait");
        Await(doomed.FadeTo(0, 0.1f).GetAwaiter(), "tween");
        Await(survivor.MoveXTo(100, 1).OnComplete(() => log.Add("completed")).GetAwaiter(), "killed");

        doomed.Destroy();
        survivor.KillTweens();
        game.Advance(2);
        // Waits owned by the destroyed widget or its child never resume. Killing a tween resumes
        // its waiter but skips OnComplete, so "completed" is missing too.
        Assert.Equal(["killed"], log);

        async Step Await(Step step, string name)
        {
            await step;
            log.Add(name);
        }
    }

    [Fact]
    public void A_failure_is_a_fault_only_when_nobody_awaits_it()
    {
        using var game = WithWidget(out var widget);
        // Makes the game leave faults in the host's list, where the test can read them, instead of
        // throwing them.
        game.ThrowsFaults = false;
        Throw("unheard");
        Catch();
        game.Advance(0.1);
        Assert.Equal("unheard", Assert.Single(game.Host.Faults).Message);

        async Step Throw(string message)
        {
            // Failing a frame later gives the caller time to start awaiting, so the two calls
            // differ only in whether somebody listens.
            await widget.NextFrame();
            throw new InvalidOperationException(message);
        }

        async Step Catch()
        {
            try
            {
                await Throw("caught");
            }
            catch (InvalidOperationException) { }
        }
    }

    [Fact]
    public void Halting_stops_game_time_until_the_last_holder_goes()
    {
        using var game = WithWidget(out var widget);
        Node[] holders = [widget.Add(new Node()), widget.Add(new Node())];
        Array.ForEach(holders, Time.HaltWhileActive);
        var (scaled, real) = (widget.Delay(100), widget.WaitRealtime(0.1f));
        // One holder is left, so game time stays halted; the wait in real time runs on regardless.
        holders[0].Destroy();

        game.Advance(1);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));
        // Switching a holder off releases time just as destroying it does.
        holders[1].Active = false;
        game.Advance(0.1);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void A_looping_sequence_replays_its_steps_in_order_from_their_first_values()
    {
        using var game = WithWidget(out var widget);
        var seen = new List<Vector2>();
        widget
            .Sequence()
            .Append(widget.MoveXTo(10, 0.2f))
            .Join(widget.MoveYTo(5, 0.1f))
            .AppendCallback(() => seen.Add(widget.Position))
            .Append(widget.MoveXTo(30, 0.2f, Ease.Linear))
            .Loop(2);

        // One pass lasts 0.4 s, so 0.3 s is halfway through the second move. That move starts from
        // 10, where the first ended, and gives 20; starting from the 0 at which it was created
        // would give 15. At 0.7 s the second pass stands at the same point.
        game.Advance(0.3);
        Assert.Equal(20, widget.X, 0.01);
        game.Advance(0.4);
        Assert.Equal(20, widget.X, 0.01);
        game.Advance(1);
        Assert.Equal([new(10, 5), new(10, 5)], seen);
        Assert.Equal(30, widget.X);
    }

    [Fact]
    public void The_first_singleton_stays_and_a_destroyed_one_makes_room()
    {
        using var game = WithWidget(out var parent);
        var (first, second) = (parent.Add(new Lonely()), parent.Add(new Lonely()));
        // The second one is destroyed on being added, and Instance stays with the first.
        Assert.Equal((first, false), (Lonely.Instance, second.IsAlive));
        first.Destroy();
        Assert.Null(Lonely.Existing);
        Assert.Same(parent.Add(new Lonely()), Lonely.Instance);
    }

    private sealed class Lonely : Node, ISingleton;

    private sealed class FixedCounter : Node
    {
        public int Steps { get; private set; }

        protected override void FixedUpdate() => Steps++;
    }
}
