using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A slot that fills itself with a container on its first frame.</summary>
public sealed class SpawnPointThatSpawnsContainer : SpawnPoint
{
    public int idToCreate;

    protected override void OnStart() =>
        StandsManager.Me.CreateContainer(idToCreate, this, copy: false, pay: false, isCheckout: false);
}
