namespace Brindlemoor.Game.UI.Screens;

/// <summary>The screen of the kitchen computer.</summary>
// TODO(screens): its desktop and windows.
public sealed class ScreenGUI : Behaviour
{
    public static ScreenGUI Me = null!;

    public ScreenGUISocial social = null!;

    /// <summary>Canvas units of the screen's picture.</summary>
    public Vector2 Resolution = new(1280, 720);

    /// <summary>The share of the player's view that the screen fills when it is used.</summary>
    public float ScreenHeightCoverage = 1;

    public void RefreshOpened() { }
}
