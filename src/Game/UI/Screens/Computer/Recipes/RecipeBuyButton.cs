using System.Globalization;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// A second, simpler buy control for a recipe, owned by whatever shows it: its price after the perk's discount, a
/// button that pays for the recipe at once, and a currency icon greyed while the recipe cannot be bought. The owner
/// calls <see cref="Update"/> each frame. The computer's cards use <see cref="BuyRecipeButton"/> instead.
/// </summary>
public sealed class RecipeBuyButton
{
    public static readonly Color CanBuyColor = new(1, 1, 1, 1);
    public static readonly Color CannotBuyColor = new(0.7f, 0.7f, 0.7f, 0.36f);

    private readonly Recipe recipe;
    private readonly Button button;
    private readonly Graphic currencyIcon;

    public RecipeBuyButton(Recipe recipe, Button button, Label cost, Graphic currencyIcon)
    {
        (this.recipe, this.button, this.currencyIcon) = (recipe, button, currencyIcon);
        button.Clicked.Add(Buy);
        if (recipe.IsKnownRecipe())
            button.SceneObject.SetActive(false);
        cost.Text = RecipeDiscountPerk.PriceOf(recipe).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Raised once the recipe has been bought through this control.</summary>
    public event Action? OnBuy;

    public void SetCanBuy(bool canBuy)
    {
        currencyIcon.Color = canBuy ? CanBuyColor : CannotBuyColor;
        button.Interactable = canBuy;
    }

    public void Update()
    {
        if (button.SceneObject.ActiveSelf)
            SetCanBuy(recipe.CanBeUnlocked());
    }

    public void Buy()
    {
        if (!PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstRecipeBought))
            EventsManager.Me.InvokeEvent("FirstRecipeBought", 0);
        RecipesManager.Me.UnlockRecipe(recipe, payCP: true, notifyProducts: true, notifyRecipe: false);
        if (recipe.IsKnownRecipe())
            button.SceneObject.SetActive(false);
        OnBuy?.Invoke();
    }
}
