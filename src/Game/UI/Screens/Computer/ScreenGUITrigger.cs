using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The place at which the player sits down to the kitchen computer.</summary>
// TODO(screens): locking the camera onto the screen.
public sealed class ScreenGUITrigger : Stand;
