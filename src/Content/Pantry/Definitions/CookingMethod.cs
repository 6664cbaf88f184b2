namespace Brindlemoor.Content.Pantry;

/// <summary>The ways to heat food, numbered like the game's cooking types.</summary>
public enum CookingMethod
{
    Boil,
    Fry,
    Bake,
    Microwave,
    DeepFry,
    Grill,
}
