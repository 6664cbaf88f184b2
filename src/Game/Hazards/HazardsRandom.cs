namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The hazards' own random stream. Which way a lamp falls, whether a use wears a stand, how a flame flickers or the
/// key of the stains in a save never moves the world's stream, so the kitchen's food lands where it did before a
/// hazard was added.
/// </summary>
internal static class HazardsRandom
{
    public static RandomStream Stream => Rng.Of("hazards");
}
