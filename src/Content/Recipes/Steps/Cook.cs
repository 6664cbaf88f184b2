using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Heat a vessel on the appliance for the method, then take it off. With <paramref name="Flip"/>, the time is for each side.</summary>
public sealed record Cook(CookingMethod Method, Utensil In, float Seconds, bool Flip) : Step;
