using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orbisk.Desktop;

/// <summary>Draws a frame's list into the window. What it holds on the graphics card ends with the window's context.</summary>
public sealed class Renderer
{
    /// <summary>From this quality level on, the edges in an opaque stage are not smoothed.</summary>
    public const int PlainQuality = 1;

    /// <summary>A widget scaled beyond this is painted at twice the density, so that it stays sharp.</summary>
    private const float SharpScale = 1.35f;

    private static readonly Color Bare = Color.Hex(0x26205c);

    private readonly GL gl;
    private readonly GameWindow window;
    private readonly SpriteBatch batch;
    private readonly StageRenderer stages;
    private readonly PictureStore pictures;
    private readonly Surround surround;
    private readonly StageBatches stageBatches = new();
    private readonly FrameCache<PixelSize, StagePicture> targets;
    private readonly List<(int Command, Picture? Picture)> frontToBack = [];
    private readonly List<(int At, PictureKey Key)> unpainted = [];
    private readonly List<PreparedStage> preparedStages = [];
    private readonly List<StageBatches> directBatches = [];
    private DrawList? prepared;
    private bool isCovered;
    private Letterbox box;
    private bool waitsForPictures;
    private bool isFirstFrame = true;
    private bool isReadyToSmooth;

    /// <param name="fault">Told once of each picture that cannot be painted.</param>
    public Renderer(GameWindow window, IContent content, Action<Exception> fault)
    {
        (this.window, gl) = (window, window.Gl);
        batch = new SpriteBatch(gl);
        stages = new StageRenderer(gl);
        pictures = new PictureStore(gl, stages, content, fault, window.Side);
        pictures.ReadAhead();
        surround = new Surround(batch, pictures);
        targets = new(4, size => new StagePicture(gl, size));
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws a frame into the window, whole: <see cref="Prepare"/>, then <see cref="Compose"/>.</summary>
    /// <param name="qualityLevel">0 is the best picture.</param>
    /// <param name="isWhole">
    /// Waits for every picture. Otherwise one that takes long to paint is left out until it is ready, except in the
    /// first frame, which has nothing before it to show.
    /// </param>
    public void Draw(DrawList list, int qualityLevel, bool isWhole = false)
    {
        Prepare(list, qualityLevel, isWhole);
        Compose();
    }

    /// <summary>
    /// The first half of drawing a frame: paints the pictures that it shows, draws its stages into theirs and smooths
    /// the copies of those that are shown smoothed, which the software driver does on threads of its own after this
    /// returns. The list is read again by <see cref="Compose"/>,
    /// so it must stay as it is until then.
    /// </summary>
    /// <inheritdoc cref="Draw" path="/param"/>
    public void Prepare(DrawList list, int qualityLevel, bool isWhole = false)
    {
        (waitsForPictures, isFirstFrame, LeftOut, StoodIn) = (isWhole || isFirstFrame, false, 0, 0);
        box = window.Letterbox;
        batch.Window = box.Window;
        pictures.NextFrame(box.Area.Size);
        stages.NextFrame();
        targets.NextFrame();
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        isCovered = PaintWhatShows(list, commands);
        preparedStages.Clear();
        for (int i = frontToBack.Count - 1; i >= 0; i--)
            if (commands[frontToBack[i].Command] is { Stage: not null } command)
                preparedStages.Add(PrepareStage(command, qualityLevel));
        gl.Flush();
        prepared = list;
    }

    /// <summary>
    /// The second half of drawing the frame last prepared: puts it together in the window, which the software driver
    /// draws on threads of its own after this returns.
    /// </summary>
    public void Compose()
    {
        if (prepared is not { } list)
            return;
        prepared = null;
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        if (!isCovered)
        {
            batch.Use(SpriteBatch.Plain, box.Area, isBlended: false);
            batch.AddQuad(box.Area.Rect, Matrix3x2.Identity, default, new Shade(Bare));
        }
        int stage = 0;
        for (int i = frontToBack.Count - 1; i >= 0; i--)
        {
            var (index, picture) = frontToBack[i];
            ref var command = ref commands[index];
            if (command.Stage is not null)
                DrawStage(command, preparedStages[stage++]);
            else if (picture is not null && (command.Text is not null || IsTiltedWhole(list, command)))
                DrawWhole(command, picture);
            else
                DrawSprite(command, picture, VerticesOf(list, command));
        }
        surround.Draw(box);
        batch.Flush();
        gl.Flush();
    }

    /// <summary>
    /// Paints on other cores, after a frame is drawn, the pictures of what the interface holds but does not show yet.
    /// </summary>
    /// <param name="unseen">From <see cref="Canvas.DrawUnseen"/>.</param>
    /// <param name="waits">
    /// Paints them on every core and waits for them, as in a new scene's first frame, which comes with its load.
    /// </param>
    public void PaintAhead(DrawList unseen, bool waits = false)
    {
        box = window.Letterbox;
        unpainted.Clear();
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(unseen.Commands))
            if (command.Stage is null && command.Sprite != Sprite.Solid)
                if (!waits)
                    pictures.PaintAhead(KeyOf(unseen, command), keeps: true);
                else if (KeyOf(unseen, command) is var key && pictures.Find(key) is null)
                    unpainted.Add((0, key));
        if (unpainted.Count == 0)
            return;
        pictures.PaintTogether(unpainted.ConvertAll(static entry => entry.Key));
        foreach (var (_, key) in unpainted)
            pictures.Get(key, waits: true);
    }

    /// <summary>
    /// Draws a large picture that is clear around what it shows as the fan of triangles that holds what it shows, not
    /// as its whole box: the same picture, with fewer pixels for the driver to blend.
    /// </summary>
    public bool DrawsFans { get; set; } = true;

    /// <summary>How many pictures the frame last prepared leaves out, as they are still being painted.</summary>
    public int LeftOut { get; private set; }

    /// <summary>
    /// How many pictures the frame last prepared shows from another size of theirs, as they are still being painted
    /// at their own: an icon that swells, a picture that turns.
    /// </summary>
    public int StoodIn { get; private set; }

    /// <summary>The frame that was just drawn. Call it before the window presents it.</summary>
    public SKBitmap Capture() => gl.ReadBitmap(box.Window, SKAlphaType.Opaque);

    private static ReadOnlySpan<UiVertex> VerticesOf(DrawList list, in DrawCommand command) =>
        CollectionsMarshal.AsSpan(list.Vertices).Slice(command.FirstVertex, command.VertexCount);

    private static bool IsUpright(in Matrix3x2 m) => m is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    private static bool IsTiltedWhole(DrawList list, in DrawCommand command) =>
        command.State.Transform.M12 != 0 && VerticesOf(list, command) is [_, _, { Uv: { X: 1, Y: 0 } }, _, _, _];

    private static Rect BoxOf(in DrawCommand command) => Rect.Around(Vector2.Zero, command.Size);

    private static Shade ShadeOf(in DrawCommand command) =>
        new(command.Tint.WithAlpha(command.Tint.A * command.State.Alpha), command.State.Grey, command.State.Bright);

    private static bool IsOpaque(in DrawCommand command, Picture? picture) =>
        ShadeOf(command).Tint.A >= 1
        && (command.Stage?.Background.A >= 1 || (picture?.IsOpaque ?? command.Stage is null));

    /// <summary>Goes from the front to the first layer that hides the rest; false when there is none.</summary>
    private bool PaintWhatShows(DrawList list, ReadOnlySpan<DrawCommand> commands)
    {
        frontToBack.Clear();
        unpainted.Clear();
        bool isCovered = false;
        int i;
        for (i = commands.Length - 1; i >= 0 && !isCovered; i--)
        {
            ref readonly var command = ref commands[i];
            if (command.Size.X <= 0 || command.Size.Y <= 0 || command.Tint.A <= 0)
                continue;
            Picture? picture = null;
            if (command.Stage is null && command.Sprite != Sprite.Solid)
            {
                var key = KeyOf(list, command);
                if ((picture = pictures.Find(key)) is null)
                {
                    // Painted with the others that are missing once all are known; until then it hides nothing.
                    unpainted.Add((frontToBack.Count, key));
                    frontToBack.Add((i, null));
                    continue;
                }
            }
            frontToBack.Add((i, picture));
            isCovered = IsOpaque(command, picture) && CoversCanvas(command, VerticesOf(list, command));
        }
        if (unpainted.Count > 0)
            PaintTogether();
        for (; i >= 0; i--)
            PaintBehind(list, commands[i]);
        return isCovered;
    }

    /// <summary>
    /// Paints ahead the picture of what lies behind a layer that covers the canvas, as a screen does behind the curtains
    /// that open on it.
    /// </summary>
    private void PaintBehind(DrawList list, in DrawCommand command)
    {
        if (command.Stage is null && command.Sprite != Sprite.Solid && command.Size is { X: > 0, Y: > 0 })
            pictures.PaintAhead(KeyOf(list, command));
    }

    /// <summary>
    /// Paints what a new screen needs side by side, then puts each picture in its place; one that is not ready yet is
    /// left out as before.
    /// </summary>
    private void PaintTogether()
    {
        pictures.PaintTogether(unpainted.ConvertAll(static entry => entry.Key));
        for (int i = unpainted.Count - 1; i >= 0; i--)
        {
            var (at, key) = unpainted[i];
            if (pictures.Get(key, waitsForPictures) is { } picture)
                frontToBack[at] = (frontToBack[at].Command, picture);
            else if (pictures.FindStandIn(key) is { } standIn)
            {
                frontToBack[at] = (frontToBack[at].Command, standIn);
                StoodIn++;
            }
            else
            {
                frontToBack.RemoveAt(at);
                LeftOut++;
            }
        }
    }

    private PictureKey KeyOf(DrawList list, in DrawCommand command)
    {
        var m = command.State.Transform;
        bool isMagnified =
            m.M11 * m.M11 + m.M12 * m.M12 > SharpScale * SharpScale
            && Math.Max(command.Size.X, command.Size.Y) < Canvas.Width;
        var density = box.Scale * (isMagnified ? 2 : 1);
        return new PictureKey(command.Sprite, command.Text, command.Style, command.Size, density)
        {
            HasMargin = IsTiltedWhole(list, command),
        };
    }

    private bool CoversCanvas(in DrawCommand command, ReadOnlySpan<UiVertex> vertices)
    {
        if (!IsUpright(command.State.Transform))
            return false;
        Rect area;
        if (command.Stage is not null)
            area = BoxOf(command).Transformed(command.State.Transform);
        else if (vertices.Length == 6 && vertices[0].Uv == Vector2.UnitY)
            area = new Rect(vertices[0].Position, vertices[2].Position);
        else
            return false;
        return box.PixelsOf(area.Intersect(command.State.Clip)) == box.Area;
    }

    /// <summary>Moves an unscaled picture by less than a pixel, so that its texels fall on the window's pixels.</summary>
    private Matrix3x2 SnappedToPixels(in Matrix3x2 transform, Rect picture)
    {
        if (transform is not { M11: 1, M12: 0, M21: 0, M22: 1 })
            return box.ToPixels;
        var area = picture.Transformed(transform * box.ToPixels);
        return box.ToPixels
            * Matrix3x2.CreateTranslation(-area.Min)
            * Matrix3x2.CreateScale(PixelSize.Covering(area.Size).Vector / area.Size)
            * Matrix3x2.CreateTranslation(Vector2.Round(area.Min + new Vector2(0.01f)));
    }

    private void DrawSprite(in DrawCommand command, Picture? picture, ReadOnlySpan<UiVertex> vertices)
    {
        var toPixels =
            picture is null || command.Sprite is DrawnSprite { Border: > 0 }
                ? box.ToPixels
                : SnappedToPixels(command.State.Transform, picture.Area);
        var (uv, shade) = (picture?.Uv ?? default, ShadeOf(command));
        uint texture = picture?.Page.Texture ?? SpriteBatch.Plain;
        batch.Use(texture, box.PixelsOf(command.State.Clip), isBlended: !IsOpaque(command, picture));
        if (DrawsFans && picture?.Fan is { } fan && IsWhole(vertices))
        {
            // The box's corners at the picture's top left, top right and bottom left.
            var (origin, right, down) = (vertices[5].Position, vertices[2].Position, vertices[0].Position);
            foreach (var at in fan)
                batch.Add(
                    Vector2.Transform(origin + (right - origin) * at.X + (down - origin) * at.Y, toPixels),
                    uv.Min + uv.Size * at,
                    shade
                );
            return;
        }
        foreach (var vertex in vertices)
            batch.Add(Vector2.Transform(vertex.Position, toPixels), uv.Min + uv.Size * vertex.Uv, shade);
    }

    /// <summary>Whether the vertices are those of a box that shows its whole picture, as an image lays them.</summary>
    private static bool IsWhole(ReadOnlySpan<UiVertex> vertices) =>
        vertices
            is [{ Uv: { X: 0, Y: 1 } }, { Uv: { X: 1, Y: 1 } }, { Uv: { X: 1, Y: 0 } }, _, _, { Uv: { X: 0, Y: 0 } }];

    private void DrawWhole(in DrawCommand command, Picture picture)
    {
        var transform = command.State.Transform;
        batch.Use(picture.Page.Texture, box.PixelsOf(command.State.Clip), isBlended: true);
        var toPixels = transform * SnappedToPixels(transform, picture.Area);
        if (DrawsFans && picture.Fan is { } fan)
        {
            var (area, uv, shade) = (picture.Area, picture.Uv, ShadeOf(command));
            foreach (var at in fan)
                batch.Add(
                    Vector2.Transform(area.Min + area.Size * new Vector2(at.X, 1 - at.Y), toPixels),
                    uv.Min + uv.Size * at,
                    shade
                );
            return;
        }
        batch.AddQuad(picture.Area, toPixels, picture.Uv, ShadeOf(command));
    }

    /// <summary>
    /// The software driver compiles its code for a way of drawing the first time something is drawn that way, and the
    /// edge smoothing straight into the window took 100 to 170 ms to compile in the first frame of play, and again,
    /// blended, over the first see-through stage. So the first stage to be smoothed, which comes with its scene,
    /// smooths into none of the window's pixels once each way.
    /// </summary>
    private void GetReadyToSmooth(RenderTarget picture)
    {
        if (isReadyToSmooth)
            return;
        isReadyToSmooth = true;
        foreach (bool isSeeThrough in (ReadOnlySpan<bool>)[false, true])
        {
            batch.Use(
                picture.Texture,
                clip: default,
                isBlended: isSeeThrough,
                new Smoothing(picture.Size, isSeeThrough)
            );
            batch.AddQuad(new Rect(Vector2.Zero, Vector2.One), Matrix3x2.Identity, default, new Shade(Color.White));
        }
        batch.Flush();
    }

    /// <summary>A stage of the prepared frame, as drawn into its picture, or collected to be drawn into the window.</summary>
    /// <param name="Shown">What the window shows of the picture: the picture, or its smoothed copy.</param>
    /// <param name="Smoothing">How the window smooths what it shows; none where it shows a smoothed copy.</param>
    private readonly record struct PreparedStage(
        bool IsOpaque,
        RenderTarget? Shown,
        Smoothing Smoothing,
        StageBatches? Direct
    );

    private PreparedStage PrepareStage(in DrawCommand command, int qualityLevel)
    {
        var state = command.State;
        bool isOpaque = IsOpaque(command, picture: null);
        // The first time this is called, a scene with a stage has just been loaded.
        pictures.GetReadyForModels();
        if (isOpaque && qualityLevel >= PlainQuality && ShadeOf(command) == new Shade(Color.White))
            if (IsUpright(state.Transform))
            {
                var area = box.PixelsOf(BoxOf(command).Transformed(state.Transform));
                int direct = preparedStages.Count(stage => stage.Direct is not null);
                if (direct == directBatches.Count)
                    directBatches.Add(new StageBatches());
                directBatches[direct].Collect(command.Stage!, PixelSize.Covering(area.Rect.Size));
                return new(isOpaque, null, default, directBatches[direct]);
            }
        var picture = targets[PixelSize.Covering(command.Size * box.Scale)];
        GetReadyToSmooth(picture.Target);
        stageBatches.Collect(command.Stage!, picture.Target.Size);
        bool isNew = picture.Show(stageBatches, stages);
        var target = picture.Target;
        // A stage that changes in every frame is smoothed as it is shown; one that stands still is smoothed once, and
        // one in which only a few things move has its copy smoothed again around them, here, so that the driver does
        // it on its own threads before the window reads the copy. Smoothed as the window is put together, it held the
        // frame until done, 5 to 7 ms behind a popup that turns a toy. The first frame, which comes with a new screen,
        // makes the copy too, so that its shader is ready from then on.
        if (isOpaque && qualityLevel >= PlainQuality)
            return new(isOpaque, target, default, null);
        if (isNew && picture.Draws > 1 && picture.WasDrawnWhole)
            return new(isOpaque, target, new Smoothing(target.Size, HasClearParts: !isOpaque), null);
        return new(isOpaque, picture.Smoothed(batch, hasClearParts: !isOpaque), default, null);
    }

    private void DrawStage(in DrawCommand command, PreparedStage prepared)
    {
        var state = command.State;
        var (clip, shade) = (box.PixelsOf(state.Clip), ShadeOf(command));
        batch.Flush();
        if (prepared.Direct is { } direct)
        {
            var area = box.PixelsOf(BoxOf(command).Transformed(state.Transform));
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(area);
            gl.Scissor(PixelRect.Nearest(area.Rect.Intersect(clip.Rect)));
            stages.Draw(direct);
            return;
        }
        var toPixels = state.Transform * SnappedToPixels(state.Transform, BoxOf(command));
        batch.Use(prepared.Shown!.Texture, clip, isBlended: !prepared.IsOpaque, prepared.Smoothing);
        batch.AddQuad(BoxOf(command), toPixels, new Rect(Vector2.UnitY, Vector2.UnitX), shade);
    }
}
