using SDL;
using static SDL.SDL3;

namespace HullDown.Desktop.Windowing;

/// <summary>
/// A GL context of its own, on a hidden window of the same pixel format as the game's, for drawing on another thread. It
/// shares no objects with the game's context. It is opened and disposed of on the main thread, and used by one other thread
/// in between.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
    private const int Size = 16;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private SideContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Null when the display gives no second context. The main one is current again afterwards.</summary>
    public static SideContext? Open(SDL_Window* main, SDL_GLContextState* mainContext)
    {
        const SDL_WindowFlags Hidden = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Hull Down", Size, Size, Hidden);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(main, mainContext);
        if (context is not null)
            return new SideContext(window, context);

        Log.Info($"No second GL context: {SDL_GetError()}");
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Makes it the calling thread's context. Null if it cannot be.</summary>
    public GL? Enter() => SDL_GL_MakeCurrent(window, context) ? GL.GetApi(name => SDL_GL_GetProcAddress(name)) : null;

    /// <summary>Leaves the calling thread without a context, so that this one may be disposed of.</summary>
    public void Leave() => SDL_GL_MakeCurrent(window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
