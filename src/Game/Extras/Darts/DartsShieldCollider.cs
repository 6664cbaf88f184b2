using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Extras;

/// <summary>One scoring zone of the board, on a collider tagged "DartShield".</summary>
public sealed class DartsShieldCollider : Component, IKnifeTargetZone
{
    public int points;
    public int multiplier = 1;

    public int Points => points * multiplier;
}
