using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// The progress's read-outs and pop-ups on whichever HUD the kitchen has now: a reload replaces it, so each call asks
/// for it anew.
/// </summary>
public sealed class HudProgressScreens : IProgressScreens
{
    public static void Register() => ProgressScreens.Current = new HudProgressScreens();

    public void CookingPointsChanged(float before, float now) => GUIKitchen.Me.IfExists()?.ChangeCPMobile(before, now);

    public void PremiumCashChanged(float before, float now) =>
        GUIKitchen.Me.IfExists()?.ChangePremiumMobile(before, now);

    public void MarkNewRecipes() => InGameNotificationsManager.Me.IfExists()?.Set(InGameNotificationType.Recipies);

    public IMessagePopUps? PopUps => GUIKitchen.Me.IfExists()?.halvanePopUpManager;

    public IRecipeBookView? RecipeBook => GUIKitchen.Me.IfExists()?.RecipiesUI.IfExists();

    public bool ResultShown => GUIKitchen.Me.IfExists()?.finalWindow.IfExists() is { IsActive: true };

    public bool AnyWindowOpen => GUIGenericWindow.AnyWindowActive;
}
