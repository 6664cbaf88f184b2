namespace Brindlemoor.Game.Quests;

/// <summary>Met once every listed work stand has been repaired.</summary>
public sealed class BXQCRepairStands : BXQuestCondition
{
    public List<int> standsToRepair = [];

    public override void Apply()
    {
        base.Apply();
        if (QuestsPanel.Me.IfExists() is not { } panel)
            return;
        foreach (int id in standsToRepair)
            Created(panel.ReportQuestRepairStands(TargetStep, id));
    }
}
