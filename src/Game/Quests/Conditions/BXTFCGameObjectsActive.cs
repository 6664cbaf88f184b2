namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met while each object of one list is switched on and each of the other switched off, by its own flag whatever its
/// parents do. With texts it lists what to do.
/// </summary>
public sealed class BXTFCGameObjectsActive : BXQuestCondition
{
    public SceneObject[] objectsToBeActive = [];
    public SceneObject[] objectsToBeInactive = [];
    public string[] textIds = [];
    public string targetId = "";

    public override void Apply()
    {
        base.Apply();
        if (textIds.Length > 0)
            ReportStandard(textIds, targetId);
    }

    public override bool Check()
    {
        bool met =
            Array.TrueForAll(objectsToBeActive, o => o.Exists() && o.ActiveSelf)
            && Array.TrueForAll(objectsToBeInactive, o => o.Exists() && !o.ActiveSelf);
        if (met)
            FinishQuests();
        return met;
    }
}
