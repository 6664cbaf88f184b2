/*
 * Carries state both ways between an SDL window and the engine's static classes. The constructor
 * reports the display modes and runs Sync once. Sync goes in a fixed order: it applies a wanted
 * size, then reports the resulting pixel size and density to Screen, and last compares the game's
 * wishes with those granted before, calling Grant only on a difference.
 */
using Brindlemoor.Engine.Input;
using Brindlemoor.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>Tells the engine the window's size, and carries out what the game has asked of the window.</summary>
internal sealed unsafe class WindowState
{
    private const float DpiAtScaleOne = 96;

    private readonly GlWindow window;
    /// <summary>
    /// Null until the first Sync, so that one differs from whatever is wished and grants it all.
    /// </summary>
    private Wishes? granted;

    public WindowState(GlWindow window)
    {
        this.window = window;
        Screen.ReportModes(DisplayModes.Of(window));
        Sync();
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Sync()
    {
        if (Screen.WantedSize is var (wantedWidth, wantedHeight))
        {
            SDL_SetWindowSize(window.Handle, wantedWidth, wantedHeight);
            // A window grown where it stood would reach past the display's edge.
            SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            DisplayModes.UseForFullScreen(window, wantedWidth, wantedHeight);
        }
        // Cleared once handled; otherwise the next Sync would resize and centre the window again.
        Screen.WantedSize = null;

        var (width, height) = window.PixelSize;
        // A display scale of 1.5 is reported as 96 * 1.5 = 144.
        Screen.Report(width, height, DpiAtScaleOne * SDL_GetWindowDisplayScale(window.Handle));

        var isTyping = EventSystem.Current?.Selected?.Get<TextField>() is not null;
        var wishes = new Wishes(Screen.FullScreen, Cursor.Locked, Cursor.Visible, App.NeverSleep, isTyping);
        // Records compare by value, so SDL is called only when one of the five has changed.
        if (wishes != granted)
            Grant(wishes);
        granted = wishes;
    }

    private void Grant(Wishes wishes)
    {
        SDL_SetWindowFullscreen(window.Handle, wishes.FullScreen);
        SDL_SetWindowRelativeMouseMode(window.Handle, wishes.CursorLocked);
        _ = wishes.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        _ = wishes.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _ = wishes.Typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private readonly record struct Wishes(
        bool FullScreen,
        bool CursorLocked,
        bool CursorVisible,
        bool NeverSleep,
        bool Typing
    );
}
