namespace Brindlemoor.Engine.Input;

/// <summary>The text that the system holds for pasting. A host without one pastes nothing.</summary>
public static class Clipboard
{
    /// <summary>For hosts and tests: reads the system's text, or null when it holds none.</summary>
    public static Func<string?>? Reader
    {
        get => Now.Reader;
        set => Now.Reader = value;
    }

    public static string Text => Reader?.Invoke() ?? "";

    private static State Now => World.Current.Get<State>();

    private sealed class State : WorldSystem
    {
        public Func<string?>? Reader;
    }
}
