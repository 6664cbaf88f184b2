/*
 * Registers a builder under each ingredient's id, so that an object is made only when its builder
 * is called; foods get two, one for the piece and one for its source.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Stores;

/// <summary>Puts every ingredient into the bundles, in the form in which it is handed out.</summary>
public static class StockTemplates
{
    public static void Register()
    {
        foreach (var food in Ingredients.Foods)
        {
            // Piece and source share the food's id, which works because they go into different
            // bundles.
            Templates.Register(AssetBundleType.PARTS, food.Id, () => FoodTemplates.Part(food));
            Source(food, () => food.IsDispensed ? PourerTemplates.Carton(food) : FoodTemplates.Delivery(food));
        }
        foreach (var liquid in Ingredients.Liquids)
            Source(liquid, () => PourerTemplates.Bottle(liquid));
        foreach (var spice in Ingredients.Spices)
            Source(spice, () => PourerTemplates.Shaker(spice));
        Templates.Register(AssetBundleType.DUMMY, TeaTowel.Id, TeaTowel.Template);
    }

    private static void Source(Ingredient ingredient, Func<SceneObject> build) =>
        Templates.Register(AssetBundleType.PRODUCTS, ingredient.Id, build);
}
