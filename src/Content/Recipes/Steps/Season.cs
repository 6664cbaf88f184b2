using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Shake so many grams onto each whole item of <paramref name="On"/>, or, without one, into the vessel's liquid.</summary>
public sealed record Season(Spice Spice, float Grams, Food? On, Utensil In) : Step;
