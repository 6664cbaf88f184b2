using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The sandbox's window on the computer: every recipe, and a start for any of them as an order.</summary>
public sealed class ScreenGUISandbox : ScreenGUIWindowBase
{
    public ScreenGUISandboxRecipeStarter listView = null!;
    public ScreenGUISandboxDetailsView detailsView = null!;

    public override void Show()
    {
        base.Show();
        detailsView.Hide();
        listView.Show();
    }

    /// <summary>From a recipe's details goes back to the list; from the list closes the window.</summary>
    public override void Hide()
    {
        if (detailsView.SceneObject.ActiveSelf)
            ShowList();
        else
            base.Hide();
    }

    public void ShowList()
    {
        detailsView.Hide();
        listView.Show();
    }

    public void ShowDetails(Recipe recipe)
    {
        detailsView.Show(recipe);
        listView.Hide();
    }

    /// <summary>An order of the recipe, as any other: no family, its own time, announced. It need not be known.</summary>
    public static Recipe? StartOrder(Recipe recipe) => RecipesManager.Me.StartRecipe(recipe);
}
