namespace Brindlemoor.Game.Hazards;

/// <summary>The hit points of an appliance that wears out.</summary>
public class DestructibleBase : Behaviour
{
    public static readonly List<DestructibleBase> DestructibleBases = [];

    public float MaxHP = 10000;

    public float CurrentHP { get; set; }
    public float PercentageCondition => CurrentHP / MaxHP;

    public void UpdateState()
    {
        // TODO(hazards): wear states and their looks
    }
}
