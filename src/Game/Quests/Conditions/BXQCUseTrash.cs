/*
 * Turns the bin's event into a flag: the handler only sets trashCanUsed, and the next Check drops
 * the subscription and finishes the quest line.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has used the bin.</summary>
public sealed class BXQCUseTrash : BXQuestCondition
{
    public string questTextID = "";
    public TrashSpawnPoint? TrashCan;

    [NotCloned]
    private bool trashCanUsed;

    public override void Apply()
    {
        base.Apply();
        ReportStandard([questTextID]);
        if (TrashCan.Exists())
        {
            // Removing before adding keeps a single subscription if Apply runs again.
            TrashCan.OnUseTrashCan -= SetTrashCanUsed;
            TrashCan.OnUseTrashCan += SetTrashCanUsed;
        }
    }

    public override bool Check()
    {
        if (!trashCanUsed)
            return false;
        Unsubscribe();
        FinishQuests();
        return true;
    }

    public void SetTrashCanUsed() => trashCanUsed = true;

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        // The bin may be gone by the time this runs from OnDestroy.
        if (TrashCan.Exists())
            TrashCan.OnUseTrashCan -= SetTrashCanUsed;
    }
}
