namespace Brindlemoor.Game.Progression;

/// <summary>The pages of the perk window.</summary>
public enum PerkGroup
{
    Insurance,
    Acceleration,
    Experiment,
}
