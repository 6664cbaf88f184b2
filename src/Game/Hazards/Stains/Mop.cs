using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>The mop, which takes all clicks while it is in use.</summary>
public sealed class Mop : Clickable
{
    // TODO(hazards): taking the mop and wiping the floor
    public static bool IsActive => false;
}
