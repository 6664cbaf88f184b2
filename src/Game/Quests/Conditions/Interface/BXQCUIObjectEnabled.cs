namespace Brindlemoor.Game.Quests;

/// <summary>Met while an interface object is shown, or hidden, as asked; under a hidden parent it counts as hidden.</summary>
public sealed class BXQCUIObjectEnabled : BXQuestCondition
{
    public string questTextID = "";
    public SceneObject? objToCheck;
    public bool requiredState;

    public override void Apply()
    {
        base.Apply();
        if (questTextID.Length > 0)
            ReportStandard([questTextID]);
    }

    public override bool Check()
    {
        if (!objToCheck.Exists() || objToCheck.ActiveInHierarchy != requiredState)
            return false;
        FinishQuests();
        return true;
    }
}
