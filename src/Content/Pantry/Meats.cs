/*
 * Declares the meats as shared, read-only Food entries, built once when the class is first used.
 * Each ties a number, name, weight and colour to a look from MeatLooks, and its initialiser sets
 * how it chars, fries and is stored. The numbers tell entries apart, so a new one needs its own.
 */
namespace Brindlemoor.Content.Pantry;

/// <summary>The meats.</summary>
public static class Meats
{
    /// <summary>
    /// Its number, 17, lies outside the 51 to 55 of the other meats.
    /// </summary>
    public static readonly Food Steak = new(17, "Steak", grams: 250, "#7E3A2C", MeatLooks.Steak)
    {
        Chars = Charring.Meat,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
        TwoSided = true,
    };

    public static readonly Food PorkChop = new(51, "Pork chop", grams: 200, "#C99A80", MeatLooks.PorkChop)
    {
        Chars = Charring.Meat,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
        TwoSided = true,
    };

    public static readonly Food Drumstick = new(52, "Chicken drumstick", grams: 120, "#D9B48C", MeatLooks.Drumstick)
    {
        Chars = Charring.Meat,
        FryingSeconds = Food.Slow,
        Storage = StoragePlace.ColdStore,
        Cuttable = false,
    };

    /// <summary>
    /// No FryingSeconds is set, so the default of Food applies.
    /// </summary>
    public static readonly Food Sausage = new(53, "Sausage", grams: 80, "#B5705A", MeatLooks.Sausage)
    {
        Chars = Charring.Meat,
        Storage = StoragePlace.ColdStore,
    };

    public static readonly Food Bacon = new(54, "Bacon", grams: 25, "#B85A4A", MeatLooks.Bacon)
    {
        Chars = Charring.Meat,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
    };

    public static readonly Food Patty = new(55, "Beef patty", grams: 130, "#7E4634", MeatLooks.Patty)
    {
        Chars = Charring.Meat,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
        TwoSided = true,
    };
}
