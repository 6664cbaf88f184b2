namespace Brindlemoor.Content.Recipes;

/// <summary>Turn every piece into liquid: in the jug on its stand, anywhere else with the hand blender.</summary>
public sealed record Blend(Utensil In) : Step;
