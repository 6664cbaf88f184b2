/*
 * Sorts the recipe templates into known, locked and upgraded lists and keeps them in step as the
 * player unlocks or upgrades dishes. The templates have to be in place before the lists or the
 * achievement mask are built from them. An upgrade runs through the ordinary unlock first, then
 * swaps the old dish for the new one in the lists, the live orders and the day's plan. The plan
 * and the live orders belong to the manager, and this class changes them through it.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

/// <summary>Which recipes there are, which of them the player knows, can still unlock, or has replaced by an upgrade.</summary>
[ComponentPart]
public sealed class RecipeBook(RecipesManager orders)
{
    /// <summary>
    /// Ten words of 32 bits give room for the ids 0 to 319.
    /// </summary>
    private const int MaskWords = 10;
    private const int BitsPerWord = 32;

    /// <summary>Every recipe template.</summary>
    public Recipe[] recipes = [];

    public readonly List<Recipe> knownRecipes = [];
    public readonly List<Recipe> lockedRecipes = [];
    public readonly List<Recipe> upgradedRecipes = [];

    /// <summary>One bit for each recipe id, for the achievements that ask for every dish.</summary>
    public readonly int[] allRecipesBitMask = new int[MaskWords];

    /// <summary>
    /// Null when no template has the id, which UpgradeRecipe relies on to recognise a dish without
    /// an upgrade.
    /// </summary>
    public Recipe? GetRecipeTemplate(int id) => Array.Find(recipes, recipe => recipe.ID == id);

    public List<Recipe> GetRecipes() => [.. recipes];

    /// <summary>Copies the balance sheet into the templates. One without a row keeps its authored values.</summary>
    public void UpdateRecipesFromMeta()
    {
        var rows = MetaData.recipes.ToArray();
        foreach (var recipe in recipes)
        {
            if (Array.Find(rows, candidate => candidate.id == recipe.ID) is { } row)
                recipe.TakeBalance(row);
        }
    }

    /// <summary>
    /// This empties the day's plan as well, so anything needed from the plan must be read
    /// beforehand.
    /// </summary>
    public void ResetRecipes()
    {
        knownRecipes.Clear();
        lockedRecipes.Clear();
        upgradedRecipes.Clear();
        orders.Plan.forThisDayRecipes.Clear();
    }

    /// <summary>Rebuilds the lists, and if asked the day's plan, from the ids in the player's progress.</summary>
    public void RefreshRecipesLists(bool withDailyRecipes)
    {
        var stats = PlayerStats.Me;
        // Copied before ResetRecipes clears the lists. Without daily recipes nothing is copied,
        // and the day's plan ends up empty.
        var savedPlan = withDailyRecipes ? stats.thisDayRecipes.ToList() : [];
        ResetRecipes();
        foreach (var recipe in recipes)
        {
            bool upgraded = stats.upgradedRecipes.Contains(recipe.ID);
            // An id recorded as known wins even if it is also recorded as upgraded, while a dish
            // that is known from the start drops out once upgraded. A dish that is another's
            // upgrade and not yet known enters none of the lists.
            if (recipe.alwaysKnown && !upgraded || stats.knownRecipes.Contains(recipe.ID))
                knownRecipes.Add(recipe);
            else if (upgraded)
                upgradedRecipes.Add(recipe);
            else if (!Array.Exists(recipes, other => other.UpgradeID == recipe.ID))
                lockedRecipes.Add(recipe);
        }
        foreach (var saved in savedPlan)
        {
            // A saved order whose dish is no longer among the known ones is dropped.
            if (knownRecipes.Find(recipe => recipe.ID == saved.id) is { } recipe)
                orders.Plan.forThisDayRecipes.Add(
                    new(recipe, saved.time, saved.familyId, saved.familyWindow) { modifiers = saved.modifiers }
                );
        }
    }

    public bool UnlockRecipe(Recipe r, bool payCP, bool notifyProducts, bool notifyRecipe)
    {
        // Without payment CanBeUnlocked is not asked, so only a dish already known is refused. A
        // refusal changes nothing.
        if (payCP && !r.CanBeUnlocked() || knownRecipes.Contains(r))
            return false;
        knownRecipes.Add(r);
        lockedRecipes.Remove(r);
        orders.SingleOrders.lastUnlockedRecipe = r;

        // Unknown upgrades are not in the locked list, so they do not hold this achievement back.
        if (lockedRecipes.Count == 0 && !SandboxManager.IsOn)
            AchievementReports.Unlock("DISH_ALL_UNLOCKED");
        // The dish is paid for in experience, and the cast drops any fraction: a price of 12.9
        // takes 12.
        if (payCP)
            PlayerStats.Me.ChangeExp(-(int)RecipeDiscountPerk.PriceOf(r));
        if (notifyProducts)
            ProductsManager.Me.UnlockProducts(r.GetRecipeNeededProducts(), true);
        if (notifyRecipe && !SandboxManager.IsOn)
            RecipesManager.Announce("EVENT_RECIPE_UNLOCKED", IntercomSpeaker.Cook, IntercomAttitude.Positive, r);
        return true;
    }

    /// <summary>Replaces a known recipe by its upgrade, in the lists, the plan and the live orders.</summary>
    public Recipe? UpgradeRecipe(Recipe r, bool payCP)
    {
        if (!knownRecipes.Contains(r) || GetRecipeTemplate(r.UpgradeID) is not { } upgrade)
            return null;
        if (!UnlockRecipe(upgrade, payCP, notifyProducts: true, notifyRecipe: true))
            return upgrade;
        upgradedRecipes.Add(r);
        knownRecipes.Remove(r);

        // FindAll makes a separate list, so orders can be withdrawn and started inside the loop.
        // Orders already in checkout keep the old dish.
        foreach (var old in orders.currentRecipes.FindAll(order => order.ID == r.ID && !order.duringCheckout))
        {
            var stage = old.timeStage;
            orders.Withdraw(old);
            var order = orders.StartRecipe(
                upgrade,
                old.familyId,
                old.familyTimeWindow,
                old.estimatedTime,
                ShouldNotify: false
            )!;
            // With the old time limit passed in above, the elapsed time and stage make the new
            // order go on where the old one stood.
            order.currentTime = old.currentTime;
            order.timeStage = stage;
        }
        // Both fields must change together, because a save keeps the id and not the recipe.
        foreach (var entry in orders.Plan.forThisDayRecipes.Where(entry => entry.id == r.ID))
            (entry.recipe, entry.id) = (upgrade, upgrade.ID);
        return upgrade;
    }

    public void BuildRecipeMask()
    {
        foreach (var recipe in recipes)
        {
            // Id 70 belongs to word 70 / 32 = 2. Bits are added and not cleared here, so a
            // repeated call with the same templates changes nothing.
            int word = recipe.ID / BitsPerWord < MaskWords ? recipe.ID / BitsPerWord : 0;
            allRecipesBitMask[word] = Utils.SetBitToInt(allRecipesBitMask[word], recipe.ID, true);
        }
    }
}
