namespace Brindlemoor.Game.Interaction;

/// <summary>The place under the tap, which other code knows by its type.</summary>
public sealed class SinkSpawnPoint : SpawnPoint;
