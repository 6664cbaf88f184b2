/*
 * Keeps a button for each live order while the list is open. Show builds them from currentRecipes,
 * OnUpdate calls it again when the number of orders no longer matches, and a click returns through
 * Assign to the parent tablet's ChooseRecipe.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The tablet's list of live orders, from which the player picks the one that a plate is for.</summary>
public sealed class TabletGUIRecipeChoice : Behaviour
{
    public TabletGUI parent = null!;
    public TabletGUIRecipeChoiceButton buttonTemplate = null!;
    public Transform gridParent = null!;

    public readonly List<TabletGUIRecipeChoiceButton> spawnedButtons = [];

    protected override void OnUpdate()
    {
        if (spawnedButtons.Count != RecipesManager.Me.currentRecipes.Count)
            Show();
    }

    public void Show()
    {
        Clear();
        SceneObject.SetActive(true);
        spawnedButtons.AddRange(
            RecipesManager.Me.currentRecipes.Select(order => buttonTemplate.Spawn(gridParent, order, Assign))
        );
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        Clear();
    }

    public void Clear() => TabletGUIRecipeChoiceButton.DestroyAll(spawnedButtons);

    public void Assign(Recipe recipe)
    {
        // The plate may have gone since the list was opened, so it is checked again before the
        // order gets it.
        if (CheckoutStand.Me.CheckIfContainerStillExists())
            parent.ChooseRecipe(recipe);
    }
}
