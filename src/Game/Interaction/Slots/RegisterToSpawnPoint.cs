namespace Brindlemoor.Game.Interaction;

/// <summary>Moves the movable that it sits on into a slot when the scene starts.</summary>
public sealed class RegisterToSpawnPoint : Behaviour
{
    public SpawnPoint? spawnPoint;

    protected override void OnStart()
    {
        if (spawnPoint.Exists() && Get<IMovable>() is { } movable)
            ActionsManager.Me.Move(movable, spawnPoint);
        Destroy();
    }
}
