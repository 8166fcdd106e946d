using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>
/// Paints each sprite and text on first use, at the size at which it shows. What takes longer than a frame to paint is
/// painted on another core, and shows from the frame after it is done. The many quick ones that a new screen needs at
/// once are shared out among the cores, and all show in the frame that first asks for them.
/// </summary>
/// <param name="side">Where model icons are rendered, if the window has a second context; otherwise on this thread.</param>
internal sealed class PictureStore(
    GL gl,
    StageRenderer stages,
    IContent content,
    Action<Exception> fault,
    SideContext? side
)
{
    private const long BaseBudgetBytes = 32 << 20;
    private const int BudgetCanvases = 12;
    private const float LongestSide = 4000;

    /// <summary>An SVG picture of more pixels than this takes some 15 ms to paint, a backdrop 20 to 40.</summary>
    private const int SlowPixels = 400 * 400;

    private readonly Atlas atlas = new(gl);
    private readonly SvgPainter svgs = new(content);

    /// <summary>A painter to each thread, as its fonts change their size as they go.</summary>
    private readonly ThreadLocal<TextPainter> texts = new(() => new TextPainter());
    private readonly ModelPainter models = new(gl, stages);

    /// <summary>The side context's own, used on its thread only.</summary>
    private (ModelPainter Painter, StageRenderer Stages)? modelsAside;
    private bool isReadyAside;
    private readonly HashSet<string> broken = [];

    /// <summary>
    /// Slow pictures queued to be painted ahead, each with a claim that the first to take it sets: the thread that
    /// paints ahead, or a frame that needs the picture first and moves it to the pool, where it begins at once.
    /// </summary>
    private readonly Dictionary<PictureKey, StrongBox<int>> notBegun = [];

    /// <summary>Work on other cores, each ending in a last step on this thread, which may call the graphics card.</summary>
    private readonly Dictionary<PictureKey, Task<Func<Painted>>> painting = [];

    private static readonly ParallelOptions Everywhere = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private long budgetBytes = BaseBudgetBytes;

    public void NextFrame(PixelSize canvas)
    {
        atlas.NextFrame(budgetBytes = BaseBudgetBytes + 4L * BudgetCanvases * canvas.Width * canvas.Height);
        // What was painted for a popup that has closed since is kept like the rest, and not left on the heap.
        if (painting.Count > 0)
            foreach (var key in painting.Where(work => work.Value.IsCompleted).Select(work => work.Key).ToList())
                Get(key, waits: true);
    }

    /// <inheritdoc cref="SvgPainter.ReadAhead"/>
    public void ReadAhead()
    {
        if (content is FolderContent folder)
            svgs.ReadAhead(folder.NamesIn("art", ".svg").Select(name => (FileSprite)Sprite.Named(name)));
    }

    /// <inheritdoc cref="ModelPainter.GetReady"/>
    /// <remarks>With a side context, that is done there, while this thread goes on.</remarks>
    public void GetReadyForModels()
    {
        if (side is null)
            models.GetReady();
        else if (!isReadyAside)
            (_, isReadyAside) = (side.Run(ModelsAside), true);
    }

    /// <summary>Call it on the side context's thread only.</summary>
    private (ModelPainter Painter, StageRenderer Stages) ModelsAside(GL sideGl)
    {
        if (modelsAside is null)
        {
            var stagesAside = new StageRenderer(sideGl, meshesKept: 1);
            modelsAside = (new ModelPainter(sideGl, stagesAside), stagesAside);
            modelsAside.Value.Painter.GetReady();
        }
        return modelsAside.Value;
    }

    /// <summary>Call it on the side context's thread only. Each icon's mesh is let go after the next.</summary>
    private SKBitmap PaintAside(GL sideGl, Mesh mesh, PixelSize pixels)
    {
        var (painter, stagesAside) = ModelsAside(sideGl);
        var icon = painter.Paint(mesh, pixels);
        stagesAside.NextFrame();
        return icon;
    }

    public Picture? Find(in PictureKey key) => atlas.Find(key);

    /// <inheritdoc cref="Atlas.FindStandIn"/>
    public Picture? FindStandIn(in PictureKey key) => atlas.FindStandIn(key);

    /// <summary>
    /// Paints side by side, on every core, the quick pictures among those that a frame is about to ask for, when there
    /// are several; the slow ones are started elsewhere as when they are asked for.
    /// </summary>
    public void PaintTogether(List<PictureKey> keys)
    {
        keys.RemoveAll(key => painting.ContainsKey(key) || broken.Contains(key.Sprite?.Name ?? key.Text!));
        var quick = new List<PictureKey>();
        foreach (var key in keys.Distinct())
            if (PaintsSlowly(key))
                painting[key] = PaintElsewhere(key);
            else
                quick.Add(key);
        if (quick.Count < 2)
            return;
        // The largest first, so that none of them is left to the end, when the other cores are done.
        quick.Sort(static (a, b) => PixelCount(b).CompareTo(PixelCount(a)));
        var painted = new Task<Func<Painted>>[quick.Count];
        Parallel.For(0, quick.Count, Everywhere, i => painted[i] = PaintNow(quick[i]));
        for (int i = 0; i < quick.Count; i++)
            painting[quick[i]] = painted[i];
    }

    /// <summary>
    /// Starts painting on another core a picture that is not shown yet, unless it is there or on its way. It is kept
    /// from the frame after it is done; a frame that asks for it sooner waits for it, as for one painted there. Once
    /// the pictures used in the last few seconds fill three quarters of their budget, no more is painted ahead: what
    /// is shown comes first, and what is painted ahead is not kept in use, so that it goes before what has been seen
    /// in the last few seconds when room is short. Pictures that have not been used for longer make room for it, as a
    /// level's do once the player is home.
    /// </summary>
    /// <param name="keeps">
    /// Keeps it after what has gone unseen for longer, as what a screen holds unseen; not what lies behind a layer.
    /// </param>
    public void PaintAhead(in PictureKey key, bool keeps = false)
    {
        if (
            (keeps ? atlas.HoldsAhead(key) : atlas.Holds(key))
            || atlas.RecentBytes > budgetBytes / 4 * 3
            || painting.ContainsKey(key)
            || broken.Contains(key.Sprite?.Name ?? key.Text!)
        )
            return;
        if (PaintsSlowly(key))
        {
            var claim = new StrongBox<int>();
            painting[key] = PaintElsewhere(key, (Ahead, claim));
            notBegun[key] = claim;
        }
        else
        {
            var quick = key;
            painting[key] = Ahead.Run<Func<Painted>>(() =>
            {
                var painted = Paint(quick);
                return () => painted;
            });
        }
    }

    /// <summary>
    /// Where pictures are painted ahead: on the time that the frames leave free, as the first frame of a level, which
    /// draws the most, was drawn a half slower beside them. A frame that needs a picture that has not begun paints it.
    /// </summary>
    /// <remarks>
    /// Two threads: each keeps a store of freed memory of its own, and with one a core the game's peak of memory went
    /// past its limit of 400 MB.
    /// </remarks>
    private static readonly IdleScheduler Ahead = new(2, "Painting ahead");

    /// <summary>Null for what cannot be painted, which is reported once. May change the bound framebuffer.</summary>
    /// <param name="waits">Waits for a picture that is being painted elsewhere, rather than leaving it out.</param>
    public Picture? Get(in PictureKey key, bool waits)
    {
        if (atlas.Find(key) is { } picture)
            return picture;
        string name = key.Sprite?.Name ?? key.Text!;
        // A name that broke at one size is not painted at the others, nor kept waiting for in every frame.
        if (broken.Contains(name))
        {
            painting.Remove(key);
            notBegun.Remove(key);
            return null;
        }
        try
        {
            if (notBegun.Remove(key, out var claim) && Interlocked.Exchange(ref claim.Value, 1) == 0)
                painting.Remove(key);
            if (!painting.TryGetValue(key, out var elsewhere) && PaintsSlowly(key))
                painting[key] = elsewhere = PaintElsewhere(key);
            if (elsewhere is { IsCompleted: false } && !waits && PaintsSlowly(key))
                return null;
            painting.Remove(key);
            using var painted = elsewhere is null ? Paint(key) : elsewhere.GetAwaiter().GetResult()();
            return atlas.Add(key, painted);
        }
        catch (Exception e)
        {
            painting.Remove(key);
            broken.Add(name);
            fault(e);
            return null;
        }
    }

    /// <summary>A model's icon needs its finest mesh made, which can take 50 ms; a large SVG picture, its pixels.</summary>
    private static bool PaintsSlowly(in PictureKey key) =>
        key.Sprite switch
        {
            ModelSprite => true,
            FileSprite => PixelsOf(key).Width * PixelsOf(key).Height > SlowPixels,
            _ => false,
        };

    /// <param name="ahead">Where it is painted ahead, and its claim; otherwise it is painted on the pool's threads.</param>
    private Task<Func<Painted>> PaintElsewhere(
        PictureKey key,
        (TaskScheduler Where, StrongBox<int> Claim)? ahead = null
    )
    {
        var (pixels, area) = (PixelsOf(key), Rect.Around(Vector2.Zero, key.Box));
        return Task
            .Factory.StartNew<Task<Func<Painted>>>(
                async () =>
                {
                    // A frame that needed it first has moved it to the pool.
                    if (ahead is { Claim: var claim } && Interlocked.Exchange(ref claim.Value, 1) != 0)
                        return static () => throw new OperationCanceledException("Painted on the pool instead.");
                    switch (key.Sprite)
                    {
                        case ModelSprite model when side is not null:
                            var finest = model.Mesh;
                            var icon = Painted.Of(
                                key,
                                await side.Run(sideGl => PaintAside(sideGl, finest, pixels)),
                                area
                            );
                            return () => icon;
                        case ModelSprite model:
                            var mesh = model.Mesh;
                            return () => Painted.Of(key, models.Paint(mesh, pixels), area);
                        case FileSprite file:
                            var bitmap = Painted.Of(key, svgs.Paint(file, pixels), area);
                            return () => bitmap;
                        default:
                            throw new NotSupportedException(
                                $"Nothing paints a {key.Sprite?.GetType().Name} elsewhere."
                            );
                    }
                },
                CancellationToken.None,
                TaskCreationOptions.DenyChildAttach,
                ahead?.Where ?? TaskScheduler.Default
            )
            .Unwrap();
    }

    /// <summary>Done when it returns; what goes wrong is kept for when the picture is asked for.</summary>
    private Task<Func<Painted>> PaintNow(in PictureKey key)
    {
        try
        {
            var painted = Paint(key);
            return Task.FromResult<Func<Painted>>(() => painted);
        }
        catch (Exception e)
        {
            return Task.FromException<Func<Painted>>(e);
        }
    }

    private Painted Paint(in PictureKey key)
    {
        if (key.Sprite is null)
        {
            var (text, textArea) = texts.Value!.Paint(key.Text!, key.Style, key.Box, key.Density);
            return Painted.Of(key, text, textArea);
        }
        var pixels = PixelsOf(key);
        var bitmap = key.Sprite switch
        {
            FileSprite file => svgs.Paint(file, pixels),
            DrawnSprite drawn => SvgPainter.Paint(drawn, key.Box, pixels),
            _ => throw new NotSupportedException($"Nothing paints a {key.Sprite.GetType().Name}."),
        };
        return Painted.Of(key, bitmap, Rect.Around(Vector2.Zero, key.Box));
    }

    private static int PixelCount(PictureKey key)
    {
        var pixels = PixelsOf(key);
        return pixels.Width * pixels.Height;
    }

    private static PixelSize PixelsOf(in PictureKey key)
    {
        var size = key.Box * key.Density;
        return PixelSize.Covering(size * Math.Min(1, LongestSide / Math.Max(size.X, size.Y)));
    }
}
