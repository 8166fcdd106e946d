using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Orbisk.Desktop;

/// <summary>
/// A second OpenGL context of the window, current on a thread of its own, for drawing whose result is read back rather
/// than shown: the frames on the window's thread never wait for it. It shares nothing with the window's context.
/// </summary>
public sealed unsafe class SideContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly BlockingCollection<Action> work = [];
    private readonly Thread thread;
    private GL? gl;

    private SideContext(SDL_Window* window, SDL_GLContextState* context, string name)
    {
        this.window = window;
        this.context = context;
        thread = new Thread(Serve) { IsBackground = true, Name = name };
    }

    /// <summary>Null where the system gives no second context, or it cannot be made current on another thread.</summary>
    /// <remarks>Call it on the window's thread; its context is current again when it returns.</remarks>
    internal static SideContext? Open(SDL_Window* window, SDL_GLContextState* main, string name)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(window, main);
        if (context is null)
            return null;
        var side = new SideContext(window, context, name);
        var ready = new TaskCompletionSource<bool>();
        side.work.Add(() => ready.SetResult(side.gl is not null));
        side.thread.Start();
        if (ready.Task.GetAwaiter().GetResult())
            return side;
        side.Dispose();
        return null;
    }

    /// <summary>Runs the work on the context's thread, after what was asked of it before.</summary>
    public Task<T> Run<T>(Func<GL, T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(() =>
        {
            try
            {
                done.SetResult(job(gl ?? throw new InvalidOperationException("The side context is not current.")));
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    private void Serve()
    {
        if (SDL_GL_MakeCurrent(window, context))
            gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        foreach (var job in work.GetConsumingEnumerable())
            job();
        if (gl is not null)
            SDL_GL_MakeCurrent(window, null);
    }

    /// <summary>Lets the work asked for end, then closes the context. Call it before the window closes.</summary>
    public void Dispose()
    {
        work.CompleteAdding();
        if (thread.IsAlive)
            thread.Join();
        SDL_GL_DestroyContext(context);
        work.Dispose();
    }
}
