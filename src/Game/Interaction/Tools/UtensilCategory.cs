/*
 * Sorts tools by use; a Tool starts as Other, although the enum's zero value is Boiling.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>What a utensil is for.</summary>
public enum UtensilCategory
{
    Boiling,
    Frying,
    Baking,
    Microwave,
    DeepFrying,
    Grill,
    Plate,
    Slicing,
    Blending,
    Other,
    Stirring,
    Cleaning,
    Spatula,
    Tongs,
}
