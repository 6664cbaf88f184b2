namespace Brindlemoor.Game.UI.Screens;

/// <summary>The guests' reviews on the kitchen computer.</summary>
public sealed class ScreenGUISocial : ScreenGUIWindowBase
{
    // TODO(screens): listing the published reviews.
    public void Refresh() { }
}
