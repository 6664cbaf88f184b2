using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// A contest screen that, while it shows, counts as an open window: a pad's stick moves the pointer over it, and the
/// view and the throw wait behind it. A pad's focus goes to the button it offers first, so that A answers at once.
/// </summary>
public sealed class ContestWindow : GUIGenericWindow
{
    [NotCloned]
    private bool focusDue;

    public ContestWindow() => blockInput = true;

    protected override void OnEnable()
    {
        if (!IsActive)
            activeWindows.Add(this);
        focusDue = true;
    }

    protected override void OnDisable() => activeWindows.Remove(this);

    // Its buttons come on after the window itself.
    protected override void OnUpdate()
    {
        if (!focusDue)
            return;
        focusDue = false;
        if (Pointer.Device == DeviceKind.Gamepad)
            FocusFirstChoice();
    }
}
