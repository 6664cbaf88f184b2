namespace Brindlemoor.Game.Foundation;

/// <summary>The surfaces of the kitchen that the player can decorate, each with its own prices.</summary>
public enum DecorationType
{
    WALL_0,
    WALL_1,
    WALL_2,
    FLOOR,
    CEILING,
    BEAMS,
}
