/*
 * Empties SDL's event queue and turns what it holds into calls on Inject, App and Screen. Pump
 * passes each event to Handle, which sorts by type and leaves keys, mouse buttons and gamepads to
 * helpers of their own; what none of them matches is dropped. Positions reach the engine in pixels
 * counted from the bottom left, so both forms of ToPixels turn SDL's downward y over. The window
 * is only borrowed, for its pixel density.
 */
using Brindlemoor.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>Hands the system's events to the engine.</summary>
internal sealed unsafe class EventPump : IDisposable
{
    private readonly GlWindow window;

    public EventPump(GlWindow window)
    {
        this.window = window;

        // A finger and the mouse are different devices to the game, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Without gamepads the game still runs on its other input, so a failure is only logged.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.HasFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a key or button held now may go to another window, so all are let
                // go here rather than staying down.
                Inject.ReleaseAll();
                App.HasFocus = false;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Inject.Text(e.text.GetText() ?? "");
                break;
            // Whatever the hints say, a finger may not pose as the mouse: such events fall through to be ignored.
            case SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                // A locked cursor's position says little about movement, so the relative motion
                // goes along with it, its y negated to make up positive.
                Inject.MouseMove(
                    ToPixels(e.motion.x, e.motion.y),
                    Cursor.Locked ? new Vector2(e.motion.xrel, -e.motion.yrel) : null
                );
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL_TOUCH_MOUSEID:
                HandleMouseButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Inject.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Inject.FingerDown((int)e.tfinger.fingerID, ToPixels(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Inject.FingerMove((int)e.tfinger.fingerID, ToPixels(e.tfinger));
                break;
            // A cancelled touch gets no up event of its own, so it has to end the finger here too.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Inject.FingerUp((int)e.tfinger.fingerID);
                break;
            default:
                HandlePad(e);
                break;
        }
    }

    private static void HandleKey(SDL_KeyboardEvent e)
    {
        // The cast holds only while Key shares SDL's scancode numbers, which stand for places on
        // the keyboard, not for the layout's letters.
        var key = (Key)e.scancode;
        // Holding Alt+Enter switches once: the first press flips the value with ^= true, and
        // repeats leave it alone with ^= false. The press is kept from the game, but the release
        // goes on to Inject.
        if (key == Key.Enter && e.down && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            Screen.FullScreen ^= !e.repeat;
        else
            Inject.Key(key, e.down);
    }

    private static void HandleMouseButton(SDL_MouseButtonEvent e)
    {
        // Buttons other than these three become null and are dropped.
        MouseButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is { } known)
            Inject.MouseButton(known, e.down);
    }

    // The engine numbers buttons and axes as SDL does, but has up positive.
    private static void HandlePad(SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL sends a gamepad's input only once it is opened, so one that fails to open is
            // never announced as connected.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                Inject.PadConnected((int)e.gdevice.which, SDL_GetGamepadNameForID(e.gdevice.which) ?? "Gamepad");
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                Inject.PadDisconnected((int)e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Inject.PadButton((PadButton)e.gbutton.button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when (PadAxis)e.gaxis.axis is var axis && Enum.IsDefined(axis):
                // The raw value runs from -32768 to 32767, so 16384 gives about 0.5 and the lowest
                // value lands a hair beyond -1.
                var tilt = e.gaxis.value / (float)short.MaxValue;
                Inject.PadAxis(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -tilt : tilt);
                break;
        }
    }

    private Vector2 ToPixels(float x, float y)
    {
        // Mouse events come in window units, which are fewer than pixels on a dense display: at
        // density 2 and a height of 1440, (100, 50) becomes (200, 1340).
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, Screen.Height - y * density);
    }

    /// <summary>
    /// Finger positions are fractions of the window, so (0.25, 0.1) at 1280 by 720 becomes (320,
    /// 648).
    /// </summary>
    private static Vector2 ToPixels(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;
}
