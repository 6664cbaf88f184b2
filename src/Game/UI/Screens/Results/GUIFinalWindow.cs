using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The result of an order in the day mode.</summary>
// TODO(screens): the window, and the player's decision about a refund.
public sealed class GUIFinalWindow : GUIGenericWindow;
