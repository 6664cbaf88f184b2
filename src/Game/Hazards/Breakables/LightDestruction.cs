namespace Brindlemoor.Game.Hazards;

/// <summary>Lets a lamp be smashed.</summary>
// TODO(hazards): breaking and repairing it.
public sealed class LightDestruction : Behaviour
{
    public static readonly List<LightDestruction> Lights = [];
}
