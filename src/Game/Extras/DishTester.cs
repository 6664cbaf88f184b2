using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's panel that clears the running orders and unlocks one recipe to try it. It shows and answers only
/// with the developer setting on, and only while the game runs.
/// </summary>
public sealed class DishTester : Behaviour
{
    public int TestDishID;

    /// <summary>The panel.</summary>
    public SceneObject? Anchor;

    /// <summary>Read once at the start: the settings are not read every frame.</summary>
    [NotCloned]
    private bool developer;

    protected override void OnStart() => developer = DeveloperAids.On;

    protected override void OnUpdate()
    {
        bool shown = developer && Time.Scale > 0;
        if (Anchor.IfExists() is { } panel && panel.ActiveSelf != shown)
            panel.SetActive(shown);
    }

    public void OnInputValueChanged(string newID)
    {
        if (int.TryParse(newID, out int id))
            TestDishID = id;
    }

    public void UnlockDishClick()
    {
        if (!developer)
            return;
        var recipes = RecipesManager.Me;
        foreach (var order in recipes.currentRecipes.ToList())
        {
            recipes.knownRecipes.RemoveAll(known => known.ID == order.ID);
            Log.Info($"    id: {order.ID}      name: {order.Name}          globalID: {order.globalId}");
            recipes.EndRecipeWithFailure(order);
        }
        if (recipes.lockedRecipes.Find(locked => locked.ID == TestDishID) is { } test)
            recipes.UnlockRecipe(test, payCP: false, notifyProducts: true, notifyRecipe: false);
        ProductsManager.Me.ResetProducts();
    }
}
