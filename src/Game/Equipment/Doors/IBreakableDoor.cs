namespace Brindlemoor.Game.Equipment;

/// <summary>A door that can be broken off, as the appliance that it closes sees it.</summary>
public interface IBreakableDoor
{
    bool IsBroken { get; }

    /// <summary>Raised with the door that takes this one's place.</summary>
    event Action<SceneObject>? Replaced;
}
