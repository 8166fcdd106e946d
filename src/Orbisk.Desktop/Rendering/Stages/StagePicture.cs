using Silk.NET.OpenGL;

namespace Orbisk.Desktop;

/// <summary>
/// A stage drawn into a texture, which is drawn again only when something in the stage has changed: behind a popup,
/// or while a screen stands still, the picture is kept, and so is its smoothed copy.
/// </summary>
internal sealed class StagePicture(GL gl, PixelSize size) : IDisposable
{
    private readonly StageSnapshot shown = new();
    private RenderTarget? smoothed;
    private bool? smoothedWithClearParts;

    public RenderTarget Target { get; } = new(gl, size, samples: 0);

    /// <summary>How many times the stage has been drawn into the texture.</summary>
    public int Draws { get; private set; }

    /// <summary>Draws the batches into the texture unless it shows them already; true when it drew.</summary>
    public bool Show(StageBatches stage, StageRenderer stages)
    {
        if (shown.Matches(stage))
            return false;
        Target.Begin();
        stages.Draw(stage);
        Target.End();
        shown.Take(stage);
        smoothedWithClearParts = null;
        Draws++;
        return true;
    }

    /// <summary>The picture with its edges smoothed, made once for as long as the stage stays as it is.</summary>
    public RenderTarget Smoothed(SpriteBatch batch, bool hasClearParts)
    {
        smoothed ??= new RenderTarget(gl, Target.Size, samples: 0);
        if (smoothedWithClearParts != hasClearParts)
            batch.Smooth(Target, smoothed, hasClearParts);
        smoothedWithClearParts = hasClearParts;
        return smoothed;
    }

    public void Dispose()
    {
        Target.Dispose();
        smoothed?.Dispose();
    }
}
