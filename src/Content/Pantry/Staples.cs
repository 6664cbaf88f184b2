/*
 * Holds the staple foods as shared Food instances, each built once when the class is initialised.
 * The constructor takes the number, name, grams, colour and look; the object initialiser runs
 * after it, so a property left out keeps whatever Food itself gives it. Numbers here run 71 to 75
 * and 81 to 83, clear of the 21 to 37 in Vegetables.
 */
namespace Brindlemoor.Content.Pantry;

/// <summary>Bread, eggs, cheese, and what comes in cartons.</summary>
public static class Staples
{
    /// <summary>
    /// Has a second look, in its shell, for when it is stored, beside the look passed to the
    /// constructor.
    /// </summary>
    public static readonly Food Egg = new(71, "Egg", grams: 55, "#F6DC84", StapleLooks.Egg)
    {
        Chars = Charring.Egg,
        StoredLook = StapleLooks.EggInShell,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
        Cuttable = false,
    };

    public static readonly Food Cheese = new(72, "Cheese", grams: 100, "#F5CC54", StapleLooks.Cheese)
    {
        Chars = Charring.Cheese,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
    };

    public static readonly Food Baguette = new(73, "Baguette", grams: 120, "#DDBE84", StapleLooks.Baguette)
    {
        Chars = Charring.Bread,
        FryingSeconds = Food.Quick,
    };

    public static readonly Food Bread = new(74, "Sliced bread", grams: 40, "#E8D2A0", StapleLooks.Bread)
    {
        Chars = Charring.Bread,
        FryingSeconds = Food.Quick,
    };

    public static readonly Food Bun = new(75, "Burger bun", grams: 70, "#DDB070", StapleLooks.Bun)
    {
        Chars = Charring.Bread,
        FryingSeconds = Food.Quick,
        Cuttable = false,
    };

    /// <summary>
    /// Dispensed, so its 10 grams are far below the weights of the foods above; no frying time is
    /// set here.
    /// </summary>
    public static readonly Food Penne = new(81, "Penne", grams: 10, "#EDD084", StapleLooks.Penne)
    {
        Chars = Charring.Starch,
        IsDispensed = true,
    };

    public static readonly Food Chips = new(82, "Chips", grams: 10, "#EED488", StapleLooks.Chip)
    {
        Chars = Charring.Starch,
        IsDispensed = true,
    };

    /// <summary>
    /// Takes its look from VegetableLooks, so a change there reaches this entry too.
    /// </summary>
    public static readonly Food Olives = new(83, "Olives", grams: 5, "#7F8C2C", VegetableLooks.Olive)
    {
        Chars = Charring.Fruit,
        FryingSeconds = Food.Quick,
        IsDispensed = true,
    };
}
