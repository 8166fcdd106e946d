namespace Orbisk.Desktop;

/// <summary>
/// Draws and presents a run's frames, as the game does.
/// </summary>
/// <remarks>
/// A driver that draws on the processor does so on threads of its own, and a picture that is presented must first be
/// drawn whole: presenting a frame as soon as it was made held the game for all of its drawing. So there, a frame is
/// drawn as it is made, and drawn on while the game waits for its next tick; it is presented at that tick, when little
/// or nothing of it is left to draw. Each frame reaches the screen a tick after it was made, at the tick's own beat. The
/// driver also holds up the caller when a picture that it is still drawing is read, as a stage is read to be smoothed
/// into the window; putting the frame together at the tick instead, after its stages were drawn, spared that wait but
/// left the tick waiting for the window's drawing: 4 ms a frame in a level and 6 to 13 behind the win popup, varying
/// from frame to frame, and the screen kept its frames as unevenly. A new scene's first frame is presented at once;
/// the screen then keeps it for a tick while the next is drawn. It waits for every picture that the scene shows or
/// holds unseen, as the load has held the screen anyway.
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

    /// <summary>The scene whose frame has been drawn, to be presented at the next tick.</summary>
    private Scene? pending;

    /// <summary>The scene whose frames are being presented.</summary>
    private Scene? shown;

    /// <summary>
    /// When a frame last reached the screen, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp, and whether it
    /// was its scene's first, which its load put up.
    /// </summary>
    public (long Timestamp, bool IsFirstOfScene) Presented { get; private set; }

    /// <summary>
    /// Presents the frame drawn at the last tick, if there is one. Called at the tick, before the game's own frame
    /// runs, it keeps the screen's beat however long that frame takes.
    /// </summary>
    public void PresentDrawn()
    {
        if (pending is null)
            return;
        pending = null;
        Present(isFirstOfScene: false);
    }

    /// <summary>
    /// Presents the frame drawn at the last tick, if it is of the same scene and still waits, and draws this one. Where the drawing is
    /// the graphics card's, which works on alone anyway, the frame is presented at once.
    /// </summary>
    public void Show(Runtime runtime, int qualityLevel)
    {
        var scene = runtime.Scene;
        if (pending == scene)
            Present(isFirstOfScene: false);
        pending = null;
        bool isFirstOfScene = scene != shown;
        // A new scene's first frame comes with its load, and is drawn whole, with what it holds unseen.
        if (isFirstOfScene)
            renderer.PaintAhead(runtime.Canvas.DrawUnseen(), waits: true);
        renderer.Prepare(runtime.Canvas.Draw(), qualityLevel, isWhole: isFirstOfScene);
        if (!isFirstOfScene)
            renderer.PaintAhead(runtime.Canvas.DrawUnseen(withSwitchedOff: ++frames % LookAheadFrames == 0));
        renderer.Compose();
        if (!isFirstOfScene && window.IsSoftware)
        {
            pending = scene;
            return;
        }
        shown = scene;
        Present(isFirstOfScene);
    }

    private void Present(bool isFirstOfScene)
    {
        window.Present();
        Presented = (System.Diagnostics.Stopwatch.GetTimestamp(), isFirstOfScene);
    }

    /// <summary>Forgets the frame drawn, which is then never presented: after this, the next frame comes at once.</summary>
    public void Forget() => (pending, shown) = (null, null);
}
