using Orbisk.Desktop;
using SkiaSharp;

namespace Orbisk.Dev;

/// <summary>A real window with the real renderer, in which a headless run can be seen.</summary>
public sealed class Studio : IDisposable
{
    public static readonly PixelSize DefaultSize = new(540, 960);

    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly CollectionAfterLoad collection = new();
    private readonly CollectionInSpareTime spareTime = new();
    private readonly FramePresenter presenter;

    public Studio(PixelSize? size = null)
    {
        try
        {
            window = new GameWindow(size ?? DefaultSize);
            renderer = new Renderer(window, FolderContent.Shipped, Faults.Add);
            presenter = new FramePresenter(window, renderer);
        }
        catch
        {
            display?.Dispose();
            throw;
        }
    }

    /// <summary>When a frame last reached the screen, and whether it was its scene's first, which its load put up.</summary>
    public (long Timestamp, bool IsFirstOfScene) Presented => presenter.Presented;

    /// <inheritdoc cref="GameWindow.IsSoftware"/>
    public bool DrawsOnProcessor => window.IsSoftware;

    /// <summary>Pictures that could not be painted.</summary>
    public List<Exception> Faults { get; } = [];

    /// <inheritdoc cref="Renderer.LeftOut"/>
    public int PicturesLeftOut => renderer.LeftOut;

    /// <inheritdoc cref="Renderer.StoodIn"/>
    public int PicturesStoodIn => renderer.StoodIn;

    /// <inheritdoc cref="Renderer.DrawsFans"/>
    public bool DrawsFans
    {
        set => renderer.DrawsFans = value;
    }

    /// <summary>
    /// Shows the run's frames as the game does: a call presents the frame that the one before made, and makes the
    /// run's current frame, which is drawn on while the caller goes on. After a new scene's first frame, it collects as
    /// the game does.
    /// </summary>
    /// <param name="asPlayed">At the run's own quality, as the player sees it; otherwise as a machine short of time does.</param>
    public void Show(Runtime runtime, bool asPlayed = false)
    {
        runtime.MakeCurrent();
        presenter.Show(runtime, asPlayed ? runtime.QualityLevel : Renderer.PlainQuality);
        collection.AfterFrame(runtime.Scene);
        BackgroundThreads.Look();
        // As the game does, once its first frame is up.
        Compiler.CompileAhead();
    }

    /// <summary>Presents the frame that the last call to <see cref="Show"/> drew, as the game does at each tick.</summary>
    public void PresentDrawn() => presenter.PresentDrawn();

    /// <summary>As the game does when a frame is done early: see <see cref="CollectionInSpareTime"/>.</summary>
    public void UseSpareTime(double seconds) => spareTime.Use(seconds);

    /// <param name="isWhole">Waits for the pictures that are painted elsewhere, as a player would see them soon after.</param>
    public SKBitmap Photograph(Runtime runtime, bool isWhole = true)
    {
        presenter.Forget();
        runtime.MakeCurrent();
        renderer.Draw(runtime.Canvas.Draw(), runtime.QualityLevel, isWhole);
        var picture = renderer.Capture();
        window.Present();
        return picture;
    }

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }
}
