using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orbisk.Desktop;

/// <summary>The native window and its OpenGL 3.3 context. Use it from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Orbisk";

    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private SideContext? side;
    private bool hasOpenedSide;

    /// <param name="size">Null fits the canvas's shape to the display.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(PixelSize? size)
    {
        Allocator.Tune();
        SDL_SetAppMetadata(Title, null as string, "orbisk");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Left to itself, SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var (width, height) = size ?? FittedToDisplay();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(Title, width, height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new StartupException($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Gpu = Gl.GetStringS(StringName.Renderer);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "Software", "Basic Render"]).Any(Gpu.Contains);
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
    }

    public GL Gl { get; }
    public string Gpu { get; }

    /// <summary>The processor does the drawing.</summary>
    public bool IsSoftware { get; }

    public Letterbox Letterbox
    {
        get
        {
            var (width, height) = (0, 0);
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Letterbox(new PixelSize(Math.Max(1, width), Math.Max(1, height)));
        }
    }

    public bool IsMinimised =>
        (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Frames a second of the display that the window is on; null when it does not say.</summary>
    public float? RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    /// <summary>While it is on, typing arrives as text.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>From a position in a pointer event.</summary>
    public Vector2 ToCanvas(float x, float y) =>
        Letterbox.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>The window's second context, opened on first use; null where the system gives none.</summary>
    public SideContext? Side
    {
        get
        {
            if (!hasOpenedSide)
                (side, hasOpenedSide) = (SideContext.Open(handle, context, "Drawing aside"), true);
            return side;
        }
    }

    public void Dispose()
    {
        side?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static PixelSize FittedToDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : Canvas.Size / 2;
        int unit = Math.Max(1, (int)Math.Min(room.X / 9, room.Y / 16));
        return new PixelSize(9 * unit, 16 * unit);
    }
}
