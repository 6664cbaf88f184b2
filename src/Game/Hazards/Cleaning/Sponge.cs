using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Hazards;

/// <summary>The sponge that wipes stains away.</summary>
public sealed class Sponge : MovableTool
{
    // TODO(hazards): wiping, and starting its context when it is aimed at a stain.

    /// <summary>How far away a surface may be for the sponge to reach it, in metres.</summary>
    public float SpongeContextRange = 0.3f;
}
