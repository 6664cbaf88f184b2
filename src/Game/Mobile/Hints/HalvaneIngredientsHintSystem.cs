/*
 * Holds the shared list of hints and shows those that the first current order calls for.
 * HalvaneHintSystemGenerator adds the product hints, and UpdateHints hides the whole list before
 * it turns the needed ones on. With no current order it returns at once and leaves the hints as
 * they were.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Mobile;

/// <summary>Points out, in the kitchen itself, the ingredients and the plates that the current order needs.</summary>
[RunOrder(-50)]
public sealed class HalvaneIngredientsHintSystem : Behaviour
{
    public List<HalvaneIngredientHint> Hints = [];

    public static HalvaneIngredientsHintSystem Me { get; private set; } = null!;

    /// <summary>The kinds of dish that a recipe may be served in.</summary>
    public static PlateHintType[] PlatesFor(int recipeId) =>
        recipeId switch
        {
            2010 => [PlateHintType.Bowl],
            2011 => [PlateHintType.Casserole],
            1079 or 1032 or 1022 or 1031 or 1070 or 1074 or 1045 or 2004 => [PlateHintType.DeepPlate],
            _ => [PlateHintType.Bowl, PlateHintType.Casserole, PlateHintType.Plate, PlateHintType.LargePlate],
        };

    public void UpdateHints()
    {
        if (RecipesManager.Me.currentRecipes is not [var order, ..])
            return;
        // Destroyed hints have to go first, because HideAll calls SetActive on whatever is in the
        // list.
        Hints.RemoveAll(hint => !hint.Exists());
        HideAll();
        foreach (var id in order.GetRecipeNeededProducts())
            Hints.Find(hint => hint.product.Exists() && hint.product.ID == id)?.SetActive(true);

        // Order 2010 allows only Bowl, so the tags of other dishes stay hidden.
        var plates = PlatesFor(order.ID);
        foreach (var hint in Hints.OfType<HalvanePlateHint>().Where(hint => hint.StackRef.Exists()))
            hint.SetActive(plates.Contains(hint.HintType));
    }

    protected override void OnCreate()
    {
        Me = this;
        HideAll();
    }

    private void HideAll() => Hints.ForEach(hint => hint.SetActive(false));
}
