using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once every listed work stand has been repaired to full condition.</summary>
public sealed class BXQCRepairStands : BXQuestCondition
{
    public List<int> standsToRepair = [];

    public override void Apply()
    {
        base.Apply();
        WorkStand.OnRepaired -= Repaired;
        WorkStand.OnRepaired += Repaired;
        if (QuestsPanel.Me.IfExists() is not { } panel)
            return;
        foreach (int id in standsToRepair)
            Created(panel.ReportQuestRepairStands(TargetStep, id));
    }

    public override bool Check()
    {
        if (!base.Check())
            return false;
        WorkStand.OnRepaired -= Repaired;
        return true;
    }

    protected override void OnDestroy() => WorkStand.OnRepaired -= Repaired;

    /// <summary>The repair mode tells of every stand it finishes; the listed ones tick their lines.</summary>
    private void Repaired(WorkStand stand)
    {
        foreach (
            var item in createdQuests.OfType<QIRepairStands>().Where(item => item.Exists() && item.TargetId == stand.id)
        )
            item.FinishQuest();
    }
}
