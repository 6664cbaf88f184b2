using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Whether the player reads the restaurant's notebook: the recipe book, or the screen of the kitchen's computer.</summary>
internal static class NotebookState
{
    public static bool IsOpen =>
        GUIKitchen.Me.IfExists()?.RecipiesUI.IfExists()?.SceneObject.ActiveInHierarchy == true
        || ScreenGUI.Me.IfExists()?.IsActive == true;
}
