/*
 * Holds the vegetables and basil as shared Food instances, built once when the class is
 * initialised and then read by the quests and lessons. Those refer to a food through its Id, which
 * also goes into target names such as "product_" followed by the number, so a number must stay
 * unique among products. Whatever an entry leaves out keeps Food's own value.
 */
namespace Brindlemoor.Content.Pantry;

/// <summary>The vegetables and fresh herbs.</summary>
public static class Vegetables
{
    /// <summary>
    /// The cutting lesson and the knife phase both work on this entry; three cuts there turn one
    /// tomato into quarters.
    /// </summary>
    public static readonly Food Tomato = new(21, "Tomato", grams: 120, "#D43A1E", VegetableLooks.Tomato)
    {
        FryingSeconds = Food.Quick,
    };

    /// <summary>
    /// Used by the boiling lesson and the boiling phase, where it goes into the saucepan; the slow
    /// frying time set here concerns the pan instead.
    /// </summary>
    public static readonly Food Potato = new(22, "Potato", grams: 150, "#EAD9A0", VegetableLooks.Potato)
    {
        Chars = Charring.Starch,
        FryingSeconds = Food.Slow,
    };

    /// <summary>
    /// Without an initialiser, its charring, frying time and storage are all Food's own, as for
    /// garlic, aubergine, bell pepper and chilli.
    /// </summary>
    public static readonly Food Onion = new(23, "Onion", grams: 110, "#E8DDB4", VegetableLooks.Onion);

    public static readonly Food Garlic = new(24, "Garlic", grams: 40, "#EFE6C8", VegetableLooks.Garlic);

    public static readonly Food Carrot = new(25, "Carrot", grams: 80, "#EE8020", VegetableLooks.Carrot)
    {
        FryingSeconds = Food.Slow,
    };

    public static readonly Food Cucumber = new(26, "Cucumber", grams: 200, "#B9D68C", VegetableLooks.Cucumber)
    {
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
    };

    public static readonly Food Aubergine = new(27, "Aubergine", grams: 240, "#A8946C", VegetableLooks.Aubergine);

    public static readonly Food BellPepper = new(28, "Bell pepper", grams: 150, "#F0B020", VegetableLooks.BellPepper);

    public static readonly Food Chilli = new(29, "Chilli", grams: 20, "#C82414", VegetableLooks.Chilli);

    public static readonly Food Mushroom = new(30, "Mushroom", grams: 40, "#A98E6C", VegetableLooks.Mushroom)
    {
        Storage = StoragePlace.ColdStore,
    };

    public static readonly Food Broccoli = new(31, "Broccoli", grams: 90, "#5E9A3C", VegetableLooks.Broccoli)
    {
        Storage = StoragePlace.ColdStore,
    };

    public static readonly Food Corn = new(32, "Corn on the cob", grams: 200, "#F2CE48", VegetableLooks.Corn)
    {
        FryingSeconds = Food.Slow,
    };

    public static readonly Food Asparagus = new(33, "Asparagus", grams: 30, "#86B04C", VegetableLooks.Asparagus)
    {
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
    };

    public static readonly Food Beetroot = new(34, "Beetroot", grams: 130, "#8E1240", VegetableLooks.Beetroot)
    {
        FryingSeconds = Food.Slow,
    };

    public static readonly Food Pumpkin = new(35, "Pumpkin", grams: 400, "#EE9422", VegetableLooks.Pumpkin)
    {
        FryingSeconds = Food.Slow,
    };

    public static readonly Food Avocado = new(36, "Avocado", grams: 90, "#A9C456", VegetableLooks.Avocado)
    {
        FryingSeconds = Food.Quick,
    };

    /// <summary>
    /// The one entry here marked as a garnish. The cutting lesson's garnish row waits for it on the
    /// plate, after the tomato has been put there.
    /// </summary>
    public static readonly Food Basil = new(37, "Basil", grams: 2, "#3A9130", VegetableLooks.Basil)
    {
        Chars = Charring.Leaf,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
        IsGarnish = true,
    };
}
