namespace Brindlemoor.Content.Pantry;

/// <summary>The fruit.</summary>
public static class Fruit
{
    public static readonly Food Lemon = new(41, "Lemon", grams: 100, "#F3DE5A", FruitLooks.Lemon)
    {
        FryingSeconds = Food.Quick,
    };

    public static readonly Food Apple = new(42, "Apple", grams: 160, "#E4DCA0", FruitLooks.Apple);

    public static readonly Food Banana = new(43, "Banana", grams: 120, "#F2E4A8", FruitLooks.Banana)
    {
        FryingSeconds = Food.Quick,
    };

    public static readonly Food Strawberry = new(44, "Strawberry", grams: 25, "#E2344A", FruitLooks.Strawberry)
    {
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
    };
}
