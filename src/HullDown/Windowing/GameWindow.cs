using HullDown.Desktop.Graphics;
using SDL;
using static SDL.SDL3;

namespace HullDown.Desktop.Windowing;

/// <summary>The resizable window with its GL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int LeastWidth = 640;
    private const int LeastHeight = 400;

    // What a desktop's borders and title bar take around a window, at the least.
    private const int FrameWidth = 16;
    private const int FrameHeight = 48;

    private const SDL_WindowFlags Kind =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly List<(SideContext Context, Thread Thread)> rehearsing = [];
    private bool hasRehearsed;

    /// <param name="fitsDisplay">Whether the size may shrink to fit the display that the window opens on.</param>
    /// <exception cref="StartFailure">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool fitsDisplay = false)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Trying a compositor that is not there would print an error of its own.
        var onX11 = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (onX11)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // SDL says only that X is not available, whether a display refused it or none was named; the name tells which.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartFailure(NoDisplay(SDL_GetError(), onX11 ? Environment.GetEnvironmentVariable("DISPLAY") : null));
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure(NoDisplay(null));

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow("Hull Down", width, height, Kind | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartFailure($"Hull Down needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        if (fitsDisplay)
            FitDisplay(width, height);
        SDL_ShowWindow(window);
        SDL_GL_SetSwapInterval(1);
        Renderer = new PictureRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public PictureRenderer Renderer { get; }

    /// <summary>
    /// A size, shrunk as little as it must be, and keeping its shape, for the window and its frame to fit in the room that a
    /// display leaves for windows; never below the least size.
    /// </summary>
    public static (int Width, int Height) Fitting(int width, int height, int roomWidth, int roomHeight)
    {
        float scale = MathF.Min(1, MathF.Min((roomWidth - FrameWidth) / (float)width, (roomHeight - FrameHeight) / (float)height));
        return (Math.Max(LeastWidth, (int)(width * scale)), Math.Max(LeastHeight, (int)(height * scale)));
    }

    /// <summary>
    /// The line that says there is no display, ending in the platform's reason when it gave one, and in the display that it
    /// tried when that was named.
    /// </summary>
    public static string NoDisplay(string? reason, string? display = null)
    {
        const string Line = "Hull Down needs a display, and none was found";

        // The reason is worded as a sentence of its own, at times over several lines, and the line is to end it.
        var words = string.Join(' ', (reason ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        words = words.TrimEnd('.', ' ');
        var tried = string.IsNullOrWhiteSpace(display) ? "" : $" on display {display.Trim()}";
        return words.Length == 0 ? $"{Line}." : $"{Line}: {words}{tried}.";
    }

    /// <summary>Shows why the game cannot start, where a player who has no console sees it.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Hull Down", message, null);

    /// <summary>In pixels, of which a dense display has several for each of the window's points.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsHidden =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Whether the pointer is hidden and held in the window.</summary>
    public bool CapturesPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            // A freed pointer appears where the game believes it to be.
            var point = new Vector2(Pointer.Position.X, Screen.Height - Pointer.Position.Y) / PixelDensity;
            if (!value && Screen.HasFocus)
                SDL_WarpMouseInWindow(window, point.X, point.Y);
            SDL_SetWindowRelativeMouseMode(window, field = value);
        }
    }

    /// <summary>
    /// A software renderer takes a tenth of a second or more to compile each shader in each state that it is drawn in, and
    /// does it on the thread that draws. Before a picture can need them, threads of their own compile them on contexts of
    /// their own, into the driver's cache on disk, from which the renderer's own rehearsals then take them in a few
    /// milliseconds; the logo shows meanwhile at its pace. Call it on the game's thread once the game runs: the screen and the
    /// quality that they draw for are read then, and handed to them.
    /// </summary>
    public void RehearseElsewhere()
    {
        if (!Renderer.IsSoftware || hasRehearsed)
            return;

        hasRehearsed = true;
        int wanted = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
        List<SideContext> contexts = [];
        while (contexts.Count < wanted && SideContext.Open(window, context) is { } side)
            contexts.Add(side);

        var shares = Renderer.ShareOutRehearsals(contexts.Count);
        foreach (var (side, share) in contexts.Zip(shares))
        {
            var thread = new Thread(() => Rehearse(side, share)) { IsBackground = true, Name = "Shader rehearsal" };
            rehearsing.Add((side, thread));
            thread.Start();
        }
    }

    /// <summary>Ends the rehearsals on other threads: each stops after the one that it is drawing, and is waited for.</summary>
    public void EndRehearsals()
    {
        Renderer.CallOffRehearsalsElsewhere();
        CloseFinishedRehearsals(waiting: true);
    }

    /// <summary>A window larger than its display would have its right side, and the buttons there, out of reach.</summary>
    private void FitDisplay(int width, int height)
    {
        SDL_Rect room;
        var display = SDL_GetDisplayForWindow(window);
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &room))
            return;

        var (fittingWidth, fittingHeight) = Fitting(width, height, room.w, room.h);
        if ((fittingWidth, fittingHeight) == (width, height))
            return;

        SDL_SetWindowSize(window, fittingWidth, fittingHeight);
        SDL_SetWindowPosition(window, SDL_WINDOWPOS_CENTERED_DISPLAY(display), SDL_WINDOWPOS_CENTERED_DISPLAY(display));
    }

    private static void Rehearse(SideContext side, Action<GL?> share)
    {
        try
        {
            share(side.Enter());
        }
        catch (Exception failure)
        {
            Log.Warning($"Shaders could not be compiled ahead: {failure.Message}");
        }
        finally
        {
            side.Leave();
        }
    }

    private void CloseFinishedRehearsals(bool waiting)
    {
        int before = rehearsing.Count;
        for (int i = rehearsing.Count - 1; i >= 0; i--)
        {
            var (side, thread) = rehearsing[i];
            if (waiting)
                thread.Join();
            else if (thread.IsAlive)
                continue;

            side.Dispose();
            rehearsing.RemoveAt(i);
        }

        // Their threads' heaps hold what the driver's compiler freed, which no other thread would take.
        if (before > 0 && rehearsing.Count == 0)
            NativeHeap.GiveBackFreedMemory();
    }

    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    public void Hide() => SDL_HideWindow(window);

    /// <summary>Shows what the renderer has drawn.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(window);
        if (rehearsing.Count > 0)
            CloseFinishedRehearsals(waiting: false);
    }

    public void Dispose()
    {
        EndRehearsals();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
