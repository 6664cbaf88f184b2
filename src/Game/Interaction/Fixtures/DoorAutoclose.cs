using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Interaction;

/// <summary>Finishes the swing of a door that is pushed into this volume.</summary>
public sealed class DoorAutoclose : Behaviour, ITriggerEnter
{
    public Collider doorCollider = null!;
    public Door door = null!;

    /// <summary>Whether the volume lies at the open end of the swing.</summary>
    public bool opened;

    public void OnTriggerEnter(Collider other)
    {
        if (other == doorCollider)
            door.Auto(opened);
    }
}
