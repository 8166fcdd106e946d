namespace Orbisk.Desktop;

/// <summary>
/// Draws and presents a run's frames, as the game does.
/// </summary>
/// <remarks>
/// A driver that draws on the processor does so on threads of its own, but holds up the caller whenever a picture it
/// is still drawing is read, and a stage is read as soon as it is drawn, to be smoothed into the window. Frame after
/// frame, the game then waited for the stage and the stage for the game. So there, a frame's stages are drawn into
/// their pictures when the frame is made, and drawn on while the game waits for its next tick; the frame is put
/// together and presented at that tick. Each frame reaches the screen a tick after it was made, and a tick no longer
/// has to hold all the drawing of its frame. A new scene's first frame is presented at once; the screen then keeps it
/// for a tick while the next is drawn. It waits for every picture that the scene shows or holds unseen, as the
/// load has held the screen anyway.
/// </remarks>
public sealed class FramePresenter(GameWindow window, Renderer renderer)
{
    /// <summary>
    /// How often, in frames, what is switched off but painted ahead is looked at after a scene's first frame, which
    /// paints all of it: what changes in it since is seldom needed within a few frames, and looking at it in every
    /// frame cost the home screen's frames some 0.7 ms of their 4.
    /// </summary>
    private const int LookAheadFrames = 8;

    private int frames;

    /// <summary>The scene whose frame has been prepared, to be presented at the next tick.</summary>
    private Scene? pending;

    /// <summary>The scene whose frames are being presented.</summary>
    private Scene? shown;

    /// <summary>
    /// When a frame last reached the screen, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp, and whether it
    /// was its scene's first, which its load put up.
    /// </summary>
    public (long Timestamp, bool IsFirstOfScene) Presented { get; private set; }

    /// <summary>
    /// Presents the frame prepared at the last tick, if it is of the same scene, and prepares this one. Where the
    /// drawing is the graphics card's, which works on alone anyway, the frame is presented at once.
    /// </summary>
    public void Show(Runtime runtime, int qualityLevel)
    {
        var scene = runtime.Scene;
        if (pending == scene)
        {
            renderer.Compose();
            Present(isFirstOfScene: false);
        }
        else if (pending is not null)
            renderer.Drop();
        pending = null;
        bool isFirstOfScene = scene != shown;
        // A new scene's first frame comes with its load, and is drawn whole, with what it holds unseen.
        if (isFirstOfScene)
            renderer.PaintAhead(runtime.Canvas.DrawUnseen(), waits: true);
        renderer.Prepare(runtime.Canvas.Draw(), qualityLevel, isWhole: isFirstOfScene);
        if (!isFirstOfScene)
            renderer.PaintAhead(runtime.Canvas.DrawUnseen(withSwitchedOff: ++frames % LookAheadFrames == 0));
        if (!isFirstOfScene && window.IsSoftware)
        {
            pending = scene;
            return;
        }
        shown = scene;
        renderer.Compose();
        Present(isFirstOfScene);
    }

    private void Present(bool isFirstOfScene)
    {
        window.Present();
        Presented = (System.Diagnostics.Stopwatch.GetTimestamp(), isFirstOfScene);
    }

    /// <summary>Forgets the frame prepared, which is then never presented: after this, the next frame comes at once.</summary>
    public void Forget()
    {
        if (pending is not null)
            renderer.Drop();
        (pending, shown) = (null, null);
    }
}
