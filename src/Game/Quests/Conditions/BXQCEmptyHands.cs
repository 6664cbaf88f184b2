namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has put down or thrown what the hand held.</summary>
public sealed class BXQCEmptyHands : BXQuestCondition
{
    public string questId = "quest_empty_hands";

    public override void Apply()
    {
        base.Apply();
        Created(QuestsPanel.Me.IfExists()?.ReportQuestEmptyHands(TargetStep, questId));
    }
}
