using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Pour over each whole item of <paramref name="On"/>, or, without one, into the vessel. Water comes from the tap.</summary>
public sealed record Pour(Liquid Liquid, float Millilitres, Food? On, Utensil Into) : Step;
