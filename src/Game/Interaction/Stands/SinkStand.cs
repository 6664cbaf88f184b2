namespace Brindlemoor.Game.Interaction;

/// <summary>The sink, which other code knows by its type.</summary>
public sealed class SinkStand : WorkStand;
