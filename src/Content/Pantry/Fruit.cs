/*
 * Declares the fruit as shared Food instances, which Ingredients.Foods gathers in this order,
 * after the vegetables. The ids end up in saves, so a new fruit needs an unused one.
 */
namespace Brindlemoor.Content.Pantry;

/// <summary>The fruit.</summary>
public static class Fruit
{
    public static readonly Food Lemon = new(41, "Lemon", grams: 100, "#F3DE5A", FruitLooks.Lemon)
    {
        Chars = Charring.Fruit,
        FryingSeconds = Food.Quick,
    };

    /// <summary>
    /// Keeps the default Medium: 45 seconds to fry, and 45 * 4 / 3 = 60 to bake.
    /// </summary>
    public static readonly Food Apple = new(42, "Apple", grams: 160, "#E4DCA0", FruitLooks.Apple)
    {
        Chars = Charring.Fruit,
    };

    public static readonly Food Banana = new(43, "Banana", grams: 120, "#F2E4A8", FruitLooks.Banana)
    {
        Chars = Charring.Fruit,
        FryingSeconds = Food.Quick,
    };

    public static readonly Food Strawberry = new(44, "Strawberry", grams: 25, "#E2344A", FruitLooks.Strawberry)
    {
        Chars = Charring.Fruit,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
    };
}
