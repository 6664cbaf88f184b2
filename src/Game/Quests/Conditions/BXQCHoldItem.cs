/*
 * Apply puts a pick-up line in the quest panel, and Check tests the thing in the hand against the
 * same type and ids through QIPickItem.Matches.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the player holds one of the listed things.</summary>
public sealed class BXQCHoldItem : BXQuestCondition
{
    public ObjectType objectType;
    public List<int> acceptedObjectIds = [];

    public override void Apply()
    {
        base.Apply();
        Created(QuestsPanel.Me.IfExists()?.ReportQuestPickItem(TargetStep, objectType, acceptedObjectIds));
    }

    public override bool Check()
    {
        // An empty hand fails the pattern, so Matches is not asked.
        if (Player.Me.ActiveMovable is not { } held || !QIPickItem.Matches(held, objectType, acceptedObjectIds))
            return false;
        FinishQuests();
        return true;
    }
}
