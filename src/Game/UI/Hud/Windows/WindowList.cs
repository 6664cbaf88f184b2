namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// The windows that cover the kitchen, each registered once where it is composed. It keeps them in the order they
/// were opened, so that going back closes the one on top; the workshop walks the same list to picture each.
/// </summary>
public sealed class WindowList
{
    private readonly List<Window> registered = [];
    private readonly List<Window> open = [];

    /// <summary>
    /// One window: how it is opened and closed, and whether closing it always gives the kitchen back. One that shows
    /// something it is given, as a summary shows a dish, has no way to open by itself. One drawn beneath the others
    /// (a summary) stays under any window opened from it or over it.
    /// </summary>
    public sealed record Window(
        string Name,
        Behaviour Screen,
        Action? Open,
        Action Close,
        bool BackToKitchen = false,
        bool Beneath = false
    )
    {
        public bool IsOpen => Screen.Exists() && Screen.SceneObject.ActiveInHierarchy;
    }

    public IReadOnlyList<Window> Registered => registered;

    /// <summary>The window opened last of those still open, one beneath the others only when nothing else is.</summary>
    public Window? Top
    {
        get
        {
            Track();
            return open.LastOrDefault(static window => !window.Beneath) ?? open.LastOrDefault();
        }
    }

    public bool AnyOpen => registered.Exists(static window => window.IsOpen);

    public void Register(Window window)
    {
        if (registered.Exists(other => other.Name == window.Name))
            Log.Error($"A window named {window.Name} is registered twice");
        registered.Add(window);
    }

    /// <summary>Notes the windows that opened or closed since the last look; those opened together keep the list's order.</summary>
    public void Track()
    {
        open.RemoveAll(static window => !window.IsOpen);
        foreach (var window in registered)
            if (window.IsOpen && !open.Contains(window))
                open.Add(window);
    }
}
