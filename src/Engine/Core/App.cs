namespace Brindlemoor.Engine.Core;

/// <summary>The program as the game sees it: its focus, its frame rate and its end.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Frames a second that the host aims for; zero or less sets no limit.</summary>
    public static int TargetFrameRate
    {
        get => Now.TargetFrameRate;
        set => Now.TargetFrameRate = value;
    }

    /// <summary>Whether the display is kept awake.</summary>
    public static bool NeverSleep
    {
        get => Now.NeverSleep;
        set => Now.NeverSleep = value;
    }

    /// <summary>Set by the host; a change reaches every active behaviour's focus hook.</summary>
    public static bool HasFocus
    {
        get => Now.HasFocus;
        set
        {
            if (Now.HasFocus == value)
                return;
            Now.HasFocus = value;
            Scene.FindAll<Behaviour>().ForEach(behaviour => behaviour.NotifyFocus(value));
        }
    }

    public static bool IsQuitting => Now.IsQuitting;

    /// <summary>Runs the quit hooks; the host stops when the frame is over.</summary>
    public static void Quit()
    {
        if (Now.IsQuitting)
            return;
        Now.IsQuitting = true;
        Scene.FindAll<Behaviour>().ForEach(behaviour => behaviour.NotifyQuit());
    }

    /// <summary>How the host shows a web page; without one, <see cref="OpenPage"/> does nothing.</summary>
    public static Action<Uri>? Browser
    {
        get => Now.Browser;
        set => Now.Browser = value;
    }

    /// <summary>Opens a web address, and refuses every other kind.</summary>
    public static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is ("https" or "http"))
            Browser?.Invoke(page);
        else
            Log.Warning($"Not a web address: {address}");
    }

    private static State Now => World.Current.Get<State>();

    private sealed class State : WorldSystem
    {
        public int TargetFrameRate = 60;
        public bool NeverSleep;
        public Action<Uri>? Browser;
        public bool HasFocus = true;
        public bool IsQuitting;
    }
}
