using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Keeps the card that a pad has reached in the sandbox list in view.</summary>
public sealed class SandboxListTracker : GUIScrollSelectionTracker<SandboxRecipeButton>;
