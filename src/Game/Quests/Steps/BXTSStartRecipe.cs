using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Unlocks the recipe if need be and orders it, when no order runs; its card then takes clicks or not.</summary>
public sealed class BXTSStartRecipe : Behaviour, ICookSchoolTaskSetupElement
{
    public int recipeId;

    /// <summary>Seconds for the order; below 0 the recipe's own time.</summary>
    public float CustomTime = -1;

    /// <summary>Whether the order's card on the television may be pressed.</summary>
    public bool setInteractable;

    public void Apply()
    {
        var recipes = RecipesManager.Me;
        if (recipes.lockedRecipes.Find(recipe => recipe.ID == recipeId) is { } locked)
            recipes.UnlockRecipe(locked, payCP: false, notifyProducts: true, notifyRecipe: false);
        if (recipes.currentRecipes.Count == 0)
            recipes.NewDish(recipeId, CustomTime);
        // The card is made in the frame after the order.
        CoroutineManager.Me.StartWaitForFrames(1, () => FirstOrderCard()?.Interactable = setInteractable);
    }

    /// <summary>The button of the first order's card on the television, when there is one.</summary>
    public static Button? FirstOrderCard() => FirstOrderIcon()?.Get<Button>();

    public static TVUIOrderIcon? FirstOrderIcon() =>
        GUIKitchen
            .Me.IfExists()
            ?.MainToolbar.orders.SpawnedGroups.SelectMany(group => group.orderIcons)
            .FirstOrDefault();
}
