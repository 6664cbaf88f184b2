namespace Brindlemoor.Game.Hazards;

/// <summary>Lets a ceiling fan be knocked down.</summary>
// TODO(hazards): breaking and repairing it.
public sealed class FanDestruction : Behaviour
{
    public static readonly List<FanDestruction> Fans = [];
}
