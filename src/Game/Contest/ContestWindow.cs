using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// A contest screen that, while it shows, counts as an open window: a pad's stick moves the pointer over it, and the
/// view and the throw wait behind it.
/// </summary>
public sealed class ContestWindow : GUIGenericWindow
{
    public ContestWindow() => blockInput = true;

    protected override void OnEnable()
    {
        if (!IsActive)
            activeWindows.Add(this);
    }

    protected override void OnDisable() => activeWindows.Remove(this);
}
