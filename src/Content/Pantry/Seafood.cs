/*
 * Declares fish and shellfish as shared, read-only Food entries, numbered from 61, that tie
 * figures and handling to a look from SeafoodLooks. All char as seafood and go to the cold store.
 */
namespace Brindlemoor.Content.Pantry;

/// <summary>Fish and shellfish.</summary>
public static class Seafood
{
    public static readonly Food Salmon = new(61, "Salmon fillet", grams: 180, "#F08C5C", SeafoodLooks.Salmon)
    {
        Chars = Charring.Seafood,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
        TwoSided = true,
    };

    /// <summary>
    /// Slow to fry and not cuttable, unlike the quick, cuttable-by-default salmon.
    /// </summary>
    public static readonly Food Trout = new(62, "Trout", grams: 280, "#DCC0A8", SeafoodLooks.Trout)
    {
        Chars = Charring.Seafood,
        FryingSeconds = Food.Slow,
        Storage = StoragePlace.ColdStore,
        Cuttable = false,
    };

    public static readonly Food Prawn = new(63, "Prawn", grams: 25, "#F0A080", SeafoodLooks.Prawn)
    {
        Chars = Charring.Seafood,
        FryingSeconds = Food.Quick,
        Storage = StoragePlace.ColdStore,
        Cuttable = false,
    };
}
