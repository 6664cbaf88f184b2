namespace Brindlemoor.Game.Equipment;

/// <summary>A scoring zone of a target, on a collider tagged <see cref="KnifeTargets.ZoneTag"/>.</summary>
public interface IKnifeTargetZone
{
    int Points { get; }
}
