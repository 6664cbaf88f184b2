namespace Brindlemoor.Engine.Core;

/// <summary>The surface that the game is drawn on, in pixels. The host keeps it true.</summary>
public static class Screen
{
    public static int Width => Now.Width;

    public static int Height => Now.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Now.Dpi;

    /// <summary>A wish, which the host carries out before the next frame.</summary>
    public static bool FullScreen
    {
        get => Now.FullScreen;
        set => Now.FullScreen = value;
    }

    /// <summary>A wish for the window's size, which the host carries out and clears before the next frame.</summary>
    public static ref (int Width, int Height)? WantedSize => ref Now.WantedSize;

    /// <summary>The sizes that the display offers for full screen, largest first, as the host reports them.</summary>
    public static IReadOnlyList<DisplayMode> Modes => Now.Modes;

    /// <summary>For hosts. Modes without a size are left out.</summary>
    public static void ReportModes(IEnumerable<DisplayMode> modes) =>
        Now.Modes = [.. modes.Where(static mode => mode.Width > 0 && mode.Height > 0)];

    /// <summary>For hosts. A minimised window, which has no size, keeps its last one.</summary>
    public static void Report(int width, int height, float dpi = State.UsualDpi)
    {
        if (width > 0 && height > 0)
            (Now.Width, Now.Height, Now.Dpi) = (width, height, dpi > 0 ? dpi : State.UsualDpi);
    }

    private static State Now => World.Current.Get<State>();

    private sealed class State : WorldSystem
    {
        public const float UsualDpi = 96;

        public int Width = 1280;
        public int Height = 720;
        public float Dpi = UsualDpi;
        public bool FullScreen;
        public (int Width, int Height)? WantedSize;
        public IReadOnlyList<DisplayMode> Modes = [];
    }
}
