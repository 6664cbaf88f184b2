using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Hazards;

/// <summary>The registers of the kitchen's breakables, which forget the kitchen when the flow clears it away.</summary>
internal static class BreakableRegisters
{
    private static bool following;

    /// <summary>Called by whatever enters a register, so that the next clearing of the kitchen empties them all.</summary>
    public static void Follow()
    {
        if (following)
            return;
        following = true;
        KitchenHazards.Cleared += Clear;
    }

    private static void Clear()
    {
        DestructibleBase.DestructibleBases.Clear();
        LightDestruction.Lights.Clear();
        TVDestruction.TVList.Clear();
        FanDestruction.Fans.Clear();
    }
}
