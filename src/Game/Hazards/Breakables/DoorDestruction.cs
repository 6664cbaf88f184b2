namespace Brindlemoor.Game.Hazards;

/// <summary>Lets a door be broken off and replaced.</summary>
// TODO(hazards): breaking the door and making its replacement.
public sealed class DoorDestruction : Behaviour
{
    public static readonly List<DoorDestruction> BrokableDoors = [];

    public bool broken;

    /// <summary>Raised with the door that takes this one's place.</summary>
    public Action<SceneObject>? onDoorDestroy;
}
