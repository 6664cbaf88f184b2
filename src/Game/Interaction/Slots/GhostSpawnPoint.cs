namespace Brindlemoor.Game.Interaction;

/// <summary>The twin that every slot carries; it has no id, no collider and no twin of its own.</summary>
public sealed class GhostSpawnPoint : SpawnPoint
{
    public SpawnPoint originalSpawnPoint = null!;

    protected override void OnCreate() { }
}
