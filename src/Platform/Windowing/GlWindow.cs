using Brindlemoor.Platform.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    /// <summary>The window whose context this thread draws with; opening a window makes its own current.</summary>
    [ThreadStatic]
    private static GlWindow? current;

    private readonly SDL_GLContextState* context;
    private int swapInterval = -1;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepWarm();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new GraphicsUnavailableException($"No display could be opened: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new GraphicsUnavailableException($"OpenGL 3.3 is not available: {reason}");
        }
        current = this;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>The size of the picture; at least one pixel each way, even while minimised.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; private set; }

    internal GL Gl { get; }

    /// <exception cref="GraphicsUnavailableException">Without a display or OpenGL 3.3.</exception>
    public static GlWindow Open(string title, int width, int height) =>
        new(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>A window that is never shown, for taking pictures. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden(int width = 64, int height = 64)
    {
        GoOffscreenWithoutDisplay();
        return new("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Lets the windows opened from now on do without a display, on a Linux machine that has none.</summary>
    public static void GoOffscreenWithoutDisplay()
    {
        bool hasDisplay =
            Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (OperatingSystem.IsLinux() && !hasDisplay)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
    }

    /// <summary>
    /// Draws from now on with this window's context. With two windows open, the other one's handles mean nothing here.
    /// </summary>
    public void MakeCurrent()
    {
        if (current == this || context is null)
            return;
        SDL_GL_MakeCurrent(Handle, context);
        current = this;
    }

    /// <summary>The window whose context this thread draws with, if any.</summary>
    internal static GlWindow? Current => current;

    /// <summary>Leaves this thread with no context, so that another thread may make this one current.</summary>
    internal void LetGo()
    {
        if (current != this)
            return;
        SDL_GL_MakeCurrent(Handle, null);
        current = null;
    }

    /// <summary>Shows what has been drawn, after waiting for that many screen refreshes.</summary>
    public void Present(int vSyncCount = 1)
    {
        MakeCurrent();
        if (vSyncCount != swapInterval)
            SDL_GL_SetSwapInterval(swapInterval = vSyncCount);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (current == this)
            current = null;
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        Handle = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
