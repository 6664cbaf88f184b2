using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>As <see cref="BXQCEmptyHands"/>, but met at once, without a line in the panel, when the hand is empty.</summary>
public sealed class BXQCEmptyHandsIfNotEmpty : BXQuestCondition
{
    public string questId = "quest_empty_hands";

    [NotCloned]
    private bool emptyHandsAtStart;

    public override void Apply()
    {
        base.Apply();
        emptyHandsAtStart = Player.Me.ActiveMovable is null;
        if (!emptyHandsAtStart)
            Created(QuestsPanel.Me.IfExists()?.ReportQuestEmptyHands(TargetStep, questId));
    }

    public override bool Check() => emptyHandsAtStart || base.Check();
}
