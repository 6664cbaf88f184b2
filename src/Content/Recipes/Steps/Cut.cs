using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Cut each item of a food on the board into pieces of about equal weight.</summary>
public sealed record Cut(Food Food, int Pieces) : Step;
