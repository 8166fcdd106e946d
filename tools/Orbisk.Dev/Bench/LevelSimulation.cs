/*
 * Times the game's frame and the sorting of its stages into batches, without a renderer, on
 * generated carpets of 5,000 and 20,000 items. Each run builds its own level, steers the hole
 * through it and times every frame. Further runs time entering and leaving a level and count the
 * bytes that a quiet frame allocates. The runs share one set of batches, so an untimed run goes
 * first and the rest find it warmed up.
 */
using Orbisk.Desktop;

namespace Orbisk.Dev;

/// <summary>All of a level's frame but the GL calls, in levels far fuller than any that is shipped.</summary>
public sealed class LevelSimulation : IMeasurement
{
    private readonly StageBatches batches = new();

    public IEnumerable<Figure> Measure()
    {
        // The first runs are for the compiler.
        Eat(5000);
        var (small, large) = (Eat(5000), Eat(20000));
        var magnet = Eat(5000, withMagnet: true);
        var (load, leave) = LoadAndLeave(5000);
        // The larger level has four times the items and may take four times as long, so growth
        // faster than linear breaks the limit. Its `Of` must match the name of the smaller figure.
        return
        [
            new("simMs5000", small.Median, 2),
            new("simP99Ms5000", small.P99, 4),
            new("magnetSimMs5000", magnet.Median, 2),
            new("magnetSimP99Ms5000", magnet.P99, 4),
            new("simMs20000", large.Median, 4, Of: "simMs5000"),
            new("simP99Ms20000", large.P99),
            new("loadMs5000", load.Median, 150),
            new("loadP99Ms5000", load.P99),
            new("leaveMs5000", leave.Median, 150),
            new("quietBytesPerFrame", QuietBytes(), 256),
        ];
    }

    /// <summary>A square carpet of mixed small items, with the hole just below it.</summary>
    private static GameMapData Carpet(int items)
    {
        // The side is rounded up and the surplus cells are dropped: 5,000 items give a side of 71,
        // which has 5,041 cells, of which 5,000 are taken.
        int side = (int)Math.Ceiling(Math.Sqrt(items));
        float size = side * Spots.Gap + 20;
        return new LevelRecipe(0, "Carpet", "fruit", size, size, seconds: 600)
            .Goals("apple", "burger")
            .Put(
                new Spots(Spots.Grid(side, side).All.Take(items)),
                "apple",
                "burger",
                "toys_block",
                "sweets_donut",
                "pear"
            )
            .Build();
    }

    private Samples Eat(int items, bool withMagnet = false)
    {
        // Every run starts from a fresh level, since items eaten in one would leave less work for
        // the next.
        using var game = TestGame.InLevel(Carpet(items));
        var samples = new Samples();
        for (int frame = 0; frame < 1200; frame++)
        {
            // The magnet is set off anew every 12 frames, outside the timed part, so that the
            // samples hold its effect and not its activation.
            if (withMagnet && frame % 12 == 0)
                game.Find<MagnetBooster>()!.Activate();
            // Into the carpet, then round in a narrowing loop, so that there is always something fresh to eat.
            if (frame % 12 == 0)
                game.Steer(Heading(game.Hole.Position, radius: 48 - frame * 0.03f));
            samples.Time(() => Frame(game));
        }
        int eaten = game.Items.Count(item => item.IsEarned);
        // Timings count only if the hole really worked: a run that ate 500 items or fewer, or in
        // which play ended early, would look fast for the wrong reason, so it throws.
        return eaten > 500 && game.State == GameState.Play
            ? samples
            : throw new InvalidOperationException($"The hole ate {eaten} items.");
    }

    /// <summary>
    /// Goes along the circle, with a pull towards the wanted radius that grows with the distance
    /// from it. At (0, -60) with radius 48 the result is (1, 3.6), mostly inward; at (0, -48) it is
    /// (1, 0), purely along the circle. The hole must not be at the origin, which has no outward
    /// direction.
    /// </summary>
    private static Vector2 Heading(Vector3 hole, float radius)
    {
        var from = new Vector2(hole.X, hole.Z);
        var outward = Vector2.Normalize(from);
        return new Vector2(-outward.Y, outward.X) + outward * (radius - from.Length()) * 0.3f;
    }

    /// <summary>
    /// Plays one frame and gathers the batches of each stage that the canvas would draw, which is
    /// the processor's share of drawing it.
    /// </summary>
    private void Frame(TestGame game)
    {
        foreach (var command in game.Frame().Runtime.Canvas.Draw().Commands)
            if (command.Stage is { } stage)
                batches.Collect(stage, Studio.DefaultSize);
    }

    private (Samples Load, Samples Leave) LoadAndLeave(int items)
    {
        using var game = TestGame.InLevel(Carpet(items));
        var (load, leave) = (new Samples(), new Samples());
        // With 11 rounds the median is the sixth fastest and P99 is simply the slowest.
        for (int i = 0; i < 11; i++)
        {
            // An empty scene takes the level's place, and the frame after the request is what is
            // timed. Waiting for play at the end of the round is not timed; it makes the next
            // round leave a level that is in play.
            game.Runtime.LoadScene(() => new Scene());
            leave.Time(() => Frame(game));
            game.Runtime.LoadScene(() => new GamePlayScene());
            load.Time(() => Frame(game));
            game.AwaitPlay();
        }
        return (load, leave);
    }

    /// <summary>
    /// The average over 600 frames, so a limit of 256 allows 153,600 bytes in all, whether spread
    /// out or in one burst. Only this thread's allocations count. The level first settles for five
    /// seconds, and one frame is played before counting starts.
    /// </summary>
    private double QuietBytes()
    {
        const int Frames = 600;
        using var game = TestGame.InLevel(Carpet(5000)).Advance(5).Steer(-Vector2.UnitX);
        Frame(game);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            Frame(game);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }
}
