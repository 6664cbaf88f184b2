using Brindlemoor.Engine.Audio;
using Brindlemoor.Platform.Rendering;
using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>
/// Shows and plays aloud a world that somebody else steps. Of the viewer's input, only closing it counts.
/// </summary>
public sealed class ViewerWindow : IDisposable
{
    private readonly GlWindow window;
    private readonly GlRenderer renderer;
    private readonly AudioOutput? audio;

    /// <exception cref="GraphicsUnavailableException">Without a display or OpenGL 3.3.</exception>
    public ViewerWindow(string title)
    {
        window = GlWindow.Open(title, Screen.Width, Screen.Height);
        renderer = new GlRenderer(window);
        audio = AudioOutput.TryOpen();
    }

    /// <summary>Plays the current world's sound. Call it after every step, drawn or not.</summary>
    public void Hear() => audio?.Hear(World.Current.Get<Mixer>());

    /// <summary>Draws the current world; false once the viewer has closed the window.</summary>
    public unsafe bool Show()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
        }
        renderer.Draw();
        window.Present(0);
        return true;
    }

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
