/*
 * Sums the distance between the positions seen at successive checks, so Apply must set the
 * starting point before the first Check.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has walked <see cref="metres"/> over the floor in all, by any device.</summary>
public sealed class BXQCMoveCharacter : BXQuestCondition
{
    public string questTextID = "";
    public float metres = 0.5f;

    [NotCloned]
    private float walked;

    [NotCloned]
    private Vector3 lastPosition;

    /// <summary>
    /// Height is dropped, so going from (0, 1, 0) to (3, 2, 4) counts as 5 metres.
    /// </summary>
    private static Vector3 Feet => Player.Me.Transform.Position with { Y = 0 };

    public override void Apply()
    {
        base.Apply();
        lastPosition = Feet;
        if (questTextID.Length > 0)
            ReportStandard([questTextID]);
    }

    public override bool Check()
    {
        // Only the straight line since the last check counts.
        walked += Vector3.Distance(Feet, lastPosition);
        lastPosition = Feet;
        if (walked < metres)
            return false;
        FinishQuests();
        return true;
    }
}
