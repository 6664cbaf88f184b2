/*
 * Fills a window with a button for each entry in the manager's recipes and starts the one clicked.
 * The buttons are built in Show and destroyed in Hide, so a change to the recipes appears at the
 * next Show.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A window of the kitchen computer that lists every recipe and orders the one clicked.</summary>
public sealed class TabletGUIStartRecipe : ScreenGUIWindowBase
{
    public TabletGUIRecipeChoiceButton buttonTemplate = null!;
    public Transform gridParent = null!;

    public readonly List<TabletGUIRecipeChoiceButton> spawnedButtons = [];

    public override void Show()
    {
        base.Show();
        // Show may be called twice without a Hide between, which would otherwise double the
        // buttons.
        Clear();
        spawnedButtons.AddRange(
            RecipesManager.Me.recipes.Select(recipe => buttonTemplate.Spawn(gridParent, recipe, Assign))
        );
    }

    public override void Hide()
    {
        base.Hide();
        Clear();
    }

    public void Clear() => TabletGUIRecipeChoiceButton.DestroyAll(spawnedButtons);

    public void Assign(Recipe recipe) => RecipesManager.Me.StartRecipe(recipe);
}
