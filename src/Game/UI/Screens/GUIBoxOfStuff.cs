using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The kitchen store of the day mode.</summary>
public sealed class GUIBoxOfStuff : GUIGenericWindow
{
    // TODO(screens): the store and its tabs.
    public void OpenPlateCheckoutWindow() { }
}
