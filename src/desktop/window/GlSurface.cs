using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>A native window, or an invisible stand-in for one, with its OpenGL 3.3 context.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* _context;
    private bool _isDisposed;

    private GlSurface(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The cameras draw into a buffer of the renderer's; the window only receives the finished picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow("Korvath", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({reason})");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the drawable area, which on a dense display is larger than the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public Letterbox Letterbox => Letterbox.Fit(PixelSize.Width, PixelSize.Height);

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a resizable window on the user's display.</summary>
    public static GlSurface OpenWindow(int width, int height, bool fullscreen)
    {
        SDL_SetAppMetadata("Korvath", (string?)null, "korvath");

        // The click that brings the window to the front is a child's first tap, and fingers are told apart from the mouse.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Merely looking for Wayland outside a desktop session prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        StartVideo();

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var surface = new GlSurface(width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        SDL_SetWindowMinimumSize(surface.Handle, 90, 90);
        return surface;
    }

    /// <summary>Makes a context that needs no display.</summary>
    public static GlSurface OpenOffScreen()
    {
        // Whatever stops the process must keep its usual meaning in tests and tools.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlSurface(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Binds the context to the calling thread.</summary>
    public void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        if (SDL_GL_GetCurrentContext() != _context && !SDL_GL_MakeCurrent(Handle, _context))
            throw new InvalidOperationException($"The OpenGL context is in use on another thread ({SDL_GetError()}).");
    }

    /// <summary>Chooses whether <see cref="Swap"/> waits for the monitor.</summary>
    public void WaitForMonitor(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <summary>Shows what was drawn into the window.</summary>
    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");
    }
}
