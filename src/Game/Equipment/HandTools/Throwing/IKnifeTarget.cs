namespace Brindlemoor.Game.Equipment;

/// <summary>What a thrown knife reports its throw to: a dart board, when the scene has one.</summary>
public interface IKnifeTarget
{
    /// <param name="points">The best zone that the tip struck; 0 for anything else.</param>
    /// <param name="knife">The knife, whole again where its throw ended.</param>
    void Hit(int points, SceneObject knife);
}

/// <summary>The target of the scene's thrown knives; none where the scene has no board.</summary>
public static class KnifeTargets
{
    /// <summary>The tag of every scoring zone's collider.</summary>
    public const string ZoneTag = "DartShield";

    public static IKnifeTarget? Board { get; set; }
}
