using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The sandbox window's page about one recipe, with the button that orders it.</summary>
public sealed class ScreenGUISandboxDetailsView : Behaviour
{
    public ScreenGUISandbox windowManager = null!;
    public TVUIRecipeInfo recipeInfo = null!;
    public Button btnStartRecipe = null!;
    public SelectedDeselectedSpriteSwitcher btnBack = null!;

    public void Show(Recipe recipe)
    {
        SceneObject.SetActive(true);
        recipeInfo.SetData(recipe);
        // One listener at a time: the button orders the recipe on show, once a click.
        btnStartRecipe.Clicked.RemoveAll();
        btnStartRecipe.Clicked.Add(() => ScreenGUISandbox.StartOrder(recipe));
        // A pad comes to a recipe's page to order it.
        if (JoyfulInput.IsJoystickControl)
            btnStartRecipe.Select();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        btnBack.Deselect();
    }
}
