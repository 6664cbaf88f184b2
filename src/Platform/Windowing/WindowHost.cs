/*
 * Opens the window, world, input and sound, then drives them frame by frame until the game quits.
 * A frame waits for its turn, takes in events, syncs the window's state, steps the world and hands
 * its mixer to the sound device. Drawing hangs on the world's FrameReady event instead of being
 * called from the loop. Run it on the thread that built it, where the graphics context is current.
 */
using System.Diagnostics;
using Brindlemoor.Engine.Audio;
using Brindlemoor.Engine.Input;
using Brindlemoor.Engine.Storage;
using Brindlemoor.Platform.Rendering;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>Runs a world in a real window, on the machine's clock, devices and folders.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly GlWindow window;
    private readonly WindowState state;
    private readonly EventPump events;
    private readonly GlRenderer renderer;
    private readonly AudioOutput? audio;
    /// <summary>
    /// Set before the constructor's body runs, so the first measured frame includes the time spent
    /// opening everything.
    /// </summary>
    private long lastFrameAt = Stopwatch.GetTimestamp();

    /// <exception cref="GraphicsUnavailableException">Without a display or OpenGL 3.3.</exception>
    public WindowHost(string title, int width = 1280, int height = 720, WorldOptions? options = null)
    {
        // The window comes first because the state, events and renderer are built on it; without
        // graphics it throws before a world is made.
        window = GlWindow.Open(title, width, height);
        World = new World(options ?? ForThisUser());
        LogFile.Open();
        App.Browser = page => SDL_OpenURL(page.AbsoluteUri);
        Clipboard.Reader = () => SDL_HasClipboardText() ? SDL_GetClipboardText() : null;
        state = new WindowState(window);
        events = new EventPump(window);
        renderer = new GlRenderer(window);
        FrameCapture.Taker = renderer.Capture;
        audio = AudioOutput.TryOpen();
        // Hooked up last, as Draw needs both the state and the renderer.
        World.FrameReady += Draw;
    }

    public World World { get; }

    /// <summary>Plays until the game quits or the window is closed.</summary>
    public void Run()
    {
        while (!App.IsQuitting)
            Frame();
    }

    /// <summary>One frame, no sooner than the target rate allows. It counts as the time that it took, unless told otherwise.</summary>
    public void Frame(float? seconds = null)
    {
        var elapsed = WaitForTurn();
        // Events go in before the step, so that the world acts on this frame's input.
        events.Pump();
        state.Sync();
        World.Step(seconds ?? elapsed);
        audio?.Hear(World.Get<Mixer>());
    }

    public void Dispose()
    {
        // Sound stops first, so that the device's thread asks no mixer for samples while the world
        // is taken down; the window goes last, as the renderer draws with its context.
        audio?.Dispose();
        events.Dispose();
        renderer.Dispose();
        World.Dispose();
        window.Dispose();
    }

    private static WorldOptions ForThisUser() =>
        new()
        {
            Seed = Random.Shared.Next(),
            DataFolder = Folders.UserData,
            CacheFolder = Folders.UserCache,
            DocumentsFolder = Folders.UserDocuments,
            UtcNow = () => DateTime.UtcNow,
            TimeZone = TimeZoneInfo.Local,
        };

    private float WaitForTurn()
    {
        if (App.TargetFrameRate > 0)
        {
            // At a target of 60 a frame has 16.7 ms, so one that began 10 ms ago waits 6.7 more. A
            // late frame gives a negative span, which must not reach the unsigned cast.
            var early = TimeSpan.FromSeconds(1.0 / App.TargetFrameRate) - Stopwatch.GetElapsedTime(lastFrameAt);
            if (early > TimeSpan.Zero)
                SDL_DelayPrecise((ulong)early.TotalNanoseconds);
        }
        var before = lastFrameAt;
        // One reading ends this frame and starts the next, so no time is lost between them.
        lastFrameAt = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, lastFrameAt).TotalSeconds;
    }

    private void Draw()
    {
        // A minimised window skips only the drawing; the world still steps and is heard.
        if (state.IsMinimised)
            return;
        renderer.Draw();
        window.Present(Quality.VSyncCount);
    }
}
