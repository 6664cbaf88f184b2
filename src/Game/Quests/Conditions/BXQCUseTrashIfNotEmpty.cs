using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once the player has emptied the vessel in the hand into the bin; a vessel that is empty already meets it at
/// once. Nothing is asked until a vessel is in the hand.
/// </summary>
public sealed class BXQCUseTrashIfNotEmpty : BXQuestCondition
{
    public string questTextID = "";
    public TrashSpawnPoint? TrashCan;

    [NotCloned]
    private bool isContainerEmpty;

    [NotCloned]
    private bool trashCanUsed;

    public override void Apply()
    {
        base.Apply();
        CoroutineManager.Me.StartWaitForCondition(() => !this.Exists() || Player.Me.ActiveContainer.Exists(), Decide);
    }

    public override bool Check()
    {
        if (isContainerEmpty)
            return Finished();
        if (!trashCanUsed)
            return false;
        Unsubscribe();
        return Finished();
    }

    public void SetTrashCanUsed() => trashCanUsed = true;

    /// <summary>Empty is without pieces and without a visible fluid.</summary>
    public bool CheckContainerEmpty() =>
        Player.Me.ActiveContainer is not { } held
        || (held.Parts.Count == 0 && held.water?.SceneObject.ActiveSelf != true);

    protected override void OnDestroy() => Unsubscribe();

    private void Decide()
    {
        if (!this.Exists())
            return;
        if (CheckContainerEmpty())
        {
            isContainerEmpty = true;
            return;
        }
        ReportStandard([questTextID]);
        if (TrashCan.Exists())
        {
            TrashCan.OnUseTrashCan -= SetTrashCanUsed;
            TrashCan.OnUseTrashCan += SetTrashCanUsed;
        }
    }

    private void Unsubscribe()
    {
        if (TrashCan.Exists())
            TrashCan.OnUseTrashCan -= SetTrashCanUsed;
    }

    private bool Finished()
    {
        FinishQuests();
        return true;
    }
}
