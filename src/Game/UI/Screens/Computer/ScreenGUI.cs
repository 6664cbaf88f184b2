namespace Brindlemoor.Game.UI.Screens;

/// <summary>The screen of the kitchen computer.</summary>
// TODO(screens): its desktop and windows.
public sealed class ScreenGUI : Behaviour
{
    public static ScreenGUI Me = null!;

    public ScreenGUISocial social = null!;

    public void RefreshOpened() { }
}
