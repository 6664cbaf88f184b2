using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Tip pieces out of a carton into a vessel.</summary>
public sealed record Dose(Food Food, float Grams, Utensil Into) : Step;
