using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Puts a new container at a point of the kitchen, free of charge.</summary>
public sealed class BXTSCreateContainer : Behaviour, ICookSchoolTaskSetupElement
{
    public int idToCreate;
    public Transform? spawn;

    public void Apply()
    {
        if (spawn.Exists())
            StandsManager
                .Me.CreateContainer(idToCreate, spawn.Position, Quaternion.Identity, pay: false, isCheckout: false)
                ?.OnCreate(null);
    }
}
