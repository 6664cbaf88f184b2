/*
 * Reads a milestone from its definition, but records it with the player only when its turn in the
 * event comes.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Marks a milestone as reached.</summary>
public sealed class AchieveMilestoneAction : BaseBrimEventAction
{
    public PlayerStats.Milestones F_Milestone;

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        // The cast drops fractions: 2.9 becomes 2.
        F_Milestone = (PlayerStats.Milestones)definition.GetFloatPropertyValue(nameof(F_Milestone));
    }

    public override void EndAction()
    {
        PlayerStats.Me.AchieveMilestone(F_Milestone);
        base.EndAction();
    }
}
