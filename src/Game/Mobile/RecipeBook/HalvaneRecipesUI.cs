using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>The recipe book: every recipe, in the order in which the player's level opens them.</summary>
public sealed class HalvaneRecipesUI : HalvaneScrollUI, IRecipeBookView
{
    public HalvaneRecipeFull RecipeFull = null!;

    private List<HalvaneScrollItemRecipe> itemsRecipe = [];

    public override void Show()
    {
        base.Show();
        GenerateItems();
        UpdateAllItems();
        ClearBadge();
    }

    public override void Hide()
    {
        RecipeFull.SceneObject.SetActive(false);
        base.Hide();
        ClearBadge();
    }

    public void GenerateItems()
    {
        if (itemsRecipe.Count > 0)
            return;
        List<Recipe> recipes = [.. RecipesManager.Me.GetRecipes().OrderBy(recipe => recipe.UnlockLevelMobile)];
        itemsRecipe = BuildItems<HalvaneScrollItemRecipe, Recipe>(recipes, (item, recipe) => item.SetData(recipe));
    }

    public void UpdateAllItems() => itemsRecipe.ForEach(item => item.UpdateItem());

    /// <summary>Opens the book at the newest recipe that the player's level admits, whichever id is given.</summary>
    public void ShowWithAnimatedItem(int id)
    {
        Show();
        if (itemsRecipe.FindLast(item => item.Recipe.UnlockLevelMobile <= PlayerStats.Me.GetLevel()) is not { } newest)
            return;
        Scroll.SetPageOnItem(newest);
        WindowRules.Pulse(newest.Transform, 1.15f, delay: 0.7f, secondsEachWay: 0.4f);
    }

    /// <summary>One per recipe, made when the book is first opened.</summary>
    public IReadOnlyList<HalvaneScrollItemRecipe> Entries => itemsRecipe;

    public HalvaneScrollItemRecipe GetItem(int dishId) => itemsRecipe.First(item => item.Recipe.ID == dishId);

    private static void ClearBadge() =>
        InGameNotificationsManager.Me.IfExists()?.Consume(InGameNotificationType.Recipies);
}
