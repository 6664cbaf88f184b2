using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>What the display under the window offers for full screen, and the choice of one of those.</summary>
internal static unsafe class DisplayModes
{
    /// <summary>The modes of the window's display, largest first; empty when the system tells none.</summary>
    public static List<DisplayMode> Of(GlWindow window)
    {
        var display = SDL_GetDisplayForWindow(window.Handle);
        using var modes = SDL_GetFullscreenDisplayModes(display);
        var found = new List<DisplayMode>();
        if (modes is null)
            return found;
        for (int i = 0; i < modes.Count; i++)
            found.Add(new DisplayMode(modes[i].w, modes[i].h, modes[i].refresh_rate));
        return found;
    }

    /// <summary>
    /// Full screen takes the display's mode nearest to that size, so that a smaller size draws fewer pixels; without
    /// one it covers the desktop as it is.
    /// </summary>
    public static void UseForFullScreen(GlWindow window, int width, int height)
    {
        SDL_DisplayMode closest;
        var display = SDL_GetDisplayForWindow(window.Handle);
        if (SDL_GetClosestFullscreenDisplayMode(display, width, height, 0, true, &closest))
            SDL_SetWindowFullscreenMode(window.Handle, &closest);
        else
            SDL_SetWindowFullscreenMode(window.Handle, null);
    }
}
