namespace Brindlemoor.Game.Hazards;

/// <summary>Marks an object for the scene's builder; it has no behaviour.</summary>
public sealed class Marker : Component;
