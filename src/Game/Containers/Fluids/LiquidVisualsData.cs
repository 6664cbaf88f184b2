namespace Brindlemoor.Game.Containers;

/// <summary>The look of a fluid: its colour and, if its type has any, its surface values.</summary>
/// <param name="Skin">How far a dark skin has burnt over the surface, 0..1.</param>
public readonly record struct LiquidVisualsData(Color Color, FluidData? Data, float Skin = 0);
