using static SDL.SDL3;

namespace Orbisk.Desktop;

/// <summary>Runs, draws and paces the frames.</summary>
internal sealed class GameLoop(GameWindow window, Renderer renderer, Runtime runtime)
{
    private const int MinimisedWaitMs = 250;

    /// <summary>When late frames lead punctual ones by this many, the rest of the scene is drawn plainly.</summary>
    private const int LateFramesBorne = 30;

    private readonly EventPump events = new(window, runtime.Input);
    private readonly CollectionAfterLoad collection = new();
    private readonly CollectionInSpareTime spareTime = new();
    private readonly FramePresenter presenter = new(window, renderer);
    private double lastFrame = Uptime.Seconds;
    private double nextFrame;
    private int lateFrames;

    private bool IsStruggling => lateFrames >= LateFramesBorne;

    public void RunUntil(Func<bool> mustQuit)
    {
        runtime.SceneLoaded += () => lateFrames = 0;
        while (!events.WasClosed && !mustQuit())
        {
            if (window.IsMinimised)
            {
                // Out of sight the game stands still, and only wakes to hear that it has lost the focus.
                presenter.Forget();
                if (events.Pump(MinimisedWaitMs))
                    RunFrame();
                continue;
            }
            // The frame drawn at the last tick goes up first, so that the screen keeps the beat however long this one takes.
            presenter.PresentDrawn();
            events.Pump(waitMs: 0);
            RunFrame();
            presenter.Show(runtime, IsStruggling ? Renderer.PlainQuality : runtime.QualityLevel);
            collection.AfterFrame(runtime.Scene);
            BackgroundThreads.Look();
            // Once the loading screen is up, and not before, so that it comes no later.
            Compiler.CompileAhead();
            WaitForNextFrame();
        }
    }

    private void RunFrame()
    {
        double now = Uptime.Seconds;
        runtime.Frame(now - lastFrame);
        lastFrame = now;
        window.TakesText = runtime.Input.TextFocus is not null;
    }

    private void WaitForNextFrame()
    {
        double rate = runtime.TargetFrameRate > 0 ? runtime.TargetFrameRate : 60;
        // Where presenting waits for the display, aiming a little high leaves the beat to the display.
        if (window.RefreshRate is { } display && display < rate + 1)
            rate = window.IsSoftware ? display : display * 1.02;
        double now = Uptime.Seconds;
        if (!IsStruggling)
            lateFrames = Math.Max(0, lateFrames + (now - lastFrame > 1.15 / rate ? 1 : -1));
        nextFrame = Math.Max(now, nextFrame + 1 / rate);
        spareTime.Use(nextFrame - now);
        now = Uptime.Seconds;
        if (nextFrame > now)
            SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
    }
}
