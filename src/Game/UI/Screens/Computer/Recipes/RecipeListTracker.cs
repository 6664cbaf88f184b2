using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Keeps the recipe that a pad has reached in the recipes window in view.</summary>
public sealed class RecipeListTracker : GUIScrollSelectionTracker<ScreenGUIRecipeButton>;
