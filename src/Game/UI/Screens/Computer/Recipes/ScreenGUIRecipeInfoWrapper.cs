using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The recipes window's page about one recipe, or its upgrade, with the button that buys it.</summary>
public sealed class ScreenGUIRecipeInfoWrapper : Behaviour
{
    public TVUIRecipeInfo recipeInfo = null!;
    public SelectedDeselectedSpriteSwitcher backSwitcher = null!;
    public BuyRecipeButton buyRecipeButton = null!;
    public ScreenGUIRecipeButton? parent;

    /// <summary>The window that the page belongs to, to which a purchase returns.</summary>
    public ScreenGUIRecipes window = null!;

    public bool IsActive => SceneObject.ActiveSelf;

    public void Hide() => SceneObject.SetActive(false);

    public void Show(Recipe recipe, bool showUpgraded)
    {
        SceneObject.SetActive(true);
        var shown =
            showUpgraded && RecipesManager.Me.GetRecipeTemplate(recipe.UpgradeID) is { } upgrade ? upgrade : recipe;
        recipeInfo.SetData(shown);
        backSwitcher.SetSelected(false);
        buyRecipeButton.Init(recipe, window.BackFromDetails, parent);
        SetInfoButtonData(recipe, showUpgraded);
        bool switches = showUpgraded || recipe.IsUpgradable();
        buyRecipeButton.showUpgradeButtons.ForEach(button => button.SceneObject.SetActive(switches));
    }

    public void SetInfoButtonData(Recipe recipe, bool showsUpgraded) =>
        buyRecipeButton.SetInfoButtonOnClick(() => Show(recipe, !showsUpgraded), showsUpgraded);
}
