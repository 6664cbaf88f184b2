namespace Brindlemoor.Game.Quests;

/// <summary>Met while an object is active in its hierarchy, or inactive, as asked; it always lists its item.</summary>
public sealed class BXQCObjectEnabled : BXQuestCondition
{
    public string questTextID = "";
    public SceneObject? objToCheck;
    public bool active;

    public override void Apply()
    {
        base.Apply();
        ReportStandard([questTextID]);
    }

    public override bool Check()
    {
        if (!objToCheck.Exists() || objToCheck.ActiveInHierarchy != active)
            return false;
        FinishQuests();
        return true;
    }
}
