/*
 * Opens an SDL window with an OpenGL context, pumps its events and swaps its buffers. Open is the
 * way in: it sets SDL up step by step, undoes the earlier steps when window or context creation
 * fails or the version is too low, and only then builds the object. After that PumpEvents passes
 * each event to Handle, which either acts on it or translates it into input for the world, and
 * then refreshes the world's screen size. Dispose tears down context, window and SDL, so OpenGL
 * objects must be freed before it.
 */
using System.Runtime.InteropServices;
using Haulage.Engine.Input;
using Haulage.Engine.Scenes;
using SDL;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Window;

/// <summary>
/// The desktop window with its OpenGL 3.3 core context: resizable, high-density aware, full screen
/// on F11. It hands the window's events to the game as input and tells the world its pixel size.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Used twice: as the version asked for, and as the lowest accepted once the context exists.
    /// </summary>
    const int GlMajor = 3;
    const int GlMinor = 3;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly InputMapper input = new();
    /// <summary>
    /// Scratch list reused for every translated event, empty or stale between calls; only Handle
    /// may rely on it.
    /// </summary>
    readonly List<InputEvent> pending = [];
    /// <summary>
    /// Set and cleared only by window events in Handle; while true, PumpEvents blocks.
    /// </summary>
    bool minimised;

    GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    public bool CloseRequested { get; private set; }

    /// <summary>
    /// Asked of SDL afresh on every read. The pixel size is kept at 1 or more, so a window of no
    /// area still gives a usable size; the size in points is passed on as it is.
    /// </summary>
    public WindowMetrics Metrics
    {
        get
        {
            int w, h, pw, ph;
            SDL3.SDL_GetWindowSize(window, &w, &h);
            SDL3.SDL_GetWindowSizeInPixels(window, &pw, &ph);
            return new WindowMetrics(w, h, Math.Max(1, pw), Math.Max(1, ph));
        }
    }

    /// <summary>Opens the window (hidden for off-screen pictures), or explains in one message why it cannot.</summary>
    public static GameWindow Open(string title, int width, int height, bool hidden = false)
    {
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw StartupException.NoDisplay(SDL3.SDL_GetError() ?? "no video device");

        // These attributes only affect windows and contexts created afterwards, so they must come
        // before SDL_CreateWindow.
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL3.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        // The interface clips with the stencil buffer.
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL3.SDL_CreateWindow(title, width, height, flags);
        if (window == null)
        {
            // The message is read before the clean-up calls, which could replace it.
            var error = SDL3.SDL_GetError() ?? "the window could not be made";
            SDL3.SDL_Quit();
            // SDL gives only text here, so the kind of failure is chosen by whether the message
            // contains the letters "GL" in any case.
            throw error.Contains("GL", StringComparison.OrdinalIgnoreCase) ? StartupException.NoGraphics(error) : StartupException.NoDisplay(error);
        }

        var context = SDL3.SDL_GL_CreateContext(window);
        if (context == null)
        {
            var error = SDL3.SDL_GetError() ?? "no context";
            SDL3.SDL_DestroyWindow(window);
            SDL3.SDL_Quit();
            throw StartupException.NoGraphics(error);
        }
        SDL3.SDL_GL_MakeCurrent(window, context);
        // Function addresses are looked up through SDL, which needs the context to be current
        // first.
        var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        var (major, minor) = (gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
        // Compares major before minor: 4.1 passes although its minor is below 3, while 3.2 is
        // turned down.
        if (major < GlMajor || (major == GlMajor && minor < GlMinor))
        {
            SDL3.SDL_GL_DestroyContext(context);
            SDL3.SDL_DestroyWindow(window);
            SDL3.SDL_Quit();
            throw StartupException.NoGraphics($"the driver offers {major}.{minor}");
        }
        // Buffer swaps wait for one vertical refresh, where the driver allows it.
        SDL3.SDL_GL_SetSwapInterval(1);

        var opened = new GameWindow(window, context, gl);
        opened.SetIcon();
        return opened;
    }

    public nint GetProcAddress(string name) => SDL3.SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Hands the events that arrived to the world's input and keeps the world's screen size up to date.
    /// While minimised it sleeps until something happens rather than spin.
    /// </summary>
    public void PumpEvents(World world)
    {
        SDL_Event e;
        // Once closing is requested the wait is skipped, so the caller is not left blocked before
        // it can see the request. An event that leaves the window minimised ends this wait only;
        // the next call sleeps again.
        if (minimised && !CloseRequested)
        {
            SDL3.SDL_WaitEvent(&e);
            Handle(e, world);
        }
        while (SDL3.SDL_PollEvent(&e))
            Handle(e, world);
        // Read after the queue is drained, so several resizes in one call leave just the final
        // size.
        var metrics = Metrics;
        world.Screen.Set(metrics.PixelWidth, metrics.PixelHeight, metrics.Density);
    }

    void Handle(in SDL_Event e, World world)
    {
        // Cases that return swallow the event; those that break, and events matching no case, go
        // on to be translated as input.
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                minimised = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                minimised = false;
                break;
            // Key repeats are excluded, or holding F11 would keep flipping the mode.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                ToggleFullScreen();
                return;
        }
        pending.Clear();
        input.Translate(e, Metrics, pending);
        foreach (var item in pending)
            world.Input.Enqueue(item);
    }

    public bool Minimised => minimised;

    public void ToggleFullScreen()
    {
        // The current mode comes from the window's own flags rather than a field, so a change made
        // outside this method is respected.
        var full = (SDL3.SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        SDL3.SDL_SetWindowFullscreen(window, !full);
    }

    /// <summary>Asks for a new size in points; the change arrives with the next events.</summary>
    public void Resize(int width, int height) => SDL3.SDL_SetWindowSize(window, width, height);

    public void Swap() => SDL3.SDL_GL_SwapWindow(window);

    /// <summary>Shows a window opened hidden.</summary>
    public void Show() => SDL3.SDL_ShowWindow(window);

    void SetIcon()
    {
        // The surface uses this array's memory without copying it, so the array stays pinned until
        // the surface is destroyed. If no surface can be made, the window simply goes without this
        // icon.
        var pixels = WindowIcon.Draw();
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var surface = SDL3.SDL_CreateSurfaceFrom(WindowIcon.Size, WindowIcon.Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                handle.AddrOfPinnedObject(), WindowIcon.Size * 4);
            if (surface == null)
                return;
            SDL3.SDL_SetWindowIcon(window, surface);
            SDL3.SDL_DestroySurface(surface);
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// The context goes before the window it belongs to, and SDL_Quit comes last because it shuts
    /// down SDL for the whole process.
    /// </summary>
    public void Dispose()
    {
        SDL3.SDL_GL_DestroyContext(context);
        SDL3.SDL_DestroyWindow(window);
        SDL3.SDL_Quit();
    }
}
