namespace Brindlemoor.Game.Hazards;

/// <summary>The wear of an appliance that is in use.</summary>
// TODO(hazards): wear, breakdowns and marking the appliance's heat triggers as damaged.
public sealed class ActionDestructable : Behaviour
{
    /// <summary>How much smell of burning the appliance gives to food once it is damaged.</summary>
    public float PrecipitationSmellOfBurnRatio;
}
