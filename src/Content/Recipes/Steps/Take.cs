using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Fetch whole items from storage and put them into a vessel.</summary>
public sealed record Take(Food Food, int Count, Utensil Into) : Step;
