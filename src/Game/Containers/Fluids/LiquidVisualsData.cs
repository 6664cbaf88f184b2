namespace Brindlemoor.Game.Containers;

/// <summary>The look of a fluid: its colour and, if its type has any, its surface values.</summary>
public readonly record struct LiquidVisualsData(Color Color, FluidData? Data);
