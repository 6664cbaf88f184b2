namespace Brindlemoor.Game.Hazards;

/// <summary>Lets a television be smashed.</summary>
// TODO(hazards): breaking and repairing it.
public sealed class TVDestruction : Behaviour
{
    public static readonly List<TVDestruction> TVList = [];

    public bool broken;
}
