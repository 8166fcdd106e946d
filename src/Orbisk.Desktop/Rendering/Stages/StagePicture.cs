using Silk.NET.OpenGL;

namespace Orbisk.Desktop;

/// <summary>
/// A stage drawn into a texture, which is drawn again only where something in the stage has changed: behind a popup,
/// or while a screen stands still, the picture is kept, and so is its smoothed copy; when no more than a few things
/// move, as the ring around the hole does, only the pixels around them are drawn and smoothed again.
/// </summary>
internal sealed class StagePicture(GL gl, PixelSize size) : IDisposable
{
    private readonly StageSnapshot shown = new();
    private RenderTarget? smoothed;
    private bool? smoothedWithClearParts;

    /// <summary>Where the picture has changed since its smoothed copy was brought up to date.</summary>
    private PixelRect? unsmoothed;

    public RenderTarget Target { get; } = new(gl, size, samples: 0);

    /// <summary>How many times the stage has been drawn into the texture.</summary>
    public int Draws { get; private set; }

    /// <summary>Whether the latest drawing was of the whole picture, rather than of the part that changed.</summary>
    public bool WasDrawnWhole { get; private set; }

    /// <summary>Draws the batches into the texture unless it shows them already; true when it drew.</summary>
    public bool Show(StageBatches stage, StageRenderer stages)
    {
        if (shown.Matches(stage))
            return false;
        var changed = shown.ChangedArea(stage, Target.Size);
        Target.Begin();
        if (changed is { } area)
            gl.Scissor(area);
        else if (Draws == 0)
            RehearsePartialClear(stage.Background);
        stages.Draw(stage);
        Target.End();
        shown.Take(stage);
        WasDrawnWhole = changed is null;
        if (changed is null || smoothedWithClearParts is null)
            smoothedWithClearParts = null;
        else
            unsmoothed = unsmoothed is { } before ? Union(before, changed.Value) : changed;
        Draws++;
        return true;
    }

    /// <summary>The picture with its edges smoothed, made once for as long as the stage stays as it is.</summary>
    public RenderTarget Smoothed(SpriteBatch batch, bool hasClearParts)
    {
        smoothed ??= new RenderTarget(gl, Target.Size, samples: 0);
        var whole = new PixelRect(Target.Size);
        if (smoothedWithClearParts != hasClearParts)
            batch.Smooth(Target, smoothed, hasClearParts, whole);
        else if (unsmoothed is { Width: > 0, Height: > 0 } area)
            batch.Smooth(Target, smoothed, hasClearParts, Grown(area, SpriteBatch.SmoothingReach, whole));
        (smoothedWithClearParts, unsmoothed) = (hasClearParts, null);
        return smoothed;
    }

    /// <summary>
    /// The software driver clears part of a picture by drawing over it, with programs that it compiles the first time,
    /// in some 25 ms. A picture is first drawn whole, mostly in the first frame of a scene: clearing a pixel of it
    /// there spares the frame that first draws a part of it.
    /// </summary>
    private void RehearsePartialClear(Color background)
    {
        gl.Scissor(new PixelRect(0, 0, 1, 1));
        gl.Clear(background);
        gl.Scissor(new PixelRect(Target.Size));
    }

    private static PixelRect Union(PixelRect a, PixelRect b)
    {
        if (a.Width <= 0 || a.Height <= 0)
            return b;
        if (b.Width <= 0 || b.Height <= 0)
            return a;
        int x = Math.Min(a.X, b.X),
            y = Math.Min(a.Y, b.Y);
        return new(x, y, Math.Max(a.X + a.Width, b.X + b.Width) - x, Math.Max(a.Y + a.Height, b.Y + b.Height) - y);
    }

    private static PixelRect Grown(PixelRect area, int by, PixelRect within)
    {
        int x = Math.Max(area.X - by, within.X),
            y = Math.Max(area.Y - by, within.Y);
        int right = Math.Min(area.X + area.Width + by, within.X + within.Width),
            top = Math.Min(area.Y + area.Height + by, within.Y + within.Height);
        return new(x, y, Math.Max(0, right - x), Math.Max(0, top - y));
    }

    public void Dispose()
    {
        Target.Dispose();
        smoothed?.Dispose();
    }
}
