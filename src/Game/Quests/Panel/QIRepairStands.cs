using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>A work stand to have repaired; its condition says when it is.</summary>
public sealed class QIRepairStands : QuestItem
{
    [NotCloned]
    public int TargetId;

    public void Init(int id)
    {
        TargetId = id;
        Init();
    }

    public override void ReloadDescription(string lang) =>
        richDescription.Text =
            Localization.Get("quest_repair_stands").Replace("[A]", Orange(Localization.Get($"workstand_{TargetId}")))
            + CounterSuffix;
}
